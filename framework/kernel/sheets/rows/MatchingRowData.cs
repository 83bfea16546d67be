namespace Tessaro;

/// <summary>A band of matching scores.</summary>
public class MatchingRowData : TRowData
{
    /// <summary>The lowest and the highest score.</summary>
    public List<int> range = [];

    /// <summary>The weight of each computer profile, in the order of their keys.</summary>
    public List<int> airatioWeight = [];
}

public class MatchingSheetData : TSheetData<MatchingRowData>;
