namespace Bonkyard.Game;

/// <summary>The way to advertisements. <see cref="VideoOffer"/> and <see cref="AdBreak"/> add the steps that screens take around it.</summary>
public static class GADPlatformMediation
{
    public static void InitializeSdk() => GMopubManager.Instance?.InitializeSdk();

    public static bool HasVideo() => GMopubManager.Instance?.HasVideo() ?? false;

    /// <returns>Whether a video is being shown. If not, neither callback will come.</returns>
    public static bool Try2ShowRewardAD(Action? success, Action? fail)
    {
        // The reports are filed under these spellings.
        GAEvent.SendVideoAdRatio("Fecth");
        bool shown = GMopubManager.Instance?.Try2ShowRewardAD(success, fail) ?? false;
        GAEvent.SendVideoAdRatio(shown ? "ShowOK" : "FecthFail");
        return shown;
    }

    public static bool Try2ShowInterstitialAD() => GMopubManager.Instance?.Try2ShowInterstitialAD() ?? false;

    /// <param name="name">One of <see cref="VideoFinish"/>.</param>
    public static void LogVideoADFinish(string name)
    {
        GAEvent.SendVideoAdRatio("Finish");
        GAdjustEvent.SendVideoShowEvent();
        GAEvent.DSSendVideo(name);
    }
}
