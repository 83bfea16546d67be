/*
 * Holds the saved nodes of the one template that PropButton and its kinds dress.
 */
namespace Bonkyard.Game;

public sealed class GPropCompView : TUIView
{
    [Saved]
    public Button prop_button = null!;

    [Saved]
    public Image slab_image = null!, icon_image = null!, cost_image = null!;

    [Saved]
    public Text name_text = null!, count_text = null!, cost_text = null!;
}
