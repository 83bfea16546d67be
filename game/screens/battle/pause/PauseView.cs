namespace Bonkyard.Game;

public sealed class PauseView : TUIView
{
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public Text title_text = null!, music_lab_text = null!, sound_lab_text = null!, main_menu_text = null!, continue_text = null!;

    [Saved]
    public Slider music_slider = null!, sound_slider = null!;

    [Saved]
    public Button music_button = null!, sound_button = null!;

    [Saved]
    public Button main_menu_button = null!, continue_button = null!, close_button = null!;
}
