/*
 * Adds a restart button, a ball image and two texts to ReviveView.
 */
namespace Bonkyard.Game;

public sealed class GShootRevivePanelView : ReviveView
{
    [Saved]
    public Button restart_button = null!;

    [Saved]
    public Image ball_image = null!;

    [Saved]
    public Text ball_text = null!, restart_text = null!;
}
