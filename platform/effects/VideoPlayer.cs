namespace Bonkyard.Platform;

/// <summary>Plays a clip once on its node's renderer, on unscaled time, whenever it is enabled. The last picture stays.</summary>
public sealed class VideoPlayer : Component, IEffect
{
    private Texture? _picture;
    private int _ticks, _framesShown;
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
            Show(Clip, frame);
    }

    protected override void OnEnable() => (_picture, _ticks, _framesShown, _hasEnded) = (null, 0, 0, false);

    protected override void OnDestroy() => _picture?.DestroyNow();

    private void Show(VideoClip clip, int frame)
    {
        _picture ??= clip.Still.Unpacked();
        while (_framesShown <= frame)
        {
            clip.Frames[_framesShown++].ApplyTo(_picture.Pixels);
            _picture.MarkChanged();
        }

        Get<Renderer>()?.OwnMaterial.Texture = _picture;
    }
}
