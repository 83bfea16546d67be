namespace Bonkyard.Desktop;

/// <summary>What the desktop has in place of the outside services, in a window or without one. None of it leaves the machine.</summary>
public sealed class StandIns(string dataFolder) : IDisposable
{
    public TipAds Ads { get; } = new();

    public AnalyticsFile Analytics { get; } = new(dataFolder);

    public NameLogin Login { get; } = new();

    public OutsideServices Services => new()
    {
        Ads = Ads,
        GameAnalytics = Analytics,
        AppAnalytics = Analytics,
        LevelAnalytics = Analytics,
        Attribution = Analytics,
        Login = Login,
    };

    public void Dispose() => Analytics.Dispose();
}
