namespace Bonkyard.Content;

/// <summary>
/// Music as text, one word for each step: a note ("C5", "F#4", "Bb3") or several joined by "+", "-" to hold the last
/// one, "." for a rest, and "x" for a drum. Bar lines "|" are only for the reader.
/// </summary>
public static class Score
{
    private const string Semitones = "C D EF G A B";

    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int fromConcertA = Semitones.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - 9;
        return 440 * MathF.Pow(2, fromConcertA / 12f);
    }

    public static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <param name="instrument">What plays.</param>
    /// <param name="step">The seconds of one word.</param>
    /// <param name="line">The words.</param>
    /// <param name="swing">The share of a step by which every second one comes late.</param>
    public static Wave Play(Instrument instrument, float step, string line, float swing = 0)
    {
        const float strum = 0.008f;
        string[] steps = Steps(line);
        var played = new Dictionary<(string, int), Wave>();
        return Wave.Arrange(Onsets(steps, step, swing).Select(onset =>
        {
            string word = steps[onset.Index];
            int length = 1 + steps.Skip(onset.Index + 1).TakeWhile(next => next == "-").Count();
            if (!played.TryGetValue((word, length), out var sound))
                played[(word, length)] = sound = Wave.Every(strum, word.Split('+').Select(note => instrument(Hertz(note), length * step)));
            return (onset.At, sound);
        }));
    }

    /// <summary>Plays a drum at each "x".</summary>
    public static Wave Beat(Wave drum, float step, string line, float swing = 0) =>
        Wave.Arrange(Onsets(Steps(line), step, swing).Select(onset => (onset.At, drum)));

    private static IEnumerable<(int Index, float At)> Onsets(string[] steps, float step, float swing) =>
        Enumerable.Range(0, steps.Length).Where(i => steps[i] is not ("-" or ".")).Select(i => (i, (i + i % 2 * swing) * step));
}
