/*
 * Holds the pages, tabs and video button that GShopPanel fills and switches.
 */
namespace Bonkyard.Game;

public sealed class ShopView : DialogView
{
    /// <summary>
    /// Gold tiles go under baba_recttransform and diamond tiles under mama_recttransform.
    /// </summary>
    [Saved]
    public RectNode baba_recttransform = null!, mama_recttransform = null!, advideo_recttransform = null!;

    [Saved]
    public Button cointag_button = null!, gemstag_button = null!, advideo_button = null!;

    [Saved]
    public Text cointag_text = null!, gemstag_text = null!, note_text = null!;

    [Saved]
    public Text advideotitle_text = null!, adgold_text = null!, adbtngot_text = null!;

    [Saved]
    public Image adbtn_image = null!;
}
