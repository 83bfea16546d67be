namespace Bonkyard.Desktop;

/// <summary>
/// When a picture is due. A game that asks for fewer pictures than frames is at rest, and then it is drawn only as often
/// as a tenth of one processor pays for, but at least once a second: on a software driver one picture of the hall costs
/// about 110 ms of processor over all the driver's threads, so twenty of them a second kept two cores busy.
/// </summary>
public sealed class PictureBudget
{
    /// <summary>At rest, drawing takes at most one part in this of one processor's time.</summary>
    public const int RestingShare = 10;

    public const int LongestRestingGap = Clock.FramesPerSecond;

    // The average follows a change in what is drawn within some ten pictures.
    private const double Follow = 0.1;

    /// <summary>The processor time of a picture, on average, over all threads.</summary>
    public TimeSpan PictureCost { get; private set; }

    /// <param name="undrawnFrames">Frames run since the last picture, at least 1.</param>
    /// <param name="rate">The pictures a second that the game asks for.</param>
    public bool IsDue(int undrawnFrames, int rate)
    {
        if (rate <= 0 || rate >= Clock.FramesPerSecond)
            return true;
        if (undrawnFrames * rate < Clock.FramesPerSecond)
            return false;
        long affordableGap = (PictureCost.Ticks * RestingShare * Clock.FramesPerSecond + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        return undrawnFrames >= Math.Min(affordableGap, LongestRestingGap);
    }

    public void Spent(TimeSpan processorTime) =>
        PictureCost = PictureCost == TimeSpan.Zero ? processorTime : PictureCost + (processorTime - PictureCost) * Follow;
}
