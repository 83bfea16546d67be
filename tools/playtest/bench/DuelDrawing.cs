using System.Diagnostics;
using Bonkyard.Desktop;
using Bonkyard.Game;
using SDL;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>What it costs to show a duel in a window of full size. Like the bare window, it has a process of its own.</summary>
internal static class DuelDrawing
{
    public const string Argument = "--duel-drawing";

    private const string Resident = "resident_bytes", WorstFrame = "worst_frame_ms";

    /// <summary>As when the game shows 30 pictures a second, so that each picture also bears the logic of its frames.</summary>
    private const int FramesPerPicture = 2;

    /// <returns>The most resident memory during the duel.</returns>
    public static long Measure(Report report, (string, string?)[] environment)
    {
        using var duel = ChildProcess.Of("Bonkyard.Playtest", [Argument], environment);
        foreach (string figure in (string[])["driver", "software_fps", "smoothing", "draw_calls"])
            report.Print(figure, duel.Await($"{figure}: "));
        long resident = long.Parse(duel.Await($"{Resident}: "));
        report.Print(WorstFrame, duel.Await($"{WorstFrame}: "));
        if (duel.AwaitEnd() != 0)
            report.Exception(duel.Errors);
        return resident;
    }

    public static int Run() => DrawnGame.Run(Draw);

    private static void Draw(Report report, GlWindow window, HeadlessGame game, Presenter presenter)
    {
        var (pictures, drawCalls, resident) = (0, 0, 0L);
        FrameWatch? frames = null;
        game.Stepped += () =>
        {
            frames?.EndLogic();
            if (Time.FrameCount % FramesPerPicture != 0)
                return;
            SDL3.SDL_PumpEvents();
            presenter.Show();
            drawCalls = Math.Max(drawCalls, presenter.Renderer.DrawCalls);
            if (++pictures % Clock.FramesPerSecond != 0)
                return;
            resident = Math.Max(resident, Environment.WorkingSet);
            // A sign of life, for a slow machine.
            report.Print("resident_so_far", resident);
        };

        // The way to the duel is drawn too, so that whatever the launch and the hall leave in memory counts.
        game.Launched().RunSeconds(1);
        game.InDuel(BenchDuel.Level);
        frames = new FrameWatch(game);
        game.Stepped += frames.End;
        frames.Mark("pause panel");
        game.Click(game.Open<GPausePanel>().view.continue_button);
        game.AwaitClosed<GPausePanel>();
        frames.Mark("duel start");
        (pictures, drawCalls, resident) = (0, 0, 0);
        long started = Stopwatch.GetTimestamp();
        BenchDuel.Play(game);
        var elapsed = Stopwatch.GetElapsedTime(started);
        var duel = (pictures, drawCalls, resident);
        // The panel at the end is drawn too, for the first opening of a panel is where a frame may stutter.
        game.RunUntil(() => T.UIModule.GetPanel<GEndPanel>() is { isOpened: true } || T.UIModule.GetPanel<GBalancePanel>() is { isOpened: true });
        game.RunSeconds(2);
        (pictures, drawCalls, resident) = duel;

        report.Print("driver", window.Gpu.Driver);
        report.Print("software_fps", window.Gpu.IsSoftware ? $"{pictures / elapsed.TotalSeconds:0.0}" : "unmeasured");
        report.Print("smoothing", presenter.Renderer.Smoothing);
        report.Print("draw_calls", drawCalls);
        report.Print(Resident, resident);
        report.Print(WorstFrame, $"{frames.Worst.Whole:0.0} (at: {frames.Worst.Moment}; logic {frames.Worst.Logic:0.0}, compiling code {frames.Worst.Compiling:0.0}, median frame {frames.Median:0.0})");
    }
}
