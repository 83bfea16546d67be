namespace Bonkyard.Platform;

/// <summary>Plays a clip. It keeps time by the frames, unscaled, whether or not a speaker follows it.</summary>
public sealed class AudioSource : Component, IEffect
{
    private double _position;
    private bool _paused;

    /// <summary>Changing it stops the source.</summary>
    [Saved]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    [Saved]
    public bool Loop { get; set; }

    /// <summary>How fast the clip runs; 2 is an octave up.</summary>
    [Saved]
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    [Saved]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)_position;
        set
        {
            _position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Cue = (Cue.Number + 1, _position);
        }
    }

    /// <summary>The last jump of the position, numbered, so that the speaker jumps with it.</summary>
    internal (int Number, double Position) Cue { get; private set; }

    /// <summary>The clip ran out by itself; a speaker that lags a little may finish it.</summary>
    internal bool RanOut { get; private set; }

    /// <summary>Starts from the beginning. A source that is disabled or has no clip stays silent.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = IsRunning && Clip.IsAlive();
        Position = 0;
    }

    public void Pause()
    {
        _paused |= IsPlaying;
        IsPlaying = false;
    }

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume()
    {
        if (!_paused)
            return;
        (IsPlaying, _paused) = (true, false);
        Position = (float)_position;
    }

    public void Stop() => (IsPlaying, RanOut, _paused, _position) = (false, false, false, 0);

    void IEffect.Advance()
    {
        if (!IsPlaying)
            return;
        if (Clip is not { IsDestroyed: false, Length: > 0 and var length })
        {
            Stop();
            return;
        }

        _position += Time.UnscaledDelta * Pitch;
        if (Loop)
        {
            _position %= length;
        }
        else if (_position >= length)
        {
            Stop();
            RanOut = true;
        }
    }

    protected override void OnDisable() => Stop();
}
