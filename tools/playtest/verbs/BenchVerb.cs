using System.CommandLine;
using System.Diagnostics;
using Bonkyard.Desktop;
using SDL;

namespace Bonkyard.Playtest;

/// <summary>The figures that the game is held to. All drawing is on software GL, in a real window if there is a display.</summary>
public sealed class BenchVerb() : Verb("bench", "Measures speed, garbage, start-up time and memory.")
{
    private const int WarmUpPictures = 300;
    private const int Pictures = 240;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Scene = ["back_yard.scene", "pip.template", "bruno.template"];

    protected override void Run(ParseResult arguments, Report report)
    {
        List<(string Name, string? Value)> environment = [("LIBGL_ALWAYS_SOFTWARE", "1")];
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            environment.Add(("SDL_VIDEO_DRIVER", "offscreen"));
        // The driver reads the real environment, of which .NET changes only its own copy.
        foreach (var (name, value) in environment)
            SDL3.SDL_setenv_unsafe(name, value, 1);

        var race = StartUpRace.Run([.. environment]);
        long resident = MeasureScene(report);
        report.Print("first_picture_seconds", $"{race.Game.TotalSeconds:0.00}");
        report.Print("first_picture_ratio", $"{race.Game / race.Bare:0.00}");
        report.Print("memory_over_bare_mb", $"{(resident - race.BareResidentBytes) / Megabyte:0}");
    }

    /// <returns>The resident memory while the scene is drawn.</returns>
    private static long MeasureScene(Report report)
    {
        using var window = GlWindow.Open(fullSize: true);
        using var host = report.StartWorld();
        Stage.Of(Scene);
        var presenter = new Presenter(window);
        int drawCalls = 0;

        void Show(int pictures)
        {
            for (int i = 0; i < pictures; i++)
            {
                SDL3.SDL_PumpEvents();
                host.Run();
                presenter.Show(host.World);
                drawCalls = Math.Max(drawCalls, presenter.Renderer.DrawCalls);
            }
        }

        TimeSpan elapsed;
        long allocated;
        bool smooth;
        // Again if smooth edges were given up meanwhile, so that the figures are those of one way of drawing.
        do
        {
            Show(WarmUpPictures);
            (long started, allocated, smooth) =
                (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), presenter.Renderer.SmoothEdges);
            Show(Pictures);
            (elapsed, allocated) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        while (smooth != presenter.Renderer.SmoothEdges);

        report.Print("driver", window.Gpu.Driver);
        report.Print("software_fps", window.Gpu.IsSoftware ? $"{Pictures / elapsed.TotalSeconds:0.0}" : "unmeasured");
        report.Print("smooth_edges", smooth ? "on" : "given up");
        report.Print("draw_calls", drawCalls);
        report.Print("idle_bytes_per_frame", $"{(double)allocated / Pictures:0.#}");
        return Environment.WorkingSet;
    }
}
