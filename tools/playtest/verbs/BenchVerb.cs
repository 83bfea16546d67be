/*
 * Runs the measurements one after another, prints their figures, then judges them and writes the
 * lot to a file. StartUpRace, DuelDrawing and PanelDrawing are given the drawing environment,
 * DuelLogic and MemoryGrowth are not. The judging comes last because it reads what the report has
 * printed so far.
 */
using System.CommandLine;

namespace Bonkyard.Playtest;

/// <summary>The figures that the game is held to. All drawing is on software GL, in a real window if there is a display.</summary>
public sealed class BenchVerb : Verb
{
    internal const double Megabyte = 1 << 20;

    private readonly Option<bool> _docs = new("--docs") { Description = "Writes the figures to docs/bench.md too." };

    public BenchVerb() : base("bench", "Measures speed, garbage, start-up time and memory, and names each figure near its limit.") =>
        Add(_docs);

    protected override void Run(ParseResult arguments, Report report)
    {
        List<(string Name, string? Value)> environment = [("LIBGL_ALWAYS_SOFTWARE", "1")];
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            environment.Add(("SDL_VIDEO_DRIVER", "offscreen"));

        var race = StartUpRace.Run([.. environment]);
        long resident = DuelDrawing.Measure(report, [.. environment]);
        PanelDrawing.Measure(report, [.. environment]);
        DuelLogic.Measure(report);
        MemoryGrowth.Measure(report);
        report.Print("first_picture_seconds", $"{race.Game.TotalSeconds:0.00}");
        report.Print("first_picture_ratio", $"{race.Game / race.Bare:0.00}");
        report.Print("menu_seconds", $"{race.Menu.TotalSeconds:0.00}");
        // What the duel needs beyond the bare program: 314,572,800 bytes against 104,857,600 print
        // as 200.
        report.Print("memory_over_bare_mb", $"{(resident - race.BareResidentBytes) / Megabyte:0}");
        // ToList ends the reading of the printed figures before the loop prints more.
        foreach (var (verdict, line) in BenchLimits.Judge(report.Printed).ToList())
            report.Print(verdict, line);
        var figures = report.Printed.ToList();
        BenchFile.Write(figures, BenchFile.Location);
        if (arguments.GetValue(_docs))
            BenchFile.Write(figures, BenchFile.InDocs);
    }
}
