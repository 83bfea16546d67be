namespace Bonkyard.Game;

/// <summary>An interstitial, with the reports that every screen sends around one.</summary>
public static class AdBreak
{
    /// <param name="placement">One of <see cref="AdPlacement"/>; with none it is reported under the last one.</param>
    /// <returns>Whether one is being shown.</returns>
    public static bool Show(string? placement = null)
    {
        GAEvent.SendInterstitialAdRatio("Fetch");
        if (!GADPlatformMediation.Try2ShowInterstitialAD())
        {
            GAEvent.SendInterstitialAdRatio("FetchFail");
            return false;
        }

        if (placement != null)
            GFireBaseEvent.ADlocation = placement;
        GAEvent.SendInterstitialAdRatio("ShowOK");
        GAdjustEvent.SendInterstitialShowEvent();
        return true;
    }
}
