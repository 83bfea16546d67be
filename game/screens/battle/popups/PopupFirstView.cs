/*
 * Holds the saved nodes of a dialog with a mask, a tweened box, texts, and left, right and close
 * buttons.
 */
namespace Bonkyard.Game;

public sealed class PopupFirstView : TUIView
{
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public RectNode tween_recttransform = null!, btn_parent_recttransform = null!;

    [Saved]
    public Text title_text = null!, content_text = null!, left_text = null!, right_text = null!;

    [Saved]
    public Button left_button = null!, right_button = null!, close_button = null!;
}
