namespace Bonkyard.Platform;

/// <summary>How a value travels from its start to its end. In starts gently, Out arrives gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots, and settles.</summary>
    OutBack,
    InOutBack,
    OutBounce,

    /// <summary>Arrives at once, and wobbles like a spring.</summary>
    OutElastic,

    /// <summary>Stays at the start, and jumps when the time is up.</summary>
    Hold,
}

public static class Easing
{
    // Overshoots by a tenth of the way.
    private const float BackStrength = 1.70158f;

    /// <summary>The share of the way at a share of the time: exactly 0 and 1 at the ends, maybe beyond them in between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((BackStrength + 1) * t - BackStrength),
        Ease.OutSine => Backwards(Ease.InSine, t),
        Ease.OutQuad => Backwards(Ease.InQuad, t),
        Ease.OutCubic => Backwards(Ease.InCubic, t),
        Ease.OutCirc => Backwards(Ease.InCirc, t),
        Ease.OutBack => Backwards(Ease.InBack, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InOutQuad => AtBothEnds(Ease.InQuad, t),
        Ease.InOutCubic => AtBothEnds(Ease.InCubic, t),
        Ease.InOutBack => AtBothEnds(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(1 - t, 5) * MathF.Cos(t * 3 * MathF.Tau),
        Ease.Hold => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Backwards(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float AtBothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A ball that falls for one unit of time, then hops three times, each hop half as long as the one before.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        if (time < 1)
            return time * time;
        time -= 1;
        float hop = 1;
        for (; time > hop && hop > 0.25f; hop /= 2)
            time -= hop;
        return 1 - time * (hop - time);
    }
}
