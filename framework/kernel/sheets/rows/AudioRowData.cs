namespace Tessaro;

/// <summary>A sound or a piece of music.</summary>
public class AudioRowData : TRowData
{
    /// <summary>1 for an effect; anything else plays on the one music player.</summary>
    public byte soundType;

    /// <summary>First, how many players may play the row at once.</summary>
    public List<string> typeParams = [];

    public float delayTime;
    public float fadeInTime;
    public float fadeOutTime;
    public float volume;

    /// <summary>Plays for each start; negative for as good as endless.</summary>
    public int loopCount;

    public float interval;

    /// <summary>The chance out of 10000 that it plays at all.</summary>
    public int random;

    /// <summary>The clip's short path.</summary>
    public string path = "";
}

public class AudioSheetData : TSheetData<AudioRowData>;
