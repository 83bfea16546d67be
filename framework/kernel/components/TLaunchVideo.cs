namespace Tessaro;

/// <summary>Fits the launch video to the screen, and destroys its node when it is over. The entry waits for that.</summary>
public sealed class TLaunchVideo : Component
{
    // The player's surface is a square of this size, which is scaled by the clip's pixels in thousands.
    private const float SurfaceSize = 10;
    private const float PixelsPerScale = 1000;

    /// <summary>Orthographic, and facing the player's surface.</summary>
    [Saved]
    public Camera? camera { get; set; }

    [Saved]
    public VideoPlayer? videoPlayer { get; set; }

    public bool isVedioComplete { get; private set; }

    protected override void OnStart()
    {
        if (videoPlayer?.Clip is not { } clip)
        {
            Log.Error("缺少 VideoClip……");
            Finish();
            return;
        }

        // The clip's height fills the view, unless that would leave bars at the sides.
        float zoom = MathF.Max((float)Screen.Width / clip.Width / ((float)Screen.Height / clip.Height), 1);
        videoPlayer.Node.LocalScale = new Vector3(clip.Width / PixelsPerScale, 1, clip.Height / PixelsPerScale) * zoom;
        videoPlayer.LoopPointReached += OnLoopPointReached;
        camera?.OrthographicSize = clip.Height / PixelsPerScale * SurfaceSize / 2;
        camera?.Enabled = true;
    }

    private void OnLoopPointReached(VideoPlayer player)
    {
        Finish();
        Log.Info("启动视频播放完成……");
    }

    private void Finish()
    {
        isVedioComplete = true;
        Node.Destroy();
    }
}
