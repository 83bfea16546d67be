namespace Bonkyard.Playtest;

/// <summary>Whether a long evening of duels leaves anything behind.</summary>
internal static class MemoryGrowth
{
    private const int EarlyDuel = 10, LateDuel = 50;

    public static void Measure(Report report)
    {
        // What the bench already holds is not the game's, and would make any growth look smaller.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        using var game = report.StartGame(BenchDuel.Seed).PastTutorial().Launched();
        long early = LiveBytesAfter(game, EarlyDuel) - before;
        long late = LiveBytesAfter(game, LateDuel - EarlyDuel) - before;
        report.Print("live_mb", $"{late / BenchVerb.Megabyte:0.0}");
        report.Print("growth_percent", $"{100.0 * (late - early) / early:0.0}");
    }

    private static long LiveBytesAfter(HeadlessGame game, int duels)
    {
        for (int i = 0; i < duels; i++)
            BenchDuel.Play(game.InDuel(BenchDuel.Level));
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
