/*
 * Writes tunes down as data and makes a sound package of each. A Tune holds its tempo, its chords
 * and its melody as text, one chord to a bar and eight steps to a bar of melody. Recipes pairs
 * each package name with a tune, from here or from MapTunes, and Recorded wraps the pair in a
 * recipe that plays the tune and sets its loudness when it is built.
 */
using static Bonkyard.Content.Instruments;

namespace Bonkyard.Content;

/// <summary>A tune for each place.</summary>
public sealed class Music : IRecipeBook
{
    /// <summary>
    /// The melody's parts share out the bars between them: the marimba has 16 and the whistle 8,
    /// which together match the 24 chords. A bar added to a part needs a chord as well. Bass, strum
    /// and drums are not set here, so Tune's own defaults hold.
    /// </summary>
    private static Tune BackYard => new()
    {
        BeatsPerMinute = 118,
        Swing = 0.2f,
        Chords = "C C F G | C Am Dm G | C C F G | C Am G C | F F C C | Dm Dm G G",
        Melody =
        [
            (Marimba, """
                E5 . G5 E5 C5 . G4 . | A4 G4 C5 E5 - - . . | F5 . A5 F5 C5 . A4 . | B4 A4 B4 D5 - - . G4 |
                E5 . G5 E5 C5 . G4 . | A4 C5 E5 A5 - - G5 . | F5 . D5 F5 E5 . C5 . | D5 - - . G4 A4 B4 D5 |
                E5 . G5 E5 C5 . G4 . | A4 G4 C5 E5 - - . . | F5 . A5 F5 C6 . A5 . | G5 F5 E5 D5 - - . G4 |
                E5 . G5 E5 C6 . G5 . | A5 G5 E5 C5 - - A4 . | B4 . D5 G5 F5 . D5 . | C5 - - . . . . .
                """),
            (Whistle, """
                A5 - - G5 F5 - C5 - | F5 G5 A5 C6 - - A5 - | G5 - - E5 C5 - E5 - | G5 - - - - . . . |
                F5 - - E5 D5 - A4 - | D5 E5 F5 A5 - - F5 - | G5 - B5 - A5 - G5 - | F5 - D5 - B4 - . .
                """),
        ],
    };

    /// <summary>
    /// Eight bars of whistle and eight of marimba fill the 16 chords. The last bar climbs through
    /// G4, A4, Bb4 and B4 to just under the C5 that the whistle starts on, so that the end leads
    /// back to the beginning.
    /// </summary>
    private static Tune Hall => new()
    {
        BeatsPerMinute = 104,
        Swing = 0.28f,
        Chords = "F Dm Gm C | F Dm Bb C | Bb C Am Dm | Gm C F C",
        BassBar = "R - . 5 R - 5 .",
        StrumBar = ". x . x . x x .",
        Drums = [(Kick * 0.45f, "x . . . x . . ."), (Block * 0.16f, ". . x . . . x ."), (Shaker * 0.16f, ". x . x . x . x")],
        Melody =
        [
            (Whistle, """
                C5 - F5 G5 A5 - - F5 | A5 G5 F5 D5 - - . . | Bb4 - D5 F5 G5 - - D5 | G5 F5 E5 C5 - - . . |
                C5 - F5 G5 A5 - C6 - | D6 C6 A5 F5 - - . . | D5 F5 Bb5 A5 G5 - F5 - | G5 - - - . . . .
                """),
            (Marimba, """
                D5 F5 Bb5 . Bb5 A5 G5 F5 | E5 G5 C6 . C6 Bb5 A5 G5 | A5 . E5 . C5 E5 A5 G5 | F5 . D5 . A4 - . . |
                G5 . Bb5 G5 D5 . G5 . | E5 . G5 E5 C5 D5 E5 G5 | F5 . A5 . F5 - . . | . . G4 A4 Bb4 . B4 .
                """),
        ],
    };

    /// <summary>A whistler on a trotting pony.</summary>
    private static Tune Canyon => new()
    {
        BeatsPerMinute = 108,
        Swing = 0.3f,
        Chords = "Em Em G G | C D Em Em | Em Em G G | C D G G | C C G Em | Am C D D",
        BassBar = "R - . 5 R . 5 .",
        StrumBar = ". . x x . . x .",
        Drums = [(Kick * 0.42f, "x . . . x . . ."), (Block * 0.2f, "x . x x x . x x"), (Shaker * 0.15f, ". . x . . . x .")],
        Melody =
        [
            (Whistle, """
                B4 - E5 - - F#5 G5 - | F#5 E5 B4 - - - . . | D5 - G5 - - A5 B5 - | A5 G5 D5 - - - . . |
                E5 - G5 - C6 - B5 A5 | A5 - F#5 - D5 - F#5 - | G5 F#5 E5 - - - - . | . . . . . . . . |
                B4 - E5 - - F#5 G5 - | A5 G5 B5 - - - . . | D6 - B5 - - A5 G5 - | A5 B5 D5 - - - . . |
                E5 - G5 - C6 - E6 - | D6 - A5 - F#5 - A5 - | B5 A5 G5 - - - - . | . . . . . . . .
                """),
            (Banjo, """
                C5 E5 G5 E5 C6 . G5 . | A5 G5 E5 C5 E5 - . . | B4 D5 G5 D5 B5 . G5 . | G5 F#5 E5 B4 E5 - . . |
                A4 C5 E5 C5 A5 . E5 . | G5 E5 C5 E5 G5 . C6 . | A5 F#5 D5 F#5 A5 . D6 . | D5 . A4 . F#4 . A4 .
                """),
        ],
    };

    /// <summary>
    /// The tunes are properties that build a new Tune at each read, so they are passed as lambdas:
    /// listing the recipes composes nothing.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Recorded("hall", () => Hall),
        Recorded("back_yard", () => BackYard),
        Recorded("beach", () => MapTunes.Beach),
        Recorded("rooftops", () => MapTunes.Rooftops),
        Recorded("barn", () => MapTunes.Barn),
        Recorded("snow_village", () => MapTunes.SnowVillage),
        Recorded("moon_base", () => MapTunes.MoonBase),
        Recorded("canyon", () => Canyon),
    ];

    /// <summary>
    /// The name becomes part of the package's path, as in "assets/sounds/music/hall.sound", so
    /// renaming a tune renames its package. SoundLevels.Music comes to -20 dBFS, 8 below an effect.
    /// </summary>
    private static Recipe Recorded(string name, Func<Tune> tune) =>
        new($"assets/sounds/music/{name}.sound", () => tune().Play().ToClip(SoundLevels.Music));
}
