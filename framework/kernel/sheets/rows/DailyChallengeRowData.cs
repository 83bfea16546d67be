namespace Tessaro;

/// <summary>A daily challenge.</summary>
public class DailyChallengeRowData : TRowData
{
    /// <summary>A text key.</summary>
    public int des;

    public string icon = "";
    public int condition;
    public int heapType;

    /// <summary>How often the condition must be met.</summary>
    public int heapCount;

    public int gold;
}

public class DailyChallengeSheetData : TSheetData<DailyChallengeRowData>;
