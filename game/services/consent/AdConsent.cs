namespace Bonkyard.Game;

/// <summary>Whether the advertisement networks may use the player's data. Advertisements start either way.</summary>
public static class AdConsent
{
    /// <summary>Of the preference, which is absent until the player has answered.</summary>
    public const string Key = "gdpr_consent";

    public const int Agreed = 1, Refused = 2;

    /// <summary>For the end of the launch. A player who is known to be in the EU, and has never answered, is asked first.</summary>
    public static void StartAdsOrAsk()
    {
        if (GSdkHelper.Instance is not { isGdprInited: true, IsEUPlayer: true })
            GADPlatformMediation.InitializeSdk();
        else if (Prefs.Has(Key))
            StartAds(Prefs.GetInt(Key));
        else
            T.UIModule.OpenPanel<GDPRPanel>();
    }

    public static void Answer(int answer)
    {
        Prefs.SetInt(Key, answer);
        Prefs.Save();
        StartAds(answer);
    }

    private static void StartAds(int answer)
    {
        Services.Ads.SetConsent(answer == Agreed);
        GADPlatformMediation.InitializeSdk();
    }
}
