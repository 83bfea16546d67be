/*
 * Holds the saved parts of the consent panel, whose texts and buttons GDPRPanel uses.
 */
namespace Bonkyard.Game;

public sealed class GdprpanelView : TUIView
{
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public Text title_text = null!, content_text = null!, ok_text = null!, no_text = null!;

    [Saved]
    public Button ok_button = null!, no_button = null!;
}
