/*
 * Gathers references to a mask, three texts, a character's node and raw image, and a button,
 * without logic of its own.
 */
namespace Bonkyard.Game;

public sealed class ShowSomeThingView : TUIView
{
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public Text title_text = null!, next_text = null!, content_text = null!;

    [Saved]
    public RectNode character_recttransform = null!;

    [Saved]
    public RawImage character_rawimage = null!;

    [Saved]
    public Button next_button = null!;
}
