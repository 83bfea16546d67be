namespace Bonkyard.Desktop;

/// <summary>What the desktop has in place of the outside services, in a window or without one. None of it leaves the machine.</summary>
public static class StandIns
{
    public static OutsideServices For(string dataFolder)
    {
        var analytics = new AnalyticsFile(dataFolder);
        return new OutsideServices
        {
            Ads = new TipAds(),
            GameAnalytics = analytics,
            AppAnalytics = analytics,
            LevelAnalytics = analytics,
            Attribution = analytics,
            Login = new NameLogin(),
        };
    }

    /// <summary>The save server, answering from a folder of cloud copies. Data folders that share it share their accounts.</summary>
    public static IReadOnlyDictionary<string, Func<WebCall, WebReply>> Servers(string cloudFolder) =>
        new Dictionary<string, Func<WebCall, WebReply>> { [EmbeddedSaveServer.Address] = new EmbeddedSaveServer(cloudFolder).Answer };
}
