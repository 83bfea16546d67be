namespace Bonkyard.Content;

/// <summary>The raw stuff of sounds.</summary>
public static class Synth
{
    public static Wave Sine(SoundCurve hertz, float seconds, float vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A buzz with every overtone, to be filtered into brass, strings and voices.</summary>
    public static Wave Saw(SoundCurve hertz, float seconds, float vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, static (phase, step) => 2 * phase - 1 - RoundedCorner(phase, step));

    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new SeededRandom(seed);
        return Wave.Generate(seconds, _ => random.Range(-1f, 1f));
    }

    /// <summary>Something struck: each of its overtones has a pitch ratio and a level, and the higher ones die first.</summary>
    public static Wave Ring(float hertz, float seconds, params (float Ratio, float Level)[] overtones) =>
        Wave.Arrange(overtones
            .Where(overtone => hertz * overtone.Ratio < Wave.Rate * 0.4f)
            .Select(overtone => (0f, Sine(hertz * overtone.Ratio, seconds / MathF.Pow(overtone.Ratio, 0.7f)).Struck() * overtone.Level)));

    /// <summary>The instant of a contact.</summary>
    public static Wave Tick(float hertz, float seconds = 0.02f) => Noise(seconds, (int)hertz).BandPass(hertz, 1.2f).Struck(0.0004f).Normalized();

    /// <summary>The weight of a contact: a low note that drops.</summary>
    public static Wave Thump(float hertz, float seconds) =>
        Sine(SoundCurve.Glide(hertz * 2.2f, hertz * 1.1f, hertz, hertz * 0.9f, hertz * 0.8f, hertz * 0.75f), seconds).Struck().Drive(1.8f);

    /// <summary>Moving air.</summary>
    public static Wave Whoosh(SoundCurve hertz, float seconds, float sharpness = 2.5f) =>
        Noise(seconds, 7).BandPass(hertz, sharpness).LowPass(6000).Swell(0, 1, 0.4f, 0).Normalized();

    private static Wave Oscillate(SoundCurve hertz, float seconds, float vibrato, Func<float, float, float> shape)
    {
        const float vibratoHertz = 6;
        double phase = 0;
        return Wave.Generate(seconds, progress =>
        {
            float step = hertz.At(progress) * (1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * progress * seconds)) / Wave.Rate;
            phase = (phase + step) % 1;
            return shape((float)phase, step);
        });
    }

    // A sharp corner has overtones too high for the sample rate, and they would come back as harsh noise.
    private static float RoundedCorner(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 - (1 - phase) / step, 2) : 0;
}
