/*
 * Holds the map template's saved references, which GMapPanel fills and wires and also passes whole
 * to LevelRoad.
 */
namespace Bonkyard.Game;

public sealed class GMapPanelView : TUIView
{
    /// <summary>
    /// The map's node must be a RectNode, because the GMapScrollBehaviour put on it casts to that.
    /// </summary>
    [Saved]
    public RawImage map_rawimage = null!, character_rawimage = null!;

    [Saved]
    public RectNode avatar_recttransform = null!;

    /// <summary>The template's own; the code leaves it alone.</summary>
    [Saved]
    public RectNode effect_recttransform = null!;

    [Saved]
    public Image avatar_image = null!, rdbattle_image = null!, prop_icon_image = null!, mark_image = null!;

    [Saved]
    public Text mapover_text = null!, rdbattle_text = null!, prop_name_text = null!, gold_text = null!, diamond_text = null!;

    [Saved]
    public Text play_text = null!, videoplay_text = null!, videoplay2_text = null!, openselect_text = null!;

    /// <summary>
    /// Open shows videoplay_button only if a video is available at that moment.
    /// </summary>
    [Saved]
    public Button play_button = null!, videoplay_button = null!, openselect_button = null!;

    [Saved]
    public Button back_button = null!, daily_reward_button = null!, add_button = null!, diamond_button = null!;
}
