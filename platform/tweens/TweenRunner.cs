namespace Bonkyard.Platform;

/// <summary>Makes the world's tweens and moves them on, in the order in which they were made.</summary>
public sealed partial class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Calls back after a time; with 0, at the next tween update.</summary>
    public Tween After(float seconds, Action callback) => Sequence().AppendInterval(seconds).OnComplete(callback);

    public FloatTween Float(float from, float to, float seconds, Action<float> set) => Add(new FloatTween(from, to, seconds, set));

    public Sequence Sequence() => Add(new Sequence());

    /// <summary>Kills the tweens of a node or of a component, also those that are steps of a sequence.</summary>
    public void Kill(EngineObject? target, bool complete = false)
    {
        for (int i = 0, count = _tweens.Count; i < count && target != null; i++)
        {
            if (_tweens[i].Target == target)
                _tweens[i].Kill(complete);
        }
    }

    internal void Step() => Advance(inPhysicsStep: true);

    internal void Update()
    {
        Advance(inPhysicsStep: false);

        // A sequence whose owner is destroyed has yet to take its steps with it.
        foreach (var tween in _tweens)
        {
            if (tween.IsKilled)
                tween.Kill();
        }

        _tweens.RemoveAll(static tween => tween.IsKilled);
    }

    private void Advance(bool inPhysicsStep)
    {
        // Tweens that a callback makes wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying && !tween.IsInSequence && (tween.Clock == TweenClock.PhysicsStep) == inPhysicsStep)
                    tween.Advance(tween.Clock == TweenClock.Unscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }
    }

    private T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    private EasedTween Change<T>(EngineObject target, float seconds, Func<T> read, Action<T, float> write) where T : struct =>
        Add(new PropertyTween<T>(target, seconds, read, write));

    private EasedTween Change(EngineObject target, float to, float seconds, Func<float> read, Action<float> write) =>
        Change(target, seconds, read, (from, t) => write(float.Lerp(from, to, t)));
}
