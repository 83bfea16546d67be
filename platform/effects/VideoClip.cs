namespace Bonkyard.Platform;

/// <summary>A short film: a still, and what each frame changes. It takes no more memory than its file does.</summary>
public sealed class VideoClip : Asset
{
    /// <summary>What the first frame starts from; it may be shared with whatever is shown before the film.</summary>
    [Saved]
    public Texture Still { get; init; } = new();

    [Saved]
    public VideoFrame[] Frames { get; init; } = [];

    [Saved]
    public float FramesPerSecond { get; init; } = 30;

    public int Width => Still.Width;

    public int Height => Still.Height;

    /// <summary>Makes a film of pictures that are as large as the still.</summary>
    public static VideoClip Record(Texture still, IEnumerable<Texture> pictures, float framesPerSecond)
    {
        List<VideoFrame> frames = [];
        var previous = still;
        foreach (var picture in pictures)
        {
            if ((picture.Width, picture.Height) != (still.Width, still.Height))
                throw new ArgumentException($"Picture {frames.Count} is not as large as the still.", nameof(pictures));
            frames.Add(VideoFrame.Between(previous.Pixels, picture.Pixels));
            previous = picture;
        }

        return new VideoClip { Still = still, Frames = [.. frames], FramesPerSecond = framesPerSecond };
    }
}
