/*
 * Holds the saved nodes of the end screen, without logic.
 */
namespace Bonkyard.Game;

public sealed class EndPanelView : TUIView
{
    [Saved]
    public Button full_button = null!;

    [Saved]
    public RectNode win_recttransform = null!;

    [Saved]
    public Text title_text = null!;
}
