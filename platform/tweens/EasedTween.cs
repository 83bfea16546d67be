namespace Bonkyard.Platform;

/// <summary>A tween that takes one value along a way.</summary>
public abstract class EasedTween : Tween
{
    private protected EasedTween(EngineObject? target, float seconds) => (Target, Duration) = (target, Math.Max(seconds, 0));

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal bool Alternates { get; set; }

    private protected sealed override void Show(double seconds, int pass)
    {
        float share = Duration > 0 ? (float)(seconds / Duration) : 1;
        Apply(Ease.At(Alternates && pass % 2 == 1 ? 1 - share : share));
    }

    /// <param name="progress">0 at the start and 1 at the end; an ease may overshoot both.</param>
    private protected abstract void Apply(float progress);
}
