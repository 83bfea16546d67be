/*
 * Holds the references of one award row: an icon, three texts and a node.
 */
namespace Bonkyard.Game;

public sealed class GBaladwardCompView : TUIView
{
    [Saved]
    public RectNode anim_recttransform = null!;

    [Saved]
    public Image icon_image = null!;

    [Saved]
    public Text desc_text = null!, goldcount_text = null!, num_text = null!;
}
