/*
 * Runs audio sources in a headless host and checks their clock, loudness and stopping. Hum puts a
 * playing source with a constant-level clip on the shared node. Listen steps the host one frame at
 * a time, lets the mixer follow the world and has it fill that frame's slice of the buffer.
 */
namespace Bonkyard.Tests;

public sealed class AudioTests : IDisposable
{
    private const int SamplesInFrame = AudioMixer.SampleRate / Clock.FramesPerSecond;

    private readonly HeadlessHost _host = new();
    private readonly AudioMixer _mixer = new();
    private readonly Node _node = new Node().With(new AudioListener()).Spawn();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_source_keeps_unscaled_time_with_no_speaker()
    {
        Time.Scale = 0;
        var source = Hum(seconds: 1);
        source.Pitch = 2;

        // At pitch 2 this quarter second moves the position by 0.5; the paused second after it
        // must add nothing.
        _host.RunSeconds(0.25);
        source.Pause();
        _host.RunSeconds(1);
        Assert.Equal(0.5, source.Position, 0.001);

        source.Resume();
        // From 0.5 the position reaches 0.9 of the one-second clip here, and would pass its end
        // with 0.1 s more.
        _host.RunSeconds(0.2);
        Assert.True(source.IsPlaying);
        _host.RunSeconds(0.1);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1f, 0.5)]
    [InlineData(false, 2f, 0.25)]
    [InlineData(true, 1f, 1)]
    public void The_speaker_plays_a_clip_whole_at_its_pitch_and_volume(bool loop, float pitch, double heardSeconds)
    {
        var source = Hum(seconds: 0.5f);
        (source.Loop, source.Pitch, source.Volume) = (loop, pitch, 0.5f);

        float[] heard = Listen(frames: 60);

        // The clip's level is constant and above zero, so counting positive samples measures how
        // long it sounded: 0.5 s at pitch 2 gives 0.25 s.
        Assert.Equal(heardSeconds, heard.Count(sample => sample > 0) / (double)AudioMixer.SampleRate, 0.001);
        Assert.Equal(0.25, heard.Max(), 0.001);
    }

    [Fact]
    public void A_pile_of_sounds_stays_under_the_ceiling_and_stops_without_a_click()
    {
        AudioSource[] sources = [Hum(1), Hum(1), Hum(1)];
        float[] playing = Listen(frames: 2);
        Array.ForEach(sources, source => source.Stop());
        // Joining both recordings puts the moment of the stop inside the array, so the
        // largest-step check covers that seam too.
        float[] heard = [.. playing, .. Listen(frames: 2)];

        Assert.InRange(heard.Max(), 0.8f, 0.891f);
        Assert.Equal(0, heard[^1]);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    private AudioSource Hum(float seconds)
    {
        var clip = new AudioClip { Samples = [.. Enumerable.Repeat((short)(short.MaxValue / 2), (int)(seconds * AudioMixer.SampleRate))] };
        var source = _node.Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    private float[] Listen(int frames)
    {
        float[] heard = new float[frames * SamplesInFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            _host.Run();
            _mixer.Follow(_host.World);
            _mixer.Mix(heard.AsSpan(frame * SamplesInFrame, SamplesInFrame));
        }

        return heard;
    }
}
