using System.Diagnostics;
using Bonkyard.Desktop;
using SDL;

namespace Bonkyard.Playtest;

/// <summary>What it costs to show a duel in a window of full size.</summary>
internal static class DuelDrawing
{
    // Enough for the renderer to decide whether it can afford smooth edges.
    private const int WarmUpPictures = 300;

    /// <summary>As when the game shows 30 pictures a second, so that each picture also bears the logic of its frames.</summary>
    private const int FramesPerPicture = 2;

    /// <returns>The most resident memory during the duel.</returns>
    public static long Measure(Report report)
    {
        using var window = GlWindow.Open(fullSize: true);
        using var game = report.StartGame(BenchDuel.Seed).PastTutorial().Launched().InDuel(BenchDuel.Level);
        var presenter = new Presenter(window);
        var (pictures, drawCalls, resident) = (0, 0, 0L);
        game.Stepped += () =>
        {
            if (Time.FrameCount % FramesPerPicture != 0)
                return;
            SDL3.SDL_PumpEvents();
            presenter.Show(game.World);
            drawCalls = Math.Max(drawCalls, presenter.Renderer.DrawCalls);
            if (++pictures % Clock.FramesPerSecond == 0)
                resident = Math.Max(resident, Environment.WorkingSet);
        };

        game.Run(WarmUpPictures * FramesPerPicture);
        pictures = 0;
        long started = Stopwatch.GetTimestamp();
        BenchDuel.Play(game);
        var elapsed = Stopwatch.GetElapsedTime(started);

        report.Print("driver", window.Gpu.Driver);
        report.Print("software_fps", window.Gpu.IsSoftware ? $"{pictures / elapsed.TotalSeconds:0.0}" : "unmeasured");
        report.Print("smooth_edges", presenter.Renderer.SmoothEdges ? "on" : "given up");
        report.Print("draw_calls", drawCalls);
        return resident;
    }
}
