namespace Bonkyard.Platform;

/// <summary>A sound in one channel.</summary>
public sealed class AudioClip : Asset
{
    [Saved]
    public int SampleRate { get; init; } = 44100;

    [Saved]
    public short[] Samples { get; init; } = [];

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}
