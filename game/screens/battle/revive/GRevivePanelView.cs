/*
 * Adds a close button and two images to ReviveView.
 */
namespace Bonkyard.Game;

public sealed class GRevivePanelView : ReviveView
{
    [Saved]
    public Button close_button = null!;

    [Saved]
    public Image left_hp_image = null!, head_icon_image = null!;
}
