namespace Tessaro;

/// <summary>A profile of the computer opponent. Chances are out of 10000.</summary>
public class AiratioRowData : TRowData
{
    public int dis;

    /// <summary>The hit chance at the start, and after each throw that was meant to hit.</summary>
    public int ratio;

    /// <summary>Added to the hit chance after each throw that was meant to miss.</summary>
    public int ratioAdd;

    /// <summary>The least and the most by which a miss goes over the head or under the feet.</summary>
    public Vector2 offset;

    /// <summary>The lowest and the highest character type that it plays.</summary>
    public List<int> characterTypes = [];

    public int furyChance;

    /// <summary>The least and the most speed of its hop after being hit.</summary>
    public Vector2 poschange;

    /// <summary>The lowest and the highest character type when a random one is asked for.</summary>
    public List<int> RandomCharTypes = [];
}

public class AiratioSheetData : TSheetData<AiratioRowData>;
