/*
 * Holds the picture and the amount that PrizeStrip fills in for each cell.
 */
namespace Bonkyard.Game;

public sealed class LotterDrawComponentView : TUIView
{
    [Saved]
    public Image icon_image = null!;

    [Saved]
    public Text gold_num_text = null!;
}
