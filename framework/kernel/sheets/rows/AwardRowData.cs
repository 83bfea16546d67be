namespace Tessaro;

/// <summary>A feat in battle that pays gold.</summary>
public class AwardRowData : TRowData
{
    /// <summary>A text key.</summary>
    public int des;

    public string icon = "";
    public int condition;
    public int gold;
}

public class AwardSheetData : TSheetData<AwardRowData>;
