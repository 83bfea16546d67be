/*
 * Lets a bot play each pairing of the given levels and seeds, and reports the winner, the turns
 * and a digest. Run lists the duels: a lone one is played on the calling thread, while several go
 * through PlayMany, which spreads them over the cores. Both ways end in Play, which starts a game
 * of its own for the duel; the report is shared between the threads.
 */
using System.CommandLine;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

public sealed class DuelVerb : Verb
{
    // The loser's tumble and what is shown over it belong to the duel.
    private const double AftermathSeconds = 4;

    private readonly Option<int[]> _levels = new("--level")
    {
        Required = true,
        AllowMultipleArgumentsPerToken = true,
        Description = "A level of the map, or several.",
    };

    private readonly Option<int> _seed = new("--seed") { Required = true };
    private readonly Option<int> _seeds = Positive("--seeds", 1, "Plays each level with this many seeds, counting up, on all cores.");
    private readonly Option<float> _aimError =
        new("--aim-error") { Description = "The most degrees by which the bot misjudges a throw." };
    private readonly Option<string?> _film = new("--film") { Description = "A folder for contact sheets of the duel." };
    private readonly Option<int> _filmEvery = Positive("--film-every", 10, "The frames from one picture of the film to the next.");

    public DuelVerb() : base("duel", "A bot plays a level through the pointer.")
    {
        foreach (var option in (Option[])[_levels, _seed, _seeds, _aimError, _film, _filmEvery])
            Add(option);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        // Levels 3 and 5 with seed 7 and two seeds give 3/7, 3/8, 5/7 and 5/8, and PlayMany prints
        // them in this order too.
        var duels = (
            from level in arguments.GetRequiredValue(_levels)
            from seed in Enumerable.Range(arguments.GetValue(_seed), arguments.GetValue(_seeds))
            select new Duel(level, seed, arguments.GetValue(_aimError), arguments.GetValue(_film), arguments.GetValue(_filmEvery))
        ).ToList();
        // A lone duel has no Attempt around it here, so what it throws leaves Run.
        if (duels is not [var only])
        {
            PlayMany(duels, report);
            return;
        }

        var outcome = Play(only, report);
        report.Print("winner", outcome.Winner);
        report.Print("turns", outcome.Turns);
        report.Print("digest", outcome.Digest);
    }

    private static void PlayMany(List<Duel> duels, Report report)
    {
        // Each duel writes to its own slot alone, so the threads need no lock; a slot that stays
        // null marks a duel that threw.
        var outcomes = new Outcome?[duels.Count];
        Parallel.For(0, duels.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            // Duels that run at once must not film into the same folder, so each gets one below
            // it, such as level_3_seed_7.
            var duel = duels[i] with { FilmFolder = duels[i].FilmFolder is { } folder ? Path.Combine(folder, duels[i].Name) : null };
            report.Attempt(() => outcomes[i] = Play(duel, report), $"{duel.Name}: ");
        });

        // Printed after all have ended, so the order doesn't hang on which thread was faster.
        foreach (var (duel, outcome) in duels.Zip(outcomes))
            report.Print(duel.Name, outcome is null ? "unfinished" : $"{outcome.Winner} {outcome.Turns} {outcome.Digest}");
        var finished = outcomes.OfType<Outcome>().ToList();
        report.Print("duels_won", finished.Count(outcome => outcome.IsWon));
        report.Print("duels_lost", finished.Count(outcome => !outcome.IsWon));
        // Over no finished duels, an average of double? is null and prints as nothing, where one
        // of int would throw.
        report.Print("mean_turns", $"{finished.Average(outcome => (double?)outcome.Turns):0.0}");
    }

    private static Outcome Play(Duel duel, Report report)
    {
        using var game = report.StartGame(duel.Seed).PastTutorial().Launched();
        game.EnterDuel(duel.Level);
        var digest = WorldDigest.Start();
        // Declared after the game, so it is disposed first, while the game still exists.
        using var film = duel.FilmFolder is null ? null : new Film(game, duel.FilmFolder, duel.FilmEvery);
        int turns = new DuelBot(game, duel.Seed, duel.AimError).PlayDuel();
        // Read before the aftermath runs the game on; the digest is read after it.
        bool isWon = game.Battle.winner is GLocalCharacter;
        game.RunSeconds(AftermathSeconds);
        return new Outcome(isWon, turns, digest.Value);
    }

    private static Option<int> Positive(string name, int fallback, string description) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => fallback,
        Validators =
        {
            result =>
            {
                // Refuses 0 and below. Text that is no whole number passes here and is left to the
                // parser's own conversion.
                if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
                    result.AddError($"{name} must be 1 or more.");
            },
        },
    };

    private sealed record Duel(int Level, int Seed, float AimError, string? FilmFolder, int FilmEvery)
    {
        public string Name => $"level_{Level}_seed_{Seed}";
    }

    private sealed record Outcome(bool IsWon, int Turns, string Digest)
    {
        public string Winner => IsWon ? "player" : "computer";
    }
}
