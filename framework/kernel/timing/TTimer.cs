namespace Tessaro;

/// <summary>A countdown in game time, which its owner polls.</summary>
public sealed class TTimer
{
    /// <summary>The time for a timer that waits for <see cref="SetTimer"/>.</summary>
    public const float Stopped = -1;

    private bool _isStart;
    private double _startTime;
    private float _length;

    public TTimer(float time = Stopped)
    {
        if (time != Stopped)
            SetTimer(time);
    }

    public float intervalTime { get; private set; }

    public float remaindTime => _isStart ? MathF.Max(_length - (float)(Time.Now - _startTime), 0) : 0;

    /// <summary>How much of the interval has passed.</summary>
    public float lastTime => intervalTime - remaindTime;

    /// <param name="reStart">Whether an expired timer begins its interval again, from now.</param>
    public bool IsExpired(bool reStart = false)
    {
        if (!_isStart || remaindTime > 0)
            return false;
        if (reStart)
            SetTimer(intervalTime);
        return true;
    }

    public void SetTimer(float second) => (_isStart, _startTime, _length, intervalTime) = (true, Time.Now, second, second);

    /// <summary>Puts off the expiry this once; the interval stays.</summary>
    public void AddTimer(float time) => _length += time;
}
