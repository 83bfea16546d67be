namespace Bonkyard.Game;

/// <summary>Callbacks that wait for one piece of work, and all get the state of things when it is over.</summary>
internal sealed class AnswerQueue(Func<bool> state)
{
    private readonly List<Action<bool>> _waiting = [];
    private bool _isDue;

    public bool IsRunning { get; set; }

    public void Add(Action<bool>? callback)
    {
        if (callback != null && !_waiting.Contains(callback))
            _waiting.Add(callback);
    }

    /// <summary>The work is over, or there was none to do.</summary>
    public void Finish() => (IsRunning, _isDue) = (false, true);

    /// <summary>Those that wait are answered at the next update, with how things stand; work that runs goes on.</summary>
    public void AnswerSoon() => _isDue = true;

    /// <summary>Answers those that wait, if it is time. Any that they add are answered by the next call.</summary>
    public void Serve()
    {
        if (!_isDue)
            return;
        int count = _waiting.Count;
        for (int i = 0; i < count; i++)
            World.Current.Guard((Callback: _waiting[i], State: state()), static answer => answer.Callback(answer.State));
        _waiting.RemoveRange(0, count);
        _isDue = _waiting.Count > 0;
    }
}
