namespace Bonkyard.Platform;

/// <summary>Work whose state the game polls. That state changes only between frames, whatever other threads do.</summary>
internal interface IPolled
{
    bool IsDone { get; }

    void Advance();
}

/// <summary>Advances polled work once a frame, in the order in which it was started.</summary>
internal sealed class Pending<T> where T : IPolled
{
    private readonly List<T> _running = [];

    public ListView<T> Running => new(_running);

    public void Add(T work) => _running.Add(work);

    public void Advance()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (!_running[i].IsDone)
                _running[i].Advance();
        }

        _running.RemoveAll(static work => work.IsDone);
    }
}
