namespace Bonkyard.Platform;

internal enum TweenClock
{
    Scaled,
    Unscaled,
    PhysicsStep,
}

/// <summary>
/// Something that happens over time. It plays from the next tween update on, and ends quietly when its target is destroyed.
/// <see cref="TweenOptions"/> sets it up.
/// </summary>
public abstract class Tween
{
    // Frames do not add up to a round duration exactly; without slack 0.2 s would take 13 frames.
    private const double Slack = 1e-6;

    private double _elapsed;
    private int _pass;
    private bool _hasStarted;
    private bool _hasJumpedToEnd;
    private bool _isPaused;
    private bool _isKilled;

    /// <summary>What it moves or belongs to.</summary>
    public EngineObject? Target { get; internal set; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }

    /// <summary>Killed tweens do nothing more. Completion kills, unless the tween is kept.</summary>
    public bool IsKilled => _isKilled || Target is { IsDestroyed: true };

    public bool IsPlaying => !_isPaused && !IsComplete && !IsKilled;

    internal TweenClock Clock { get; set; }

    internal float Delay { get; set; }

    /// <summary>A whole number, or infinity.</summary>
    internal float Passes { get; set; } = 1;

    internal bool IsKept { get; set; }

    /// <summary>Its sequence moves it, on the sequence's clock.</summary>
    internal bool IsInSequence { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalSeconds => Delay + (Duration > 0 ? Duration * Passes : 0);

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <param name="complete">Whether it first jumps to its end and calls back. An endless one has no end to jump to.</param>
    public void Kill(bool complete = false)
    {
        // Only once, as the callbacks that the jump runs may ask for it again.
        if (complete && !_hasJumpedToEnd && float.IsFinite(TotalSeconds))
        {
            _hasJumpedToEnd = true;
            GoTo(TotalSeconds);
        }

        if (_isKilled)
            return;
        _isKilled = true;
        OnKilled();
    }

    internal void Advance(float seconds) => GoTo(_elapsed + seconds);

    internal void GoTo(double elapsed)
    {
        _elapsed = elapsed;
        double time = elapsed - Delay;
        if (IsComplete || IsKilled || time < -Slack)
            return;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Call(Started);
        }

        bool isOver = elapsed >= TotalSeconds - Slack;
        int pass = Duration <= 0 ? 0 : isOver ? (int)Passes - 1 : (int)(time / Duration);
        while (_pass < pass && !IsKilled)
            EndPass(_pass++);
        if (!IsKilled)
            Show(isOver ? Duration : time - (double)pass * Duration, pass);
        Call(Updated);

        // A callback may have killed, completed or restarted the tween.
        if (!isOver || IsKilled || IsComplete || _elapsed != elapsed)
            return;
        IsComplete = true;
        Call(Completed);
        if (IsComplete && !IsKept && !IsInSequence)
            Kill();
    }

    /// <summary>Makes it play again from the start value that it had.</summary>
    internal virtual void Rewind() => (_elapsed, _pass, _hasStarted, IsComplete) = (0, 0, false, false);

    private protected abstract void Show(double seconds, int pass);

    /// <summary>Between two passes.</summary>
    private protected virtual void EndPass(int pass)
    {
    }

    private protected virtual void OnKilled()
    {
    }

    private void Call(Action? callback)
    {
        if (callback != null && !IsKilled)
            World.Current.Guard(callback, static call => call());
    }
}
