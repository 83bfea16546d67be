namespace Tessaro;

/// <summary>One day's login reward.</summary>
public class FreegiftdayRowData : TRowData
{
    /// <summary>0 in the first seven days, 1 in the weeks after.</summary>
    public int isInSeven;

    /// <summary>0 gold, 1 a character, 2 diamonds.</summary>
    public int adwardType;

    /// <summary>The amount, or the character's key.</summary>
    public int adwardArgs;

    public string icon = "";

    /// <summary>The gold that stands in for a character who is owned already.</summary>
    public int adreward;
}

public class FreegiftdaySheetData : TSheetData<FreegiftdayRowData>;
