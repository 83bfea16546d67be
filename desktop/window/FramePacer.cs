namespace Bonkyard.Desktop;

/// <summary>Turns real time into whole game frames.</summary>
public sealed class FramePacer
{
    /// <summary>A quarter of a second is made up for; what a longer stall has lost stays lost.</summary>
    public const int MostFramesAtOnce = Clock.FramesPerSecond / 4;

    // A display's ticks arrive a little early or late. Without this slack, some pictures would get no frame and others two.
    private const double Slack = 0.2;

    private double _owedFrames;

    /// <summary>How long to rest before another frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(1 - _owedFrames, 0) / Clock.FramesPerSecond);

    /// <summary>The frames to run now that more time has passed.</summary>
    public int FramesFor(TimeSpan elapsed)
    {
        _owedFrames = Math.Min(_owedFrames + elapsed.TotalSeconds * Clock.FramesPerSecond, MostFramesAtOnce);
        int frames = (int)(_owedFrames + Slack);
        _owedFrames -= frames;
        return frames;
    }
}
