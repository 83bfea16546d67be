namespace Bonkyard.Platform;

/// <summary>
/// Turns a world's audio sources into samples. The game's thread calls <see cref="Follow"/> after its frames, and the
/// sound device calls <see cref="Mix"/> at its own pace, so that a slow frame never tears the sound.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    // Sums louder than the knee bend smoothly toward the ceiling, which lies just under −1 dBFS.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.89f;

    private readonly Lock _gate = new();
    private readonly List<AudioVoice> _voices = [];

    public void Follow(World world)
    {
        bool audible = world.Enabled<AudioListener>().GetEnumerator().MoveNext() && !world.App.IsPaused;
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.Follow(audible);
            _voices.RemoveAll(static voice => voice.IsOver);
            foreach (var source in world.Enabled<AudioSource>())
            {
                if (audible && source.IsPlaying && !HasVoice(source))
                    _voices.Add(new AudioVoice(source));
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, in one channel.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(samples);
        }

        foreach (ref float sample in samples)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Plays(source))
                return true;
        }

        return false;
    }
}
