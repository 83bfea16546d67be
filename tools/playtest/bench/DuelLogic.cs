using System.Diagnostics;

namespace Bonkyard.Playtest;

/// <summary>What the frames of a duel cost without drawing, from the player's first turn to the decision.</summary>
internal sealed class DuelLogic
{
    private const int IdleFrames = 600;

    // More than any duel has, so that the list does not grow while garbage is counted.
    private readonly List<long> _frameTicks = new(capacity: 100_000);
    private long _started, _allocatedBefore, _allocated;

    /// <summary>The runtime compiles a method well only once it has run for a while, so the first duels do not count.</summary>
    public static void Measure(Report report)
    {
        const int warmUpDuels = 6;
        using var game = report.StartGame(BenchDuel.Seed).PastTutorial().Launched();
        for (int i = 0; i < warmUpDuels; i++)
            BenchDuel.Play(game.InDuel(BenchDuel.Level));

        game.InDuel(BenchDuel.Level).RunSeconds(2);
        var idle = new DuelLogic().Watch(game, () => game.Run(IdleFrames));
        // Made before the count: its list of frames is large enough to be allotted with the oldest objects, which may start
        // a full collection of its own.
        var duel = new DuelLogic();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        duel.Watch(game, () => BenchDuel.Play(game));
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        var ticks = duel._frameTicks;
        ticks.Sort();
        report.Print("headless_speed", $"{ticks.Count * Clock.FrameLength / Stopwatch.GetElapsedTime(0, ticks.Sum()).TotalSeconds:0}");
        report.Print("logic_p99_ms", $"{Stopwatch.GetElapsedTime(0, ticks[ticks.Count * 99 / 100]).TotalMilliseconds:0.00}");
        report.Print("idle_bytes_per_frame", $"{(double)idle._allocated / IdleFrames:0.#}");
        report.Print("duel_bytes_per_frame", $"{(double)duel._allocated / ticks.Count:0}");
        report.Print("full_collections", collections);
    }

    // Only the frames count, and not the bot's thinking between them.
    private DuelLogic Watch(HeadlessGame game, Action play)
    {
        game.Stepping += Begin;
        game.Stepped += End;
        play();
        game.Stepping -= Begin;
        game.Stepped -= End;
        return this;
    }

    private void Begin() => (_allocatedBefore, _started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        _frameTicks.Add(Stopwatch.GetTimestamp() - _started);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
    }
}
