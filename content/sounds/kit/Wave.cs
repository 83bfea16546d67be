namespace Bonkyard.Content;

/// <summary>A sound in the making. Every operation gives a new one, and <c>+</c> layers two.</summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = 44100;

    private readonly float[] _samples = samples;

    public float Seconds => (float)_samples.Length / Rate;

    /// <param name="seconds">The length.</param>
    /// <param name="next">Gives each sample in turn, from the progress 0..1.</param>
    public static Wave Generate(float seconds, Func<float, float> next)
    {
        float[] made = new float[Count(seconds)];
        for (int i = 0; i < made.Length; i++)
            made[i] = next((float)i / made.Length);
        return new Wave(made);
    }

    /// <summary>Layers sounds, each from its own start.</summary>
    public static Wave Arrange(IEnumerable<(float At, Wave Sound)> parts)
    {
        var placed = parts.Select(part => (Start: Count(part.At), Samples: part.Sound._samples)).ToList();
        float[] sum = new float[placed.Select(part => part.Start + part.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, layer) in placed)
        {
            for (int i = 0; i < layer.Length; i++)
                sum[start + i] += layer[i];
        }

        return new Wave(sum);
    }

    /// <summary>Sounds that start one after another at a steady pace, and ring on.</summary>
    public static Wave Every(float seconds, IEnumerable<Wave> sounds) => Arrange(sounds.Select((sound, i) => (i * seconds, sound)));

    public static Wave operator +(Wave a, Wave b) => Arrange([(0, a), (0, b)]);

    public static Wave operator *(Wave wave, float gain) => wave.Map((sample, _) => sample * gain);

    public Wave After(float seconds) => Arrange([(seconds, this)]);

    /// <summary>Follows a contour of levels.</summary>
    public Wave Swell(params float[] levels) => Map((sample, time) => sample * SoundCurve.Glide(levels).At(time / Seconds));

    /// <summary>Dies away like something struck, to nothing at its end.</summary>
    public Wave Struck(float attack = 0.001f) =>
        Map((sample, time) => sample * MathF.Exp(-5.5f * time / Seconds)).Fade(attack, Seconds * 0.2f);

    public Wave Fade(float rise, float fall) =>
        Map((sample, time) => sample * Maths.SmoothStep(time / rise) * Maths.SmoothStep((Seconds - time) / fall));

    /// <summary>Flutters in level, by a share of it.</summary>
    public Wave Tremble(float hertz, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * time))));

    /// <summary>Rounds the peaks off, which adds growl and lets small speakers hint at the bass.</summary>
    public Wave Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount) / MathF.Tanh(amount));

    /// <summary>Scaled so that its highest peak is 1.</summary>
    public Wave Normalized() => this * (1 / _samples.Max(MathF.Abs));

    /// <summary>Cut to a length, with what rings on past it laid over the start, so that it loops without a seam.</summary>
    public Wave Looped(float seconds)
    {
        float[] loop = new float[Count(seconds)];
        for (int i = 0; i < _samples.Length; i++)
            loop[i % loop.Length] += _samples[i];
        return new Wave(loop);
    }

    /// <summary>The finished clip: as loud as asked for, unless that would take a peak above the ceiling.</summary>
    /// <param name="loudness">In dBFS, as the mean power of the loudest tenth of a second.</param>
    public AudioClip ToClip(float loudness)
    {
        const float ceiling = -1.5f;
        float strongest = MathF.Sqrt(_samples.Chunk(Rate / 10).Max(chunk => chunk.Sum(sample => sample * sample) / (Rate / 10)));
        float gain = MathF.Min(FromDecibels(loudness) / strongest, FromDecibels(ceiling) / _samples.Max(MathF.Abs));
        return new AudioClip { SampleRate = Rate, Samples = Array.ConvertAll(_samples, sample => (short)(sample * gain * short.MaxValue)) };
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    private static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <param name="change">Gives each new sample in turn, from the old one and its time in seconds.</param>
    private Wave Map(Func<float, float, float> change)
    {
        float[] changed = new float[_samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(_samples[i], (float)i / Rate);
        return new Wave(changed);
    }
}
