namespace Bonkyard.Platform;

/// <summary>The outside services that a host gives to its world. One that it leaves out does nothing.</summary>
public sealed record OutsideServices
{
    public IAdvertisements Ads { get; init; } = AbsentService.Instance;

    public IGameAnalytics GameAnalytics { get; init; } = AbsentService.Instance;

    public IAppAnalytics AppAnalytics { get; init; } = AbsentService.Instance;

    public ILevelAnalytics LevelAnalytics { get; init; } = AbsentService.Instance;

    public IAttribution Attribution { get; init; } = AbsentService.Instance;

    public ISocialLogin Login { get; init; } = AbsentService.Instance;

    /// <summary>They end with their world.</summary>
    internal void Close()
    {
        object[] all = [Ads, GameAnalytics, AppAnalytics, LevelAnalytics, Attribution, Login];
        foreach (var service in all.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
