/*
 * Holds the widget references through which the aiming classes draw. AimingControls hands one view
 * to PowerControl, AimHint and AimingLoop, among others. These write captions and read the
 * caption's resting place as they are constructed, so the fields have to be filled before
 * AimingControls is made.
 */
namespace Bonkyard.Game;

/// <summary>The widgets that the duel's HUD and the shoot level's have in common.</summary>
public abstract class AimingView : TUIView
{
    [Saved]
    public Image touch_begin_image = null!, touch_current_image = null!, cancelArea_image = null!;

    /// <summary>
    /// DragMarkers puts the trail at the midpoint of the drag and makes it as wide as the drag is
    /// long, so its pivot belongs in the middle.
    /// </summary>
    [Saved]
    public RectNode touch_trail_recttransform = null!, operate_info_recttransform = null!, operate_tips_recttransform = null!;

    [Saved]
    public Text angle_lab_text = null!, angle_value_text = null!, power_lab_text = null!, power_value_text = null!;

    [Saved]
    public Text cancelArea_text = null!, operate_tips_text = null!;

    [Saved]
    public Image powerctrl_image = null!, powerctrllength_image = null!;

    [Saved]
    public Button poweradd_button = null!, powerreduce_button = null!, set_button = null!;

    [Saved]
    public Text powerctrltitle_text = null!, powerpercent_text = null!;

    [Saved]
    public RectNode propsbaba_recttransform = null!, tip_info_recttransform = null!, topright_recttransform = null!;

    [Saved]
    public Text tipangle_lab_text = null!, tipangle_value_text = null!, tippower_lab_text = null!, tippower_value_text = null!;

    /// <summary>
    /// OpponentMarkers takes the left one's height for the vertical limit of both.
    /// </summary>
    [Saved]
    public RectNode left_distance_info_recttransform = null!, right_distance_info_recttransform = null!;

    [Saved]
    public Text left_distance_text = null!, right_distance_text = null!;

    [Saved]
    public Image left_opponent_icon_image = null!, right_opponent_icon_image = null!;

    [Saved]
    public Animator too_high_animator = null!, too_short_animator = null!, bounce_attack_animator = null!, head_shot_animator = null!;

    [Saved]
    public Text too_high_text = null!, too_short_text = null!, bounce_attack_text = null!, head_shot_text = null!;
}
