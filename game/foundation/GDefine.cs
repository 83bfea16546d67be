namespace Bonkyard.Game;

/// <summary>The game's fixed values.</summary>
public static class GDefine
{
    // What every arena holds, by name.
    public const string gaming_camera_name = "SceneCamera";
    public const string left_border_collider = "左边墙壁";
    public const string right_border_collider = "右边墙壁";
    public const string widget_root = "Widgets";
    public const string collider_root = "Colliders";
    public const string vcamera_left = "左边角色相机";
    public const string vcamera_fly = "飞行追踪相机";
    public const string vcamera_right = "右边角色相机";

    /// <summary>The child of a prop whose collider is cast ahead of it.</summary>
    public const string pre_collider = "Pre Collider";

    public const float highDamageRatio = 1.8f;
    public const float normalDamageRatio = 1;

    [KeptOnPurpose("No rule reads it: every part but the head takes normal damage.")]
    public const float lowDamageRatio = 0.8f;

    public const int Layer_Default = 0;
    public const int Layer_Widget = 25;

    /// <summary>The character on turn, and the prop in its hand.</summary>
    public const int Layer_Current = 26;

    public const int Layer_Character = 27;
    public const int Layer_Ceiling = 28;
    public const int Layer_Floor = 29;
    public const int Layer_Prop = 30;

    [RowsOf<CharacterSheetData>]
    public const int guide_local_character_key = 10001;

    [RowsOf<CharacterSheetData>]
    public const int guide_opponent_character_key = 10002;

    /// <summary>The impulse of a throw at full power.</summary>
    public const float throw_max_force = 130;

    public const float throw_max_angularVelocity = 16;

    public const string atlas_common = "common";
    public const string atlas_some_icon = "some_icon";
    public const string atlas_specially = "specially_panel";

    public const float fury_full = 80;
    public const int daily_challenge_count = 3;

    // How hard a fallen character meets the ground, as squared impulse.
    public const float fall_down_force_hight = 400;
    public const float fall_down_force_def = 100;
    public const float fall_down_force_low = 25;

    // How hard a prop does.
    public const float roquet_force_hight = 14400;
    public const float roquet_force_def = 3600;
    public const float roquet_force_low = 100;

    public static readonly Vector3 face2right_euler = new(0, 130, 0);
    public static readonly Vector3 face2left_euler = new(0, -130, 0);

    // A character on the left throws with its right hand, and one on the right with its left.
    public static readonly int state_left_ready = State("RightHandedness.ready_1");
    public static readonly int state_left_adjust = State("RightHandedness.adjust_1");
    public static readonly int state_left_throw = State("RightHandedness.throw_1");
    public static readonly int state_left_fury_throw = State("RightHandedness.throw_2");
    public static readonly int state_right_ready = State("LeftHandedness.ready_1");
    public static readonly int state_right_adjust = State("LeftHandedness.adjust_1");
    public static readonly int state_right_throw = State("LeftHandedness.throw_1");
    public static readonly int state_right_fury_throw = State("LeftHandedness.throw_2");

    public static readonly int state_idle_1 = State("idle_1");
    public static readonly int state_angry_1 = State("angry_1");
    public static readonly int state_angry_2 = State("angry_2");
    public static readonly int state_dance_1 = State("dance_1");
    public static readonly int state_dance_2 = State("dance_2");
    public static readonly int state_happy_1 = State("happy_1");
    public static readonly int state_happy_2 = State("happy_2");
    public static readonly int state_death = State("death_1");
    public static readonly int state_fear = State("fear_1");
    public static readonly int state_fury = State("fury_1");

    /// <summary>How a character reacts when it has got up again.</summary>
    public static readonly IReadOnlyList<int> state_angles = [state_angry_1, state_angry_2];

    private static int State(string path) => Animator.Hash($"Base Layer.{path}");
}
