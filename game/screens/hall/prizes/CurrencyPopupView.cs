/*
 * Holds the gain popup's controls; CurrencyPopup writes the same string to all three texts, and
 * both subclasses add nothing.
 */
namespace Bonkyard.Game;

public abstract class CurrencyPopupView : TUIView
{
    [Saved]
    public Button close_button = null!;

    [Saved]
    public RectNode effect_recttransform = null!;

    [Saved]
    public Text coin1_meshtext = null!, coin2_meshtext = null!, coin3_meshtext = null!;
}

public sealed class GCoinPanelView : CurrencyPopupView;

public sealed class GDiamondPanelView : CurrencyPopupView;
