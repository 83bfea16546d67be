namespace Tessaro;

/// <summary>A visual effect.</summary>
public class EffectRowData : TRowData
{
    public string resPath = "";

    /// <summary>Seconds before it shows.</summary>
    public float delayTime;

    /// <summary>Seconds that it shows; -1 until it is stopped.</summary>
    public float lastTime;

    public float originTime;
}

public class EffectSheetData : TSheetData<EffectRowData>;
