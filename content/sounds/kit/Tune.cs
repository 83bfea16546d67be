using static Bonkyard.Content.Instruments;

namespace Bonkyard.Content;

/// <summary>A looping tune for the toy band, in bars of eight steps.</summary>
public sealed record Tune
{
    private const int StepsInBar = 8;

    // The bass's root and fifth, and the notes that are strummed above them.
    private static readonly Dictionary<string, (string Root, string Fifth, string Strum)> Shapes = new()
    {
        ["C"] = ("C3", "G2", "G3+C4+E4"),
        ["D"] = ("D3", "A2", "A3+D4+F#4"),
        ["Dm"] = ("D3", "A2", "A3+D4+F4"),
        ["Em"] = ("E2", "B2", "G3+B3+E4"),
        ["F"] = ("F2", "C3", "A3+C4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["Gm"] = ("G2", "D3", "G3+Bb3+D4"),
        ["Am"] = ("A2", "E2", "A3+C4+E4"),
        ["Bb"] = ("Bb2", "F2", "Bb3+D4+F4"),
    };

    public required float BeatsPerMinute { get; init; }

    public float Swing { get; init; }

    /// <summary>One chord for each bar.</summary>
    public required string Chords { get; init; }

    /// <summary>The melody's sections, which follow one another.</summary>
    public required (Instrument Lead, string Line)[] Melody { get; init; }

    /// <summary>A bar of the bass, in "R" for the root and "5" for the fifth.</summary>
    public string BassBar { get; init; } = "R - . . 5 - . .";

    public string StrumBar { get; init; } = ". . x . . . x x";

    public (Wave Drum, string Bar)[] Drums { get; init; } =
        [(Kick * 0.55f, "x . . . x . . ."), (Clap * 0.3f, ". . x . . . x ."), (Shaker * 0.2f, "x x x x x x x x")];

    public Wave Play()
    {
        float step = 30 / BeatsPerMinute;
        var bars = Score.Steps(Chords).Select(chord => Shapes[chord]).ToList();
        string EachBar(Func<(string Root, string Fifth, string Strum), string> bar) => string.Join('|', bars.Select(bar));

        var bass = Score.Play(Tuba, step, EachBar(bar => BassBar.Replace("5", bar.Fifth).Replace("R", bar.Root)), Swing);
        var strums = Score.Play(Ukulele, step, EachBar(bar => StrumBar.Replace("x", bar.Strum)), Swing);
        var drums = Wave.Arrange(Drums.Select(part => (0f, Score.Beat(part.Drum, step, EachBar(_ => part.Bar), Swing))));
        // The room holds the whole band, and rings long enough to carry a step where every part rests: else the tune
        // drops out there for a moment, which a player hears as a hiccup at every repeat.
        var band = (Lead(step, bars.Count) * 0.6f + strums * 0.24f + bass * 0.42f).InRoom(1.6f, 0.3f) + drums;
        return band.Looped(bars.Count * StepsInBar * step);
    }

    private Wave Lead(float step, int bars)
    {
        var sections = new List<(float, Wave)>();
        int steps = 0;
        foreach (var (lead, line) in Melody)
        {
            sections.Add((steps * step, Score.Play(lead, step, line, Swing)));
            steps += Score.Steps(line).Length;
        }

        return steps == bars * StepsInBar
            ? Wave.Arrange(sections)
            : throw new InvalidOperationException($"The melody has {steps} steps, but its {bars} bars have {bars * StepsInBar}.");
    }
}
