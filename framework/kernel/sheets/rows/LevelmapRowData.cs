namespace Tessaro;

/// <summary>A map of levels.</summary>
public class LevelmapRowData : TRowData
{
    /// <summary>Where each level lies on the map.</summary>
    public List<Vector2> levelpos = [];

    /// <summary>Each level's scene.</summary>
    public List<int> sceneKey = [];

    public string mapName = "";
}

public class LevelmapSheetData : TSheetData<LevelmapRowData>;
