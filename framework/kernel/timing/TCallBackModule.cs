namespace Tessaro;

public delegate void RegisterEvent(object[] args);

/// <summary>Runs callbacks once their delay in game time has passed, and never inside the call that asked for them.</summary>
public class TCallBackModule : TModule
{
    private readonly List<TDelayCallBack> _pending = [];
    private readonly Queue<TCallBackEvent> _due = new();
    private uint _currentIndex;

    /// <returns>The id for <see cref="RemoveCallBack"/>, which is never 0.</returns>
    public uint AddCallBack(float time, RegisterEvent callback, params object[] args)
    {
        _pending.Add(new TDelayCallBack(++_currentIndex, Time.Now, time, new TCallBackEvent(callback, args)));
        return _currentIndex;
    }

    /// <summary>Cancels a callback that has not fallen due yet.</summary>
    public void RemoveCallBack(uint dwIndex) => _pending.RemoveAll(pending => pending.callbackID == dwIndex);

    public override void DoUpdate()
    {
        base.DoUpdate();

        // All that are due are set aside first, so that a callback may add and remove others.
        int kept = 0;
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].isDue)
                _due.Enqueue(_pending[i].call);
            else
                _pending[kept++] = _pending[i];
        }

        _pending.RemoveRange(kept, _pending.Count - kept);
        while (_due.TryDequeue(out var call))
            World.Current.Guard(call, static due => due.eventFunc(due.eventArgs));
    }

    public override void DoDestroy()
    {
        _pending.Clear();
        _due.Clear();
        base.DoDestroy();
    }

    private readonly record struct TCallBackEvent(RegisterEvent eventFunc, object[] eventArgs);

    private readonly record struct TDelayCallBack(uint callbackID, double startTime, float delay, TCallBackEvent call)
    {
        // Compared as floats, or a delay of whole frames would slip by one on a rounding error.
        public bool isDue => (float)(Time.Now - startTime) >= delay;
    }
}
