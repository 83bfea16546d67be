namespace Bonkyard.Platform;

/// <summary>A short film, as its pictures. One that is held is listed again, which costs nothing.</summary>
public sealed class VideoClip : Asset
{
    /// <summary>In pixels, as it is meant to be shown; the pictures may be smaller.</summary>
    [Saved]
    public int Width { get; init; }

    /// <inheritdoc cref="Width"/>
    [Saved]
    public int Height { get; init; }

    [Saved]
    public float FramesPerSecond { get; init; } = 30;

    [Saved]
    public Texture[] Frames { get; init; } = [];
}
