/*
 * Plays a whole campaign with one bot in one game, first the levels of the maps and then the shoot
 * levels. The save's own counters, which name the level to play next, steer both loops, so a level
 * is over when its counter moves on. Run sets the two last levels, and Clear and ClearShootLevel
 * play one level each and print its line.
 */
using System.CommandLine;
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

public sealed class CampaignVerb : Verb
{
    /// <summary>A level that is lost this often counts as one that can't be won.</summary>
    private const int MostDefeats = 20;

    private readonly Option<int> _seed = new("--seed") { Required = true };
    private readonly Option<int?> _levels = new("--levels") { Description = "Stops after this many levels; the tutorial is the first." };
    private readonly Option<float> _aimError = new("--aim-error") { Description = "The most degrees by which the bot misjudges a throw." };

    public CampaignVerb() : base("campaign", "A bot plays from a new save through the tutorial, the maps and the shoot levels.")
    {
        foreach (var option in (Option[])[_seed, _levels, _aimError])
            Add(option);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        int seed = arguments.GetValue(_seed);
        using var game = report.StartGame(seed).Launched();
        var player = new Navigator(game, seed, arguments.GetValue(_aimError));
        int levels = arguments.GetValue(_levels) ?? int.MaxValue;
        int last = Math.Min(levels, T.Module<DataModule>()!.MaxCount);
        // Shoot levels get what the maps leave over: of 25 levels with 20 on the maps, 5 remain.
        // Without the option the remainder is huge, and the sheet's row count decides.
        int lastShootLevel = Math.Min(levels - last, T.SheetData<SlevelSheetData>().rows.Count);
        report.Attempt(() =>
        {
            while (Archive.GLevelCount <= last)
                Clear(Archive.GLevelCount, player, report);
            player.Reach<GMapPanel>();
            player.WantsToShoot = true;
            while (Archive.GShootLevel <= lastShootLevel)
                ClearShootLevel(Archive.GShootLevel, player, report);
        });
        // The counter stands at the next level, hence one less; a counter of 4 means 3 cleared.
        report.Print("levels_cleared", Archive.GLevelCount - 1);
        report.Print("shoot_levels_cleared", Archive.GShootLevel - 1);
    }

    private static void Clear(int level, Navigator player, Report report)
    {
        // The navigator counts across the whole campaign, so the level's share is a difference: 40
        // turns before and 52 after make 12.
        var (turns, revives) = (player.Turns, player.Revives);
        int won = 0, lost = 0;
        while (Archive.GLevelCount == level)
        {
            // The twentieth defeat throws, and the level's line is then not printed.
            if (player.PlayNextDuel())
                won++;
            else if (++lost == MostDefeats)
                throw new TimeoutException($"Level {level} was lost {lost} times.");
        }

        report.Print($"level_{level}", $"won {won}, lost {lost}, revives {player.Revives - revives}, turns {player.Turns - turns}, gold {Archive.gold}");
    }

    private static void ClearShootLevel(int level, Navigator player, Report report)
    {
        var (turns, revives) = (player.Turns, player.Revives);
        player.PlayUntil(() => Archive.GShootLevel > level);
        report.Print($"shoot_level_{level}", $"revives {player.Revives - revives}, turns {player.Turns - turns}");
    }
}
