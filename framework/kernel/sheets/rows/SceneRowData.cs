namespace Tessaro;

/// <summary>The hall, or an arena as one level uses it.</summary>
public class SceneRowData : TRowData
{
    /// <summary>0 the hall, 1 a battle.</summary>
    public byte type;

    public string scenePath = "";
    public int music;

    /// <summary>The least and the most distance from the centre of a random start.</summary>
    public Vector2 charaDis;

    /// <summary>Where the obstacles stand; below -9999 for anywhere.</summary>
    public float wigetOffset;

    /// <summary>Below -1000 for a random start.</summary>
    public float playerXpos;

    /// <summary>Below -1000 for a random start.</summary>
    public float AIXpox;

    /// <summary>The computer's profile.</summary>
    public int AIKey;

    /// <summary>The computer's strength.</summary>
    public int AIDataKey;

    /// <summary>The computer's steepest aim in degrees; 0 or less for no limit.</summary>
    public int maxAngle;
}

public class SceneSheetData : TSheetData<SceneRowData>;
