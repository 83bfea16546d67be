using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

/// <summary>A throat that speaks gibberish.</summary>
/// <param name="Pitch">Of its speaking voice, in hertz.</param>
/// <param name="Smallness">Shifts the mouth's resonances: above 1 for a small animal, below for a large one.</param>
/// <param name="Growl">From 0 for a clear voice to 1 for a rough one.</param>
public sealed record Voice(float Pitch, float Smallness, float Growl = 0)
{
    /// <summary>What the throat buzzes with, given its pitch and a length.</summary>
    public Func<SoundCurve, float, Wave> Cords { get; init; } = Timbres.Throat;

    // The three resonances that make each sound of speech, in hertz.
    private static readonly Dictionary<char, Vector3> Mouths = new()
    {
        ['a'] = new(780, 1250, 2600),
        ['e'] = new(520, 1850, 2550),
        ['i'] = new(310, 2250, 3000),
        ['o'] = new(500, 860, 2500),
        ['u'] = new(330, 760, 2350),
        ['r'] = new(430, 1250, 1650),
        ['m'] = new(260, 1000, 2200),
    };

    /// <summary>One syllable.</summary>
    /// <param name="sounds">The shapes that the mouth glides through, such as "uau"; a leading 'h' is a puff of breath.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="tune">The pitch along the way, as multiples of the speaking voice.</param>
    public Wave Say(string sounds, float seconds, params float[] tune)
    {
        const float puff = 0.035f;
        var mouth = sounds.TrimStart('h').Select(sound => Mouths[sound] * Smallness).ToArray();
        var cords = Cords(SoundCurve.Glide([.. tune.Select(step => step * Pitch)]), seconds).Tremble(34, Growl * 0.7f);
        var air = cords + Noise(seconds) * (0.06f + Growl * 0.25f);
        var syllable = (Shape(air, mouth) + cords.LowPass(Pitch * 1.6f) * 0.3f).Swell(0.9f, 1, 0.85f, 0.6f).Fade(0.014f, seconds * 0.3f);
        return sounds[0] == 'h' ? Shape(Noise(puff * 2), mouth[..1]).Swell(0, 0.8f, 0) + syllable.After(puff) : syllable;
    }

    private static Wave Shape(Wave air, Vector3[] mouth)
    {
        Wave Resonance(int index) => air.BandPass(SoundCurve.Glide([.. mouth.Select(shape => shape[index])]), 4.5f + index * 2);
        return Resonance(0) + Resonance(1) * 0.9f + Resonance(2) * 0.5f;
    }
}
