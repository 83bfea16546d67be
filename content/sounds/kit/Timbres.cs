using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

/// <summary>The kinds of <see cref="Voice.Cords"/>.</summary>
public static class Timbres
{
    public static Wave Throat(SoundCurve hertz, float seconds) => Saw(hertz, seconds, vibrato: 0.018f);

    /// <summary>Jumps from one held note to the next, with the clang of a tin.</summary>
    public static Wave Machine(SoundCurve hertz, float seconds)
    {
        const float note = 0.06f;
        int notes = (int)MathF.Ceiling(seconds / note);
        return Wave.Every(seconds / notes, Enumerable.Range(0, notes).Select(i =>
        {
            float held = hertz.At((i + 0.5f) / notes);
            return (Sine(held, seconds / notes).Drive(9) + Sine(held * 5.4f, seconds / notes) * 0.4f).Fade(0.003f, 0.006f);
        }));
    }

    /// <summary>Two wavering notes that drift in and out of step.</summary>
    public static Wave Warble(SoundCurve hertz, float seconds) =>
        (Saw(hertz, seconds, vibrato: 0.16f) * 0.5f + Sine(hertz, seconds, vibrato: -0.12f)).Tremble(13, 0.55f);

    public static Wave Croak(SoundCurve hertz, float seconds) => Saw(hertz, seconds).Tremble(24, 1).Tremble(24, 1).Drive(2.5f);

    /// <summary>Nasal and rasping, like a toy trumpet.</summary>
    public static Wave Honk(SoundCurve hertz, float seconds) => Saw(hertz, seconds).HighPass(900).Drive(5).Tremble(62, 0.5f);

    /// <summary>Hollow and breathy, like blowing over a bottle.</summary>
    public static Wave Hoot(SoundCurve hertz, float seconds) =>
        Sine(hertz, seconds, vibrato: 0.03f).Drive(1.3f) + Noise(seconds).BandPass(hertz, 6) * 0.8f;
}
