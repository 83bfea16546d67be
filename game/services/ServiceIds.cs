namespace Bonkyard.Game;

/// <summary>What the outside services know the game by, from "ServiceIds" in settings.json. One that is not set is empty.</summary>
public static class ServiceIds
{
    public static string[] InterstitialUnits => List(nameof(InterstitialUnits));

    public static string[] RewardedUnits => List(nameof(RewardedUnits));

    public static string[] AdNetworks => List(nameof(AdNetworks));

    public static string LevelAnalyticsKey => One(nameof(LevelAnalyticsKey));

    public static string VideoEventToken => One(nameof(VideoEventToken));

    public static string InterstitialEventToken => One(nameof(InterstitialEventToken));

    private static string One(string name) => App.Settings.ServiceIds.GetValueOrDefault(name, "");

    private static string[] List(string name) =>
        One(name).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
