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
}
