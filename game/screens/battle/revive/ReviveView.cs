/*
 * Holds the texts, button and icon node that both revive views inherit.
 */
namespace Bonkyard.Game;

public abstract class ReviveView : TUIView
{
    [Saved]
    public Text title_text = null!, tip_text = null!, revive_text = null!;

    [Saved]
    public Button revive_button = null!;

    [Saved]
    public RectNode icon_recttransform = null!;
}
