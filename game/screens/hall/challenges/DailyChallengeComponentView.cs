/*
 * Holds the nodes of one challenge row, which GDailyChallengeComponent fills; its claim, double
 * and finish-at-once buttons share the row and are shown one at a time.
 */
namespace Bonkyard.Game;

public sealed class DailyChallengeComponentView : TUIView
{
    [Saved]
    public Image icon_image = null!, ing_image = null!, full_image = null!, claim_image = null!, draw_image = null!;

    [Saved]
    public Slider pregress_slider = null!;

    [Saved]
    public Text des_text = null!, progress_text = null!, award_text = null!;

    [Saved]
    public RectNode claim_effect_recttransform = null!, qkdone_recttransform = null!, adget_recttransform = null!;

    [Saved]
    public Button qkdone_button = null!, get_button = null!, adget_button = null!;

    [Saved]
    public Text qkdone_text = null!, get_text = null!, adget_text = null!;
}
