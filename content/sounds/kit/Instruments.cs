/*
 * Builds the voices of the band from the synth's rings, saws, sines and noise. The pitched ones
 * are methods that fit the Instrument delegate, so a tune or Score.Play can take them by name. The
 * drums are properties without a pitch, and make their wave anew at each read. Sound effects use
 * some of them too, so a change to Block or Cymbal is heard well beyond the music.
 */
using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

/// <summary>Plays a note of a pitch, held for some seconds; it may ring on after them.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The toy band.</summary>
public static class Instruments
{
    /// <summary>
    /// It rings on after the note: one of 0.1 s sounds for 0.51 s.
    /// </summary>
    public static Wave Marimba(float hertz, float seconds) =>
        Ring(hertz, 0.45f + seconds * 0.6f, (1, 1), (4, 0.3f), (9.2f, 0.08f)) + Tick(1800, 0.012f) * 0.08f;

    public static Wave Bell(float hertz, float seconds) => Ring(hertz, 0.5f + seconds, (1, 1), (2, 0.2f), (2.76f, 0.3f), (5.4f, 0.14f));

    /// <summary>
    /// The second saw is 0.4 percent sharp, so the two beat against each other, 1.76 times a second
    /// at 440 Hz. The falling filter dulls the note as it dies away.
    /// </summary>
    public static Wave Ukulele(float hertz, float seconds) =>
        (Saw(hertz, 0.25f + seconds) + Saw(hertz * 1.004f, 0.25f + seconds) * 0.5f)
        .LowPass(SoundCurve.Glide(hertz * 8, hertz * 3, hertz * 2, hertz * 1.5f, hertz)).Struck(0.003f) * 0.6f;

    public static Wave Whistle(float hertz, float seconds) =>
        (Sine(hertz, seconds, 0.006f) + Sine(hertz * 2, seconds, 0.006f) * 0.14f + Noise(seconds).BandPass(hertz * 2, 6) * 0.25f)
        .Swell(1, 0.85f, 0.7f).Fade(0.025f, 0.06f) * 0.6f;

    /// <summary>
    /// The fade at the end is 30 percent of the note, so short notes stay crisp and long ones trail
    /// off.
    /// </summary>
    public static Wave Brass(float hertz, float seconds) =>
        (Saw(hertz, seconds, 0.004f) + Saw(hertz * 1.005f, seconds))
        .LowPass(SoundCurve.Glide(hertz * 2, hertz * 6, hertz * 5, hertz * 4, hertz * 3), 1.1f).Fade(0.02f, seconds * 0.3f) * 0.4f;

    /// <summary>
    /// Sine and saw have the same pitch, so the minus sign decides how their fundamentals add up;
    /// it is not just a volume.
    /// </summary>
    public static Wave Tuba(float hertz, float seconds) =>
        (Saw(hertz, seconds).LowPass(SoundCurve.Glide(hertz * 7, hertz * 4, hertz * 2.5f), 1.2f) * 0.55f + Sine(hertz, seconds) * -0.6f)
        .Swell(1, 0.7f, 0.45f).Fade(0.012f, 0.06f);

    /// <summary>
    /// The overtones lie slightly off whole multiples, which gives the pan its shimmer.
    /// </summary>
    public static Wave SteelPan(float hertz, float seconds) =>
        Ring(hertz, 0.55f + seconds * 0.5f, (1, 0.8f), (2.003f, 0.6f), (3.01f, 0.22f), (4.02f, 0.12f)).Fade(0.006f, 0.05f) * 0.8f;

    public static Wave Vibes(float hertz, float seconds) => Ring(hertz, 1 + seconds, (1, 0.9f), (4, 0.18f), (10, 0.03f)).Tremble(5.5f, 0.4f);

    public static Wave Banjo(float hertz, float seconds) =>
        Saw(hertz, 0.3f + seconds * 0.5f).LowPass(SoundCurve.Glide(7000, hertz * 4, hertz * 2), 1.4f).Struck() + Tick(2400, 0.01f) * 0.1f;

    public static Wave Bleep(float hertz, float seconds)
    {
        var note = Saw(hertz, 0.2f + seconds).LowPass(SoundCurve.Glide(hertz * 5, hertz * 2, hertz), 2.5f).Struck(0.004f) * 0.7f;
        // The echo's 0.357 s is three quarters of a beat at 126 beats a minute, the tempo of
        // MapTunes.MoonBase. It doesn't follow the tempo of other tunes.
        return note + note.After(0.357f) * 0.22f;
    }

    /// <summary>
    /// The repeated points keep the slide up from 5 percent below at the start of the note; with
    /// two points it would take the whole note.
    /// </summary>
    public static Wave Theremin(float hertz, float seconds) =>
        Sine(SoundCurve.Glide(hertz * 0.95f, hertz, hertz, hertz, hertz, hertz), seconds, vibrato: 0.014f).Drive(1.3f).Fade(0.08f, 0.12f) * 0.42f;

    public static Wave SleighBells => Ring(4100, 0.2f, (1, 0.5f), (1.31f, 0.5f), (1.73f, 0.4f), (2.2f, 0.3f)).Tremble(48, 0.7f) + Shaker;

    public static Wave Kick => Thump(58, 0.22f) + Tick(1400, 0.01f) * 0.12f;

    /// <summary>
    /// Three ticks 9 ms apart blur into one clap, and the longer last one is its tail.
    /// </summary>
    public static Wave Clap => Wave.Every(0.009f, [Tick(1500), Tick(1300), Tick(1700, 0.13f)]) * 0.7f;

    public static Wave Shaker => Noise(0.07f, 3).HighPass(6000).LowPass(11000).Struck(0.01f);

    public static Wave Block => Ring(920, 0.09f, (1, 1), (2.4f, 0.4f));

    public static Wave Cymbal => Noise(1.1f, 5).HighPass(5000).LowPass(12000).Struck(0.003f);
}
