using Bonkyard.Playtest;

namespace Bonkyard.Tests;

/// <summary>Starts the real game for a test, on content that is up to date.</summary>
internal static class Playtest
{
    /// <summary>A game that shows the hall.</summary>
    public static HeadlessGame Start(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null) =>
        Prepare(seed, dataFolder, configure).Launched();

    /// <summary>A game before its first frame, for a player who has had the tutorial.</summary>
    public static HeadlessGame Prepare(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null) =>
        Untouched(seed, dataFolder, configure).PastTutorial();

    /// <summary>A game before its first frame, with the save as it is.</summary>
    public static HeadlessGame Untouched(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null)
    {
        Shipped.EnsureBuilt();
        return new HeadlessGame(seed, dataFolder, configure);
    }
}
