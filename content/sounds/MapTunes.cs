using static Bonkyard.Content.Instruments;

namespace Bonkyard.Content;

/// <summary>The tunes of the maps beyond the back yard.</summary>
public static class MapTunes
{
    /// <summary>A calypso on a steel pan.</summary>
    public static Tune Beach => new()
    {
        BeatsPerMinute = 124,
        Chords = "F F Bb Bb | C C F F | F F Bb Bb | C C F F | Bb Bb F F | Gm Gm C C",
        BassBar = "R - . R 5 - R .",
        StrumBar = ". x . x . x . x",
        Drums = [(Kick * 0.5f, "x . . x . . x ."), (Block * 0.2f, ". . x . . x . ."), (Shaker * 0.22f, "x . x x x . x x")],
        Melody =
        [
            (SteelPan, """
                A4 C5 . F5 . C5 A4 . | F5 - . E5 F5 . A5 . | G5 F5 . D5 . Bb4 D5 . | F5 - - . D5 . . . |
                G4 C5 . E5 . G5 E5 . | Bb5 - . A5 G5 . E5 . | F5 . A5 F5 . C5 A4 . | C5 - - . . . . . |
                A4 C5 . F5 . C5 A4 . | F5 - . E5 F5 . A5 . | Bb5 A5 . F5 . D5 F5 . | Bb5 - - . A5 . . . |
                G5 E5 . C5 . E5 G5 . | Bb5 - . G5 E5 . G5 . | F5 . F5 A5 . C6 A5 . | F5 - - . . . . .
                """),
            (Marimba, """
                D5 . D5 F5 . D5 Bb4 . | D5 F5 . Bb5 - - . . | C5 . C5 F5 . C5 A4 . | C5 F5 . A5 - - . . |
                Bb4 . Bb4 D5 . G5 D5 . | Bb5 A5 . G5 - - . . | E5 . G5 E5 . C5 D5 . | E5 . C5 . G4 . . .
                """),
        ],
    };

    /// <summary>A slow swing, on tiptoe.</summary>
    public static Tune Rooftops => new()
    {
        BeatsPerMinute = 104,
        Swing = 0.33f,
        Chords = "Am Am Dm Dm | G G C Em | Am Am Dm Dm | F Em Am Am | F G C Am | Dm F Em Em",
        BassBar = "R . R . 5 . 5 R",
        StrumBar = "x . . x . . . .",
        Drums = [(Kick * 0.4f, "x . . . . x . ."), (Clap * 0.2f, ". . x . . . x ."), (Shaker * 0.2f, "x . x x x . x x")],
        Melody =
        [
            (Vibes, """
                E5 - . D#5 E5 . A5 - | . G5 E5 C5 A4 - . . | F5 - . E5 F5 . A5 - | . F5 D5 A4 D5 - . . |
                D5 - . C#5 D5 . G5 - | . F5 D5 B4 G4 - . . | C5 . E5 G5 - E5 C5 . | B4 - - . . . . . |
                E5 - . D#5 E5 . A5 - | . B5 C6 A5 E5 - . . | F5 - . E5 F5 . D6 - | . C6 A5 F5 D5 - . . |
                C5 . F5 A5 - F5 C5 . | B4 . E5 G5 - E5 B4 . | C5 B4 A4 - - - . . | . . . . . . . .
                """),
            (Whistle, """
                A5 - - - C6 - A5 - | B5 - - - G5 - D5 - | E5 - G5 - C6 - B5 - | A5 - - - - - . . |
                F5 - - - A5 - F5 - | C5 - - - F5 - A5 - | G5 - - - E5 - B4 - | E5 - - - - . . .
                """),
        ],
    };

    /// <summary>A hoedown.</summary>
    public static Tune Barn => new()
    {
        BeatsPerMinute = 138,
        Chords = "G G C G | G G D D | G G C G | G D G G | C C G G | Em C D D",
        BassBar = "R . . . 5 . . .",
        StrumBar = ". . x x . . x x",
        Drums = [(Kick * 0.55f, "x . . . x . . ."), (Clap * 0.32f, ". . x . . . x ."), (Block * 0.12f, ". x . . . x . x")],
        Melody =
        [
            (Banjo, """
                G4 B4 D5 B4 G5 D5 B4 D5 | G5 . G5 A5 B5 A5 G5 . | E5 G5 E5 C5 E5 G5 A5 G5 | D5 . B4 D5 - . . . |
                G4 B4 D5 B4 G5 D5 B4 D5 | G5 . G5 A5 B5 A5 G5 . | A5 F#5 D5 F#5 A5 B5 A5 F#5 | D5 . A4 D5 - . . . |
                G4 B4 D5 B4 G5 D5 B4 D5 | B5 . B5 A5 G5 A5 B5 . | C6 G5 E5 G5 C6 B5 A5 G5 | D5 . G5 B5 - . . . |
                D6 B5 G5 B5 D5 G5 B5 G5 | A5 F#5 D5 F#5 A5 C6 B5 A5 | G5 . D5 . B4 . D5 . | G5 - - . . . . .
                """),
            (Whistle, """
                E5 - - G5 C6 - - - | B5 A5 G5 - E5 - - . | D5 - - G5 B5 - - - | A5 G5 E5 - D5 - - . |
                E5 - G5 - B5 - G5 - | E5 - G5 - C6 - A5 - | F#5 - A5 - D6 - A5 - | F#5 - E5 - D5 - . .
                """),
        ],
    };

    /// <summary>A sleigh ride.</summary>
    public static Tune SnowVillage => new()
    {
        BeatsPerMinute = 112,
        Chords = "C Em F C | Dm Am F G | C Em F C | Dm G C C | Am Em F C | Am Dm G G",
        BassBar = "R - - . 5 - - .",
        StrumBar = ". . x . . . x .",
        Drums = [(Kick * 0.35f, "x . . . x . . ."), (SleighBells * 0.16f, "x . x x x . x x")],
        Melody =
        [
            (Bell, """
                G5 . C6 . E6 - D6 C6 | B5 - G5 - E5 - . . | A5 . C6 . F6 - E6 D6 | E6 - C6 - G5 - . . |
                F5 . A5 . D6 - C6 A5 | E5 . A5 . C6 - B5 A5 | F5 G5 A5 C6 A5 . F5 . | G5 - - - . . . . |
                G5 . C6 . E6 - D6 C6 | B5 - E6 - G6 - . . | F6 . C6 . A5 - C6 F6 | E6 - C6 - G5 - . . |
                A5 . D6 . F6 - E6 D6 | B5 . D6 . G5 - A5 B5 | C6 - G5 - E6 - D6 - | C6 - - - . . . .
                """),
            (Whistle, """
                E5 - - - A5 - B5 C6 | B5 - - - G5 - - . | A5 - - - F5 - G5 A5 | G5 - - - E5 - - . |
                C5 - E5 - A5 - C6 - | D6 - - - A5 - F5 - | G5 - - - B5 - D6 - | B5 - - - - . . .
                """),
        ],
    };

    /// <summary>A march for robots.</summary>
    public static Tune MoonBase => new()
    {
        BeatsPerMinute = 126,
        Chords = "Dm Dm Bb C | Dm Dm Gm Am | Dm Dm Bb C | Bb C Dm Dm | F C Gm Dm | Bb F Gm Am",
        BassBar = "R R . R . R 5 .",
        StrumBar = ". . . x . . x .",
        Drums = [(Kick * 0.55f, "x . x . x . x ."), (Clap * 0.26f, ". . x . . . x ."), (Shaker * 0.24f, ". x . x . x . x")],
        Melody =
        [
            (Bleep, """
                D5 . A5 . F5 D5 A5 . | D6 - . C6 A5 . F5 . | D5 . Bb5 . F5 D5 Bb5 . | C6 - . G5 E5 . C5 . |
                D5 . A5 . F5 D5 A5 . | D6 - . E6 F6 . D6 . | Bb5 . G5 . D5 G5 Bb5 . | A5 - . E5 C5 . E5 . |
                D5 . A5 . F5 D5 A5 . | D6 - . C6 A5 . F5 . | F5 . Bb5 . D6 Bb5 F5 . | G5 . C6 . E6 C6 G5 . |
                F6 - D6 . Bb5 . D6 . | E6 - C6 . G5 . C6 . | D6 . A5 . F5 . A5 . | D5 - - . . . . .
                """),
            (Theremin, """
                A5 - - - C6 - - - | G5 - - - E5 - - . | Bb5 - - - D6 - - - | A5 - - - F5 - - . |
                F5 - Bb5 - D6 - - - | C6 - A5 - F5 - - . | G5 - Bb5 - D6 - - - | E6 - - - - - . .
                """),
        ],
    };
}
