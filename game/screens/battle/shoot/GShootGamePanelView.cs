/*
 * Adds the ball row, target strip, level texts and transition animator to the references of
 * AimingView.
 */
namespace Bonkyard.Game;

public sealed class GShootGamePanelView : AimingView
{
    [Saved]
    public RectNode propcount_recttransform = null!;

    [Saved]
    public ScrollView topicon_scrollrect = null!;

    [Saved]
    public Text level_text = null!, levelnum_text = null!;

    [Saved]
    public Animator transition_animator = null!;
}
