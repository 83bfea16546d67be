/*
 * Holds the saved effect, picture and level text of one map item.
 */
namespace Bonkyard.Game;

public sealed class GMapItemCompView : TUIView
{
    [Saved]
    public RectNode effect_recttransform = null!;

    [Saved]
    public Image pic_image = null!;

    [Saved]
    public Text level_text = null!;
}
