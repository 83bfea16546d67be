/*
 * References of the daily challenge toast. GDailyChallengeNtfComponent moves tweener_recttransform
 * and fades ing_image out as full_image fades in.
 */
namespace Bonkyard.Game;

public sealed class DailyChallengeNtfComponentView : TUIView
{
    [Saved]
    public RectNode tweener_recttransform = null!;

    [Saved]
    public Image icon_image = null!, ing_image = null!, full_image = null!;

    [Saved]
    public Text des_text = null!, progress_text = null!;

    [Saved]
    public Slider pregress_slider = null!;
}
