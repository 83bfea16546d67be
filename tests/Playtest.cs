using Bonkyard.Playtest;

namespace Bonkyard.Tests;

/// <summary>Starts the real game for a test, on content that is up to date.</summary>
internal static class Playtest
{
    /// <summary>A game that shows its first scene.</summary>
    public static HeadlessGame Start(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null) =>
        Prepare(seed, dataFolder, configure).Launched();

    /// <summary>A game before its first frame.</summary>
    public static HeadlessGame Prepare(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null)
    {
        Shipped.EnsureBuilt();
        return new HeadlessGame(seed, dataFolder, configure);
    }
}
