namespace Bonkyard.Platform;

/// <summary>Game time, counted in frames of equal length, and the date.</summary>
public sealed class Clock(ICalendar calendar)
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    // A frame has to take all the physics steps of its scaled time, so without a limit it might never end.
    private const float FastestScale = 100;

    private const float ShortestFixedStep = 0.0001f;

    // Float steps do not add up to a frame exactly; without slack a step that is due would slip to the next frame.
    private const double Slack = 1e-7;

    private double _frameTime;
    private double _steppedTime;
    private float _frameDelta;
    private float _runningStep;

    /// <summary>The number of the running frame, from 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Scaled seconds at the start of this frame, or at this physics step inside one.</summary>
    public double Now => InFixedStep ? _steppedTime : _frameTime;

    /// <summary>The scaled length of this frame, or of this physics step inside one.</summary>
    public float Delta => InFixedStep ? _runningStep : _frameDelta;

    /// <summary>Seconds since the start that neither slow motion nor a pause stretches.</summary>
    public double Unscaled => (double)FrameCount / FramesPerSecond;

    public float UnscaledDelta => FrameLength;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public float Scale { get; set => field = Math.Clamp(value, 0, FastestScale); } = 1;

    /// <summary>The length of a physics step in scaled seconds.</summary>
    public float FixedStep { get; set => field = MathF.Max(value, ShortestFixedStep); } = 0.02f;

    public bool InFixedStep { get; private set; }

    /// <summary>Scaled seconds by which this frame is ahead of the last physics step.</summary>
    public float SinceFixedStep => (float)Math.Max(_frameTime - _steppedTime, 0);

    /// <summary>The most pictures a second that the host should draw. Game frames keep their length regardless.</summary>
    public int TargetFrameRate { get; set; } = FramesPerSecond;

    public DateTime UtcNow => calendar.UtcNow;

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    public TimeZoneInfo Zone => calendar.Zone;

    internal void BeginFrame()
    {
        FrameCount++;
        _frameDelta = FrameLength * Scale;
        _frameTime += (double)Scale / FramesPerSecond;
    }

    /// <summary>Enters the next physics step, unless the steps have caught up with the frame.</summary>
    internal bool BeginFixedStep()
    {
        if (_steppedTime + FixedStep > _frameTime + Slack)
            return false;
        _runningStep = FixedStep;
        _steppedTime += FixedStep;
        return InFixedStep = true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
