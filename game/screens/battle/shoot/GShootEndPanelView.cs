/*
 * Holds the references a shoot level's end panel works with: result and player pictures, award
 * strip, buttons and texts. It has no logic of its own.
 */
namespace Bonkyard.Game;

public sealed class GShootEndPanelView : TUIView
{
    [Saved]
    public Image result_image = null!;

    [Saved]
    public RawImage player_rawimage = null!;

    [Saved]
    public RectNode adward_recttransform = null!;

    [Saved]
    public ScrollView adward_scrollrect = null!;

    [Saved]
    public Button adward_ad_button = null!, adward_next_button = null!, add_button = null!, diamond_button = null!;

    [Saved]
    public Text result_text = null!, adward_ad_text = null!, adward_next_text = null!, gold_text = null!, diamond_text = null!;
}
