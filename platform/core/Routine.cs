using System.Collections;

namespace Bonkyard.Platform;

/// <summary>Work that spans frames: an iterator that is resumed once a frame, and waits at each <c>yield return null</c>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator _steps;

    internal Routine(Component owner, IEnumerator steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal int LastFrame { get; private set; }

    /// <summary>Ends the routine where it waits, running its <c>finally</c> blocks.</summary>
    private void Stop()
    {
        IsDone = true;
        (_steps as IDisposable)?.Dispose();
    }

    internal void Resume()
    {
        if (IsDone)
            return;
        if (!_owner.IsAlive() || !_owner.Node.IsActive)
        {
            Stop();
            return;
        }

        LastFrame = Time.FrameCount;
        if (!_steps.MoveNext())
            IsDone = true;
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public Routine Start(Routine routine)
    {
        _running.Add(routine);
        World.Current.Guard(routine, static r => r.Resume());
        return routine;
    }

    public void Resume()
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i].LastFrame != Time.FrameCount)
                World.Current.Guard(_running[i], static r => r.Resume());
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
