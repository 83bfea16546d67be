/*
 * Adds to the aiming controls the nodes that FighterGauges, TurnTimer and the fury button drive,
 * in matching left and right sets.
 */
namespace Bonkyard.Game;

public sealed class GamingView : AimingView
{
    [Saved]
    public Image left_hp_image = null!, left_mp_image = null!, left_head_icon_image = null!;

    [Saved]
    public Image right_hp_image = null!, right_mp_image = null!, right_head_icon_image = null!;

    [Saved]
    public RectNode left_ing_effect_recttransform = null!, left_full_effect_recttransform = null!;

    [Saved]
    public RectNode right_ing_effect_recttransform = null!, right_full_effect_recttransform = null!;

    [Saved]
    public Image lefttime_image = null!, lefttimepro_image = null!, righttime_image = null!, righttimepro_image = null!;

    [Saved]
    public Image timeout_image = null!, fury_image = null!;

    /// <summary>
    /// timeout_text carries both the countdown and the time's-up words, so TurnTimer holds the
    /// count back while the words stand.
    /// </summary>
    [Saved]
    public Text timeout_text = null!, fury_text = null!;

    [Saved]
    public Button fury_button = null!;
}
