namespace Bonkyard.Game;

public sealed class MatchingView : TUIView
{
    [Saved]
    public Image left_head_icon_image = null!;

    /// <summary>The window on the strip of heads; it is the size of one head.</summary>
    [Saved]
    public Mask head_icon_mask = null!;

    [Saved]
    public RectNode right_head_icons_recttransform = null!;

    [Saved]
    public RawImage left_model_rawimage = null!, right_model_rawimage = null!;

    [Saved]
    public Text left_name_text = null!, right_name_text = null!, tips_text = null!;
}
