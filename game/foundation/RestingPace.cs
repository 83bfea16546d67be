namespace Bonkyard.Game;

/// <summary>
/// A screen that nobody has touched for a while, where no duel runs and no scene loads, is drawn at a lower rate, and
/// after half a minute at a much lower one: on a computer without a graphics card, a menu that only breathes would
/// otherwise keep a processor busy. The game still steps every frame, and the first move of the player brings the full
/// rate back in that same frame.
/// </summary>
public sealed class RestingPace
{
    public const int RestingFrameRate = 20;

    public const int QuietFrames = 3 * Clock.FramesPerSecond;

    /// <summary>Nobody is watching closely any more.</summary>
    public const int DozingFrameRate = 2;

    public const int DozingQuietFrames = 30 * Clock.FramesPerSecond;

    private int _quietFrames;
    private int _fullRate;

    public bool IsResting => _quietFrames >= QuietFrames;

    // Until the launch is over, and while a scene loads, the screen leads on to what comes next by itself.
    private static bool IsLively =>
        Input.WasStirred || GSceneModule.currentBattle != null || T.Module<TSceneLoadModule>() is not { currentLoader: null };

    /// <summary>Once a frame.</summary>
    public void Follow()
    {
        int rateBefore = RestingRate;
        _quietFrames = IsLively ? 0 : Math.Min(_quietFrames + 1, DozingQuietFrames);
        int rate = RestingRate;
        if (rate == rateBefore)
            return;
        if (rateBefore == 0)
            _fullRate = Time.TargetFrameRate;
        Time.TargetFrameRate = rate == 0 ? _fullRate : rate;
    }

    /// <summary>0 while the screen is lively.</summary>
    private int RestingRate => _quietFrames >= DozingQuietFrames ? DozingFrameRate : IsResting ? RestingFrameRate : 0;
}
