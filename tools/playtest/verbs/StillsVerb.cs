using System.CommandLine;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>A level as its own cameras show it, for judging an arena and for the pictures in <c>docs</c>.</summary>
public sealed class StillsVerb : Verb
{
    private const double IntoOpening = 0.9, IntoFlight = 0.33, IntoHit = 0.22;

    private readonly Option<string> _out = new("--out") { Required = true, Description = "The folder for the pictures." };

    private readonly Option<int[]> _levels = new("--level")
    {
        Required = true,
        AllowMultipleArgumentsPerToken = true,
        Description = "A level of the map, or several.",
    };

    public StillsVerb() : base("stills", "Pictures of a level's opening, and of the aim, flight and hit of its first throw.")
    {
        Add(_levels);
        Add(_out);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.GetRequiredValue(_out)).FullName;
        using var photographer = new Photographer();
        foreach (int level in arguments.GetRequiredValue(_levels))
            report.Attempt(() => Photograph(level, photographer, folder, report), $"level_{level}: ");
    }

    private static void Photograph(int level, Photographer photographer, string folder, Report report)
    {
        using var game = report.StartGame(seed: 1).PastTutorial().Launched();

        void Take(string moment, double after = 0)
        {
            game.RunSeconds(after);
            string file = Path.Combine(folder, $"level_{level}_{moment}.png");
            photographer.Take(game.World).SavePng(file);
            report.Print("picture", file);
        }

        game.EnterDuel(level);
        game.RunUntil(() => game.Battle.currentOperate == EOperate.Navigation);
        Take("opening", IntoOpening);

        game.AwaitTurn();
        if (AimSolver.ClearAims(game.Player, game.Opponent.Head) is not [var aim, ..])
            throw new InvalidOperationException("No clear arc reaches the opponent's head.");
        game.SetPower(aim.Power);
        game.Pull(aim.Angle);
        Take("aiming");

        game.Release();
        game.RunUntil(() => game.Battle.currentOperate == EOperate.PropFly);
        Take("flight", IntoFlight);
        game.RunUntil(() => game.Opponent.hpRatio < 1);
        Take("hit", IntoHit);
    }
}
