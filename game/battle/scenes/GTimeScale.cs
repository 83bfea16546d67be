namespace Bonkyard.Game;

/// <summary>The one place that changes how fast the game runs, and the length of its physics step with it.</summary>
public static class GTimeScale
{
    /// <summary>The physics step that a battle begins with.</summary>
    public const float NormalStep = 0.02f;

    /// <summary>The step that is left once time has been sped up or slowed down.</summary>
    public const float FineStep = 0.01f;

    /// <summary>Short enough for flight to stay smooth in slow motion.</summary>
    public const float SlowMotionStep = 0.001f;

    private static readonly PerRun<Dial> _timeScale = new(() => new Dial(scale => Time.Scale = scale));
    private static readonly PerRun<Dial> _fixedStep = new(() => new Dial(step => Time.FixedStep = step));
    private static readonly PerRun<float?> _cacheTimeScaleWhenPause = new();

    private static bool isPaused => _cacheTimeScaleWhenPause.Value != null;

    /// <summary>Moves both values over so many unscaled seconds. One that is at its target already is left alone.</summary>
    public static void TweenTo(
        float timescale,
        float fixedDetalTime,
        float duration,
        [KeptOnPurpose("Named by the callers: every change eases out as tweens do unless told otherwise.")] Ease ease = default)
    {
        _timeScale.Value.Turn(Time.Scale, timescale, duration);
        _fixedStep.Value.Turn(Time.FixedStep, Maths.Clamp01(fixedDetalTime), duration);
    }

    /// <summary>Sets both values at once. That ends a pause too, so that no later <see cref="Resume"/> brings an old scale back.</summary>
    public static void SetTo(float timescale, float fixedDeltaTime)
    {
        KillTweener(complete: false);
        _cacheTimeScaleWhenPause.Value = null;
        (Time.Scale, Time.FixedStep) = (Maths.Clamp01(timescale), Maths.Clamp01(fixedDeltaTime));
    }

    public static void Reset() => SetTo(1, NormalStep);

    public static void Pause()
    {
        _timeScale.Value.Tween?.Pause();
        _fixedStep.Value.Tween?.Pause();
        _cacheTimeScaleWhenPause.Value ??= Time.Scale;
        Time.Scale = 0;
    }

    public static void Resume()
    {
        if (_cacheTimeScaleWhenPause.Value is not { } scale)
            return;
        Time.Scale = scale;
        _timeScale.Value.Tween?.Play();
        _fixedStep.Value.Tween?.Play();
        _cacheTimeScaleWhenPause.Value = null;
    }

    public static void KillTweener(bool complete)
    {
        _timeScale.Value.Tween?.Kill(complete);
        _fixedStep.Value.Tween?.Kill(complete);
    }

    /// <summary>One of the two values, and the tween that moved it last.</summary>
    private sealed class Dial(Action<float> set)
    {
        public FloatTween? Tween { get; private set; }

        public void Turn(float from, float to, float seconds)
        {
            if (from == to)
                return;
            if (Tween is { IsKilled: false })
                Tween.Retarget(to, seconds);
            else
                Tween = Tweens.Float(from, to, seconds, set).Unscaled();
            if (isPaused)
                Tween.Pause();
        }
    }
}
