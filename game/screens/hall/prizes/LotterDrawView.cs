/*
 * Gathers the widget references of the draw screen, among them a grid and rect nodes of the kinds
 * that PrizeStrip takes.
 */
namespace Bonkyard.Game;

public sealed class LotterDrawView : TUIView
{
    [Saved]
    public Button add_button = null!, diamond_button = null!;

    [Saved]
    public Text gold_text = null!, diamond_text = null!, title_text = null!;

    [Saved]
    public GridLayout grid_gridlayoutgroup = null!;

    [Saved]
    public RectNode grid_recttransform = null!, gold_eff_recttransform = null!;
}
