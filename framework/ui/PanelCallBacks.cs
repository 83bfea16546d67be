namespace Tessaro;

/// <summary>Callbacks that wait for their panels to arrive in a state.</summary>
internal sealed class PanelCallBacks(Func<TPanel, bool> hasArrived)
{
    private readonly OrderedDictionary<TPanel, List<Action<TPanel>>> _waiting = [];
    private readonly Queue<TPanel> _arrived = new();

    public void Add(TPanel panel, Action<TPanel>? callBack)
    {
        if (callBack != null && !_waiting.TryAdd(panel, [callBack]))
            _waiting[panel].Add(callBack);
    }

    public void Drop(TPanel panel) => _waiting.Remove(panel);

    /// <summary>The panels are collected first, so that a callback may open and close others.</summary>
    public void Serve()
    {
        foreach (var (panel, _) in _waiting)
        {
            if (hasArrived(panel))
                _arrived.Enqueue(panel);
        }

        while (_arrived.TryDequeue(out var panel))
        {
            if (!hasArrived(panel) || !_waiting.Remove(panel, out var callBacks))
                continue;
            foreach (var callBack in callBacks)
                World.Current.Guard(panel, callBack);
        }
    }
}
