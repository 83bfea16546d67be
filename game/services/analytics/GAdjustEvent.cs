/*
 * Sends the attribution service one event for videos and one for interstitials, told apart by
 * their tokens.
 */
namespace Bonkyard.Game;

/// <summary>The events of the attribution service.</summary>
public static class GAdjustEvent
{
    public static void SendVideoShowEvent() => Services.Attribution.Track(ServiceIds.VideoEventToken);

    public static void SendInterstitialShowEvent() => Services.Attribution.Track(ServiceIds.InterstitialEventToken);
}
