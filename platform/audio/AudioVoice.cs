namespace Bonkyard.Platform;

/// <summary>One uninterrupted stretch of a source's clip, as the speaker plays it.</summary>
internal sealed class AudioVoice
{
    // A change of volume is spread over 5 ms, or it would click.
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    // A source that has played for longer than this when its voice begins is joined where it is, not from its cue.
    private const double LateStart = 0.25;

    private readonly AudioSource _source;
    private readonly AudioClip _clip;
    private readonly int _cue;
    private double _cursor;
    private double _stride;
    private float _gain;
    private float _wantedGain;
    private bool _loops;
    private bool _released;

    public AudioVoice(AudioSource source)
    {
        (_source, _clip, _cue) = (source, source.Clip!, source.Cue.Number);
        double start = Math.Abs(source.Position - source.Cue.Position) < LateStart ? source.Cue.Position : source.Position;
        _cursor = start * _clip.SampleRate;
        _gain = start == 0 ? source.Volume : 0;
        Follow(audible: true);
    }

    public bool IsOver => _released && (_gain == 0 || HasRunOut);

    private bool HasRunOut => !_loops && _cursor >= _clip.Samples.Length;

    public bool Plays(AudioSource source) => source == _source && !_released;

    public void Follow(bool audible)
    {
        _released |= !audible || _source.Cue.Number != _cue || !(_source.IsPlaying || (_source.RanOut && !HasRunOut));
        _wantedGain = _released ? 0 : _source.Volume;
        if (!_released)
            (_stride, _loops) = ((double)_source.Pitch * _clip.SampleRate / AudioMixer.SampleRate, _source.Loop);
    }

    public void AddTo(Span<float> output)
    {
        short[] samples = _clip.Samples;
        for (int i = 0; i < output.Length && samples.Length > 0 && !HasRunOut; i++)
        {
            _cursor %= samples.Length;
            int index = (int)_cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0;
            _gain += Math.Clamp(_wantedGain - _gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[index], next, (float)(_cursor - index)) / short.MaxValue * _gain;
            _cursor += _stride;
        }
    }
}
