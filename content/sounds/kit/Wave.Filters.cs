namespace Bonkyard.Content;

public sealed partial class Wave
{
    // Echo times that share no divisor, so that the room has no note of its own.
    private static readonly int[] RoomEchoes = [1171, 1307, 1453, 1601, 1747];
    private static readonly int[] RoomScatter = [557, 223];

    public Wave LowPass(SoundCurve hertz, float resonance = 0.7f) => Filter(hertz, resonance, new Vector3(1, 0, 0));

    public Wave BandPass(SoundCurve hertz, float sharpness = 2) => Filter(hertz, sharpness, new Vector3(0, 1 / sharpness, 0));

    public Wave HighPass(SoundCurve hertz) => Filter(hertz, 0.7f, new Vector3(0, 0, 1));

    /// <summary>Adds a soft tail.</summary>
    /// <param name="seconds">How long the room rings.</param>
    /// <param name="share">How loud it is beside the sound itself.</param>
    public Wave InRoom(float seconds = 0.35f, float share = 0.18f)
    {
        var dry = Arrange([(0, this), (Seconds + seconds, new Wave([]))]);
        var echoes = RoomEchoes.Select(delay => (0f, dry.Echo(delay, FromDecibels(-50f * delay / Rate / seconds))));
        var tail = RoomScatter.Aggregate(Arrange(echoes), (wave, delay) => wave.Scatter(delay));
        return dry + (tail.LowPass(4500).HighPass(200) * (share / 2)).Fade(0.001f, seconds / 2);
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Wave Filter(SoundCurve hertz, float sharpness, Vector3 lowBandHigh)
    {
        float first = 0, second = 0, damping = 1 / sharpness;
        return Map((sample, time) =>
        {
            float g = MathF.Tan(MathF.PI * hertz.At(time / Seconds) / Rate);
            float high = (sample - (damping + g) * first - second) / (1 + g * (g + damping));
            float band = g * high + first;
            float low = g * band + second;
            (first, second) = (band + g * high, low + g * band);
            return Vector3.Dot(new Vector3(low, band, high), lowBandHigh);
        });
    }

    private Wave Echo(int delay, float feedback)
    {
        float[] echo = new float[_samples.Length];
        for (int i = delay; i < echo.Length; i++)
            echo[i] = _samples[i - delay] + echo[i - delay] * feedback;
        return new Wave(echo);
    }

    // An all-pass filter: it smears each echo in time and leaves its colour alone.
    private Wave Scatter(int delay)
    {
        const float feedback = 0.6f;
        float[] scattered = new float[_samples.Length];
        for (int i = 0; i < scattered.Length; i++)
            scattered[i] = -feedback * _samples[i] + (i < delay ? 0 : _samples[i - delay] + feedback * scattered[i - delay]);
        return new Wave(scattered);
    }
}
