/*
 * Photographs the first throw of a duel on each level asked for. Photograph starts a game for the
 * level and drives it through opening, aim, flight and hit, and its Take saves a full-size picture
 * at each of these moments. For the sheet, Take also keeps small copies, which Run gathers in one
 * dictionary per level and lays out as columns once all levels are done.
 */
using System.CommandLine;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>A level as its own cameras show it, for judging an arena and for the pictures in <c>docs</c>.</summary>
public sealed class StillsVerb : Verb
{
    /// <summary>
    /// Seconds that the game runs on, after the moment's condition has been met, before the picture
    /// is taken.
    /// </summary>
    private const double IntoOpening = 0.9, IntoFlight = 0.33, IntoHit = 0.22;
    private const float SheetScale = 1 / 3f;

    /// <summary>The rows of the sheet: the thrower's camera, the flight's and the opening's.</summary>
    private static readonly string[] SheetRows = ["aiming", "flight", "opening"];

    private readonly Option<string> _out = new("--out") { Required = true, Description = "The folder for the pictures." };

    private readonly Option<int[]> _levels = new("--level")
    {
        Required = true,
        AllowMultipleArgumentsPerToken = true,
        Description = "A level of the map, or several.",
    };

    private readonly Option<bool> _sheet = new("--sheet")
    {
        Description = "Also sheet.png: a column for each level, of its aim, flight and opening, at a third of the size.",
    };

    public StillsVerb() : base("stills", "Pictures of a level's opening, and of the aim, flight and hit of its first throw.")
    {
        Add(_levels);
        Add(_out);
        Add(_sheet);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.GetRequiredValue(_out)).FullName;
        using var photographer = new Photographer();
        bool sheet = arguments.GetValue(_sheet);
        var columns = new List<Dictionary<string, Texture>>();
        foreach (int level in arguments.GetRequiredValue(_levels))
        {
            // A level that fails leaves no column, so that every row of the sheet shows the same levels.
            var small = new Dictionary<string, Texture>();
            report.Attempt(
                () =>
                {
                    Photograph(level, photographer, folder, report, sheet ? small : null);
                    // Reached only when Photograph has returned without an exception, so each
                    // column holds a picture for every name in SheetRows and the lookup by row
                    // below can't miss.
                    columns.Add(small);
                },
                $"level_{level}: ");
        }

        if (sheet && columns.Count > 0)
        {
            string file = Path.Combine(folder, "sheet.png");
            // The pictures go in row by row: for levels 3 and 7 that is aiming 3, aiming 7, flight
            // 3, flight 7, and so on, with the number of levels as the row's length.
            Pictures.Sheet([.. SheetRows.SelectMany(row => columns.Select(column => column[row]))], columns.Count).SavePng(file);
            report.Print("picture", file);
        }
    }

    private static void Photograph(
        int level, Photographer photographer, string folder, Report report, Dictionary<string, Texture>? small)
    {
        using var game = report.StartGame(seed: 1).PastTutorial().Launched();

        void Take(string moment, double after = 0)
        {
            // Taking a picture moves the game on by this time, so the calls must stay in the order
            // of the throw.
            game.RunSeconds(after);
            string file = Path.Combine(folder, $"level_{level}_{moment}.png");
            photographer.Take(game.World).SavePng(file);
            report.Print("picture", file);
            // The hit is no row of the sheet, so it gets only the full-size picture.
            if (small is not null && SheetRows.Contains(moment))
                small[moment] = photographer.Take(game.World, SheetScale);
        }

        game.EnterDuel(level);
        game.RunUntil(() => game.Battle.currentOperate == EOperate.Navigation);
        Take("opening", IntoOpening);

        game.AwaitTurn();
        // The first aim in the list is used. With none the exception ends this level, which then
        // has no column in the sheet.
        if (AimSolver.ClearAims(game.Player, game.Opponent.Head) is not [var aim, ..])
            throw new InvalidOperationException("No clear arc reaches the opponent's head.");
        game.SetPower(aim.Power);
        game.Pull(aim.Angle);
        // Taken between pull and release, while the aim is still held.
        Take("aiming");

        game.Release();
        game.RunUntil(() => game.Battle.currentOperate == EOperate.PropFly);
        Take("flight", IntoFlight);
        // The opponent's first loss of health marks the hit.
        game.RunUntil(() => game.Opponent.hpRatio < 1);
        Take("hit", IntoHit);
    }
}
