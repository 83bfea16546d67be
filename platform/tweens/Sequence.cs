namespace Bonkyard.Platform;

/// <summary>Tweens, waits and calls, one after another. Its steps run on its clock, pause with it and are killed with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    internal Sequence()
    {
    }

    /// <summary>Adds a tween after all that is there. Its delay and loops must have been set.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_steps is [.., var last] ? last.Start : Duration, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Show(double seconds, int pass)
    {
        // By index: a callback may append.
        for (int i = 0; i < _steps.Count && !IsKilled; i++)
        {
            var (start, tween) = _steps[i];
            tween.GoTo(seconds >= Duration ? tween.TotalSeconds : seconds - start);
        }
    }

    private protected override void EndPass(int pass)
    {
        Show(Duration, pass);
        RewindSteps();
    }

    private protected override void OnKilled()
    {
        foreach (var (_, tween) in _steps)
            tween.Kill();
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in _steps)
            tween.Rewind();
    }

    private Sequence Insert(float start, Tween tween)
    {
        if (tween.IsInSequence || tween == this || !float.IsFinite(tween.TotalSeconds))
            throw new ArgumentException("A step of a sequence must have an end, and be in no other sequence.", nameof(tween));
        tween.IsInSequence = true;
        _steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalSeconds);
        return this;
    }
}
