/*
 * Holds the template nodes that GDailyRewardPanel fills and switches; the children of
 * baba_recttransform become the places of the day cells.
 */
namespace Bonkyard.Game;

public sealed class GDailyrewardPanelView : DialogView
{
    [Saved]
    public RectNode baba_recttransform = null!, doublevideo_recttransform = null!;

    [Saved]
    public Button get_button = null!, doublevideo_button = null!;

    [Saved]
    public Text get_text = null!, prize_text = null!, gold_text = null!, adget_text = null!;

    [Saved]
    public Image adicon_image = null!;
}
