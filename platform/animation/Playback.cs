namespace Bonkyard.Platform;

/// <summary>A state as it plays in one animator.</summary>
internal struct Playback(AnimatorState state, double time, float fadeSeconds)
{
    private float _age;
    private bool _hasMoved;

    public readonly AnimatorState State => state;

    /// <summary>Normalized.</summary>
    public double Time { get; private set; } = time;

    /// <summary>The value of the state's parameter. A state that fades out keeps its last one, so it does not jump.</summary>
    public float Parameter { get; set; }

    public readonly bool HasFadedIn => _age >= fadeSeconds;

    public readonly float Weight => HasFadedIn ? 1 : Maths.SmoothStep(_age / fadeSeconds);

    public readonly AnimatorStateInfo Info => new(state.FullPathHash, state.ShortNameHash, (float)Time, state.Length);

    /// <summary>Moves on, and notes the method of each event that is passed.</summary>
    public void Advance(float seconds, Queue<string> due)
    {
        _age += seconds;
        double from = Time;
        Time += (double)seconds * state.Speed / state.Clip.Length;
        if (Time <= from)
            return;

        var clip = state.Clip;
        int firstPass = clip.Loops ? (int)from : 0, lastPass = clip.Loops ? (int)Time : 0;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var moment in clip.Events)
            {
                double at = pass + (double)moment.Time / clip.Length;
                if ((at > from || (at == from && !_hasMoved)) && at <= Time)
                    due.Enqueue(moment.Method);
            }
        }

        _hasMoved = true;
    }
}
