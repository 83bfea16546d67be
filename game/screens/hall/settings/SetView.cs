/*
 * Holds the texts, button and image that GSetPanel fills and colours.
 */
namespace Bonkyard.Game;

public sealed class SetView : VolumeView
{
    [Saved]
    public Text music_text = null!, sound_text = null!, fb_text = null!, des_text = null!;

    [Saved]
    public Button fb_button = null!;

    [Saved]
    public Image fb_image = null!;
}
