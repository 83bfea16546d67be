namespace Tessaro;

/// <summary>A product of the shop.</summary>
public class ProductRowData : TRowData
{
    public int nameInShop;

    /// <summary>In hundredths.</summary>
    public int fallbackPrice;

    public Color32 tagColor;

    /// <summary>The bonus in percent; 0 for none.</summary>
    public int tagText;

    /// <summary>Its place in the shop.</summary>
    public int priority;

    public byte gameItemType;
    public int befNum;

    /// <summary>The amount granted.</summary>
    public int afterNum;

    /// <summary>The effect on its tile.</summary>
    public int effectkey;

    public string icon = "";

    /// <summary>The kind of product that a store would sell it as; the shop does not read it.</summary>
    public int productType;
}

public class ProductSheetData : TSheetData<ProductRowData>;
