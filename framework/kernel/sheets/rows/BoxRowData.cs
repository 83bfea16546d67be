namespace Tessaro;

/// <summary>A prize of the chest lottery.</summary>
public class BoxRowData : TRowData
{
    /// <summary>A text key.</summary>
    public int des;

    public int index;

    /// <summary>The kind of chest.</summary>
    public int boxSort;

    /// <summary>Its place among the prizes of that kind.</summary>
    public int awardArgs;

    /// <summary>Diamonds, or a character's key.</summary>
    public int award;

    /// <summary>Its weight in the draw.</summary>
    public int ratio;

    public string icon = "";
}

public class BoxSheetData : TSheetData<BoxRowData>;
