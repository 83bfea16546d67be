/*
 * Draws one product row as a tile under the given parent. The constructor keeps the row, fills the
 * tile from it through RefershData, and adds an effect when the row's key for one is above zero.
 */
namespace Bonkyard.Game;

/// <summary>A product's tile. It only shows: the game takes no payment.</summary>
public sealed class GShopItemComponent : GPoolComponent<ShopItemComponentView>
{
    public const string componentName = "shop_item_component";

    /// <summary>
    /// A float, so that the division keeps the cents.
    /// </summary>
    private const float CentsInADollar = 100;

    private readonly ProductRowData _productData;

    public GShopItemComponent(ProductRowData product, Node parent) : base(componentName, parent)
    {
        _productData = product;
        RefershData();
        if (product.effectkey > 0)
            AddEffect(product.effectkey);
    }

    public void RefershData()
    {
        view.icon_image.ShowIcon(_productData.icon);
        // A tagText of 0 means no tag, so its image is hidden.
        view.tag_image.Node.SetActive(_productData.tagText != 0);
        view.tag_image.Color = _productData.tagColor;
        view.tag_text.Value = $"+{_productData.tagText}%";
        view.num_text.Value = $"{_productData.afterNum}";
        UpdatePriceInfo();
    }

    /// <summary>
    /// The invariant format keeps a point as the decimal mark in every language. A price of 499
    /// gives $4.99, and 450 gives $4.5.
    /// </summary>
    public void UpdatePriceInfo() => view.price_text.Value = FormattableString.Invariant($"${_productData.fallbackPrice / CentsInADollar}");

    private void AddEffect(int key)
    {
        var effect = new TEffect(key);
        effect.node.SetParent(recttransform, keepWorld: false);
        TTools.ResetPose(effect.node);
        TTools.SetLayer(effect.node, TDefine.Layer_UI);
        AddToDirveList(effect);
    }
}
