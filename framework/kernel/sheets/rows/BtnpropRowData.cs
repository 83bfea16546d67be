namespace Tessaro;

/// <summary>A helper button in battle.</summary>
public class BtnpropRowData : TRowData
{
    public int costType;

    /// <summary>The price of the first use.</summary>
    public int costNum;

    /// <summary>Uses allowed in one battle.</summary>
    public int useNum;

    /// <summary>The factor by which each use raises the price.</summary>
    public int costTimes;
}

public class BtnpropSheetData : TSheetData<BtnpropRowData>;
