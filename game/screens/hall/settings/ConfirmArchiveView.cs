namespace Bonkyard.Game;

public sealed class ConfirmArchiveView : DialogView
{
    [Saved]
    public Text local_title_text = null!, local_gold_text = null!, local_char_text = null!, upload_text = null!;

    [Saved]
    public Text cloud_title_text = null!, cloud_gold_text = null!, cloud_char_text = null!, download_text = null!;

    [Saved]
    public Button upload_button = null!, download_button = null!;

    /// <summary>The card that pops in; the panel's animation moves it, and the code leaves it alone.</summary>
    [Saved]
    public RectNode tween_recttransform = null!;
}
