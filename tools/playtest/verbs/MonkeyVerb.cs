/*
 * Plays seeded random games and reports the panels that none of them saw. Run shares the seeds out
 * as jobs, and Play prepares a player for each, lets Monkey act for the given minutes and then has
 * Navigator finish a duel. The panels that each game's Keeper holds are merged into one
 * dictionary, which Run checks against the list that AllPanels gets by reflection.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

public sealed class MonkeyVerb : Verb
{
    private const string EuCheckServer = "local://eu";

    private readonly Option<int> _seed = new("--seed") { Required = true, Description = "In turn a new, a midway and a cleared save." };
    private readonly Option<double> _minutes = new("--minutes") { Required = true, Description = "Of game time, for each seed." };
    private readonly Option<int> _seeds = new("--seeds") { DefaultValueFactory = _ => 1, Description = "How many, counting up." };
    private readonly JobsOption _jobs = new();

    public MonkeyVerb() : base("monkey", "Random clicks, drags, focus losses and clock jumps; then a duel must still be playable.")
    {
        foreach (var option in (Option[])[_seed, _minutes, _seeds, _jobs])
            Add(option);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        // Filled from within the shared jobs, hence the concurrent kind. True means that at least
        // one seed saw the panel.
        var panels = new ConcurrentDictionary<string, bool>();
        _jobs.Share(arguments, Enumerable.Range(arguments.GetValue(_seed), arguments.GetValue(_seeds)), seed =>
        {
            // The "or" keeps a panel seen once it has been, whatever a later seed brings: true,
            // then false, stays true.
            foreach (var (panel, seen) in Play(seed, arguments.GetValue(_minutes), report))
                panels.AddOrUpdate(panel, seen, (_, earlier) => earlier || seen);
        });
        var all = AllPanels();
        // A panel that no game reported reads as false here, so it counts as unseen like one
        // reported with false.
        foreach (string panel in all.Where(panel => !panels.GetValueOrDefault(panel)))
            report.Print("unseen", panel);
        report.Print("panels_seen", $"{all.Count(panel => panels.GetValueOrDefault(panel))} of {all.Count}");
    }

    /// <summary>The names of all the panels that the game has, whether or not a game has made one.</summary>
    private static List<string> AllPanels()
    {
        var types = GameContent.Types.Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsSubclassOf(typeof(TPanel))).ToList();
        // A panel that others build on is seen through them.
        return [.. types.Where(type => !type.IsAbstract && !type.ContainsGenericParameters && !types.Any(other => other.BaseType == type)).Select(type => type.Name).Order()];
    }

    private static Dictionary<string, bool> Play(int seed, double minutes, Report report)
    {
        var careers = Enum.GetValues<Career>();
        // The cast keeps the index from being negative: with three careers, seed 4 takes the
        // second, and seed -1 becomes 4294967295, which takes the first.
        using var player = new PreparedPlayer(careers[(uint)seed % careers.Length]);
        player.LeaveACloudCopy(Monkey.Account);
        File.WriteAllText(Path.Combine(player.Folder, "settings.json"), $$"""{ "EuCheckServer": "{{EuCheckServer}}" }""");
        using var game = report.StartGame(seed, player.Folder);
        Web.Mount(EuCheckServer, _ => new WebReply(200, seed % 2 == 0 ? "1" : "0"));
        var keeper = new Keeper(game);
        // Both share one attempt, so an exception in the random play skips the duel.
        report.Attempt(() =>
        {
            new Monkey(game, seed).Play(minutes);
            new Navigator(game, seed).FinishAFreshDuel();
        }, $"Seed {seed}: ");
        if (game.World.Log.ExceptionCount > 0)
            report.Print("seed_with_exceptions", seed);
        return keeper.Panels;
    }
}
