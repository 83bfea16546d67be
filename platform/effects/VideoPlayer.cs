namespace Bonkyard.Platform;

/// <summary>Plays a clip once on its node's renderer, on unscaled time, whenever it is enabled. The last picture stays.</summary>
public sealed class VideoPlayer : Component, IEffect
{
    private int _ticks;
    private bool _hasEnded;

    /// <summary>The last picture has had its time.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    [Saved]
    public VideoClip? Clip { get; set; }

    void IEffect.Advance()
    {
        if (Clip is null || _hasEnded)
            return;
        int frame = (int)(_ticks++ * Clip.FramesPerSecond / Clock.FramesPerSecond);
        _hasEnded = frame >= Clip.Frames.Length;
        if (_hasEnded)
            LoopPointReached?.Invoke(this);
        else
            Get<Renderer>()?.OwnMaterial.Texture = Clip.Frames[frame];
    }

    protected override void OnEnable() => (_ticks, _hasEnded) = (0, false);
}
