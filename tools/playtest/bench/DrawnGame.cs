using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

/// <summary>The game past its tutorial, drawn in a window of full size as the game draws it, for a child process of the bench.</summary>
internal static class DrawnGame
{
    /// <summary>Measures in this process, and counts what goes wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(Action<Report, GlWindow, HeadlessGame, Presenter> measure)
    {
        var report = new Report(Console.Out, Console.Error);
        report.Attempt(() =>
        {
            using var window = GlWindow.Open(fullSize: true);
            // As the game does once its window shows.
            PhysicsWorld.CompileAhead();
            using var game = report.StartGame(BenchDuel.Seed).PastTutorial();
            measure(report, window, game, new Presenter(window, game.World));
        });
        return report.Finish();
    }
}
