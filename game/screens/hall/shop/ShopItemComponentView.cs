/*
 * Holds the images and texts that GShopItemComponent fills from its product row.
 */
namespace Bonkyard.Game;

public sealed class ShopItemComponentView : TUIView
{
    [Saved]
    public Image icon_image = null!, tag_image = null!;

    [Saved]
    public Text tag_text = null!, num_text = null!, price_text = null!;
}
