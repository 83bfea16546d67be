namespace Tessaro;

/// <summary>Arguments with the stretch of the progress bar that the state fills.</summary>
public class TGameStateArgs : TStateArgs
{
    public TGameStateArgs(Action<bool>? onComplete, float progressStart, float progressEnd) : base(onComplete)
    {
        this.progressStart = Maths.Clamp01(progressStart);
        this.progressEnd = Math.Clamp(progressEnd, this.progressStart, 1);
    }

    public float progressStart { get; }

    public float progressEnd { get; }

    public float progressTotal => progressEnd - progressStart;
}
