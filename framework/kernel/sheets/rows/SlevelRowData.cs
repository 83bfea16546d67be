namespace Tessaro;

/// <summary>A shoot level. Its lists have an entry for each inner level.</summary>
public class SlevelRowData : TRowData
{
    public int outterLevel;
    public int sceneKey;

    /// <summary>The balls that are given.</summary>
    public List<int> addballList = [];

    /// <summary>The characters that are the targets.</summary>
    public List<int> cKeyList = [];

    public List<float> playerXList = [];

    /// <summary>The target's distance from the player.</summary>
    public List<float> oppoXList = [];

    public List<float> playerYList = [];
    public List<float> oppoYList = [];
}

public class SlevelSheetData : TSheetData<SlevelRowData>;
