namespace Bonkyard.Game;

/// <summary>A part of a screen that offers a reward for watching a video.</summary>
public interface IWatchAD
{
    /// <summary>The video button was clicked. If a video then shows, the button is inert until one of the two below.</summary>
    void OnWantToWatchAds();

    /// <summary>Grants the reward.</summary>
    void WatchAdSuccessed();

    /// <summary>The video failed, or was closed too early; nothing is granted.</summary>
    void WatchAdFailed();
}
