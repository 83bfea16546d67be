/*
 * Passes a level's start, finish or failure to the level-analytics service, then logs the same
 * step with the level's name.
 */
namespace Bonkyard.Game;

/// <summary>The events of the level-analytics service.</summary>
public static class GUMEvent
{
    private const string Channel = "googleplay";

    public static void Init() => Services.LevelAnalytics.Start(ServiceIds.LevelAnalyticsKey, Channel);

    public static void StartLevel(string level)
    {
        Services.LevelAnalytics.StartLevel(level);
        // Comes after the service call, so the line is missing if that call throws.
        Log.Info($"StartLevel_Stage_{level}");
    }

    public static void FinishLevel(string level)
    {
        Services.LevelAnalytics.FinishLevel(level);
        Log.Info($"FinishLevel_Stage_{level}");
    }

    public static void FailLevel(string level)
    {
        Services.LevelAnalytics.FailLevel(level);
        Log.Info($"FailLevel_Stage_{level}");
    }
}
