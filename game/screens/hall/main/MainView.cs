/*
 * Holds the main menu's saved controls, which GMainPanel wires and fills in DoStart; it has no
 * logic of its own.
 */
namespace Bonkyard.Game;

public sealed class MainView : TUIView
{
    [Saved]
    public Button set_button = null!, like_button = null!, daily_reward_button = null!, play_button = null!, shoot_button = null!;

    /// <summary>
    /// GMainPanel hands these two to Purse along with the counters, and adds no click handler
    /// itself.
    /// </summary>
    [Saved]
    public Button add_button = null!, diamond_button = null!;

    [Saved]
    public Text gold_text = null!, diamond_text = null!, play_text = null!, shoot_text = null!;

    [Saved]
    public Image mark_image = null!;

    [Saved]
    public RectNode logo_recttransform = null!, developer_recttransform = null!;

    [Saved]
    public InputField setlevel_inputfield = null!;

    [Saved]
    public Button setlevel_button = null!;
}
