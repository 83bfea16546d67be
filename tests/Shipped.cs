using Bonkyard.Content;
using Bonkyard.Game;

namespace Bonkyard.Tests;

/// <summary>The game's real content, brought up to date once for all tests.</summary>
public static class Shipped
{
    private static readonly Lazy<BuildReport> Build = new(() => ContentBuilder.ForGame(Folders.BuiltContent).Build());

    public static void EnsureBuilt() => Assert.True(Build.Value.Errors.Count == 0, string.Join('\n', Build.Value.Errors));

    /// <summary>For a host: <c>new HeadlessHost(configure: Shipped.Content)</c>.</summary>
    public static WorldSettings Content(WorldSettings settings)
    {
        EnsureBuilt();
        return settings with { Types = GameContent.Types };
    }
}
