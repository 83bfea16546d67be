/*
 * Declares the nodes that GBasePopupPanel drives in its dialogs, and the concrete view of each
 * kind. Only the first kind adds a button for closing without an answer.
 */
namespace Bonkyard.Game;

public abstract class PopupView : TUIView
{
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public RectNode tween_recttransform = null!, btn_parent_recttransform = null!;

    [Saved]
    public Text title_text = null!, content_text = null!, left_text = null!, right_text = null!;

    [Saved]
    public Button left_button = null!, right_button = null!;
}

public sealed class PopupFirstView : PopupView
{
    [Saved]
    public Button close_button = null!;
}

public sealed class PopupSecondView : PopupView;
