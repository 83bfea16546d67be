/*
 * Adds the captions and buttons that GPausePanel fills and binds in DoStart.
 */
namespace Bonkyard.Game;

public sealed class PauseView : VolumeView
{
    [Saved]
    public Text music_lab_text = null!, sound_lab_text = null!, main_menu_text = null!, continue_text = null!;

    [Saved]
    public Button main_menu_button = null!, continue_button = null!;
}
