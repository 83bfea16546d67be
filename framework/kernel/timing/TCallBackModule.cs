using System.Runtime.InteropServices;

namespace Tessaro;

public delegate void RegisterEvent(object[] args);

/// <summary>Runs callbacks once their delay in game time has passed, and never inside the call that asked for them.</summary>
public class TCallBackModule : TModule
{
    private readonly List<TDelayCallBack> _callbackDict = [];
    private readonly List<uint> _waitDestroyIDList = [];
    private readonly List<TCallBackEvent> _waitCompleteEventList = [];
    private uint _currentIndex;

    /// <returns>The id for <see cref="RemoveCallBack"/>, which is never 0.</returns>
    public uint AddCallBack(float time, RegisterEvent callback, params object[] args)
    {
        _callbackDict.Add(new TDelayCallBack(++_currentIndex, time, callback, args));
        return _currentIndex;
    }

    /// <summary>Cancels a callback that has not fallen due yet.</summary>
    public void RemoveCallBack(uint dwIndex) => _callbackDict.RemoveAll(pending => pending.callbackID == dwIndex);

    /// <summary>Drops a callback at the next update.</summary>
    public void AddDestroyList(uint id)
    {
        if (!_waitDestroyIDList.Contains(id))
            _waitDestroyIDList.Add(id);
    }

    /// <summary>Runs a call at the end of this update, or of the next one when this one's calls have begun.</summary>
    public void AddEventList(TCallBackEvent eve) => _waitCompleteEventList.Add(eve);

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_waitDestroyIDList.Count > 0)
            DropFired();

        // A tick only queues, so the callbacks that run after the walk may add and remove others.
        foreach (ref var pending in CollectionsMarshal.AsSpan(_callbackDict))
            pending.Tick();

        // A callback that tears the framework down empties the list.
        int count = _waitCompleteEventList.Count;
        for (int i = 0; i < count && i < _waitCompleteEventList.Count; i++)
        {
            var due = _waitCompleteEventList[i];
            if (due.isComplete)
                continue;
            due.isComplete = true;
            _waitCompleteEventList[i] = due;
            World.Current.Guard(due, static call => call.eventFunc(call.eventArgs));
        }

        _waitCompleteEventList.RemoveRange(0, Math.Min(count, _waitCompleteEventList.Count));
    }

    public override void DoDestroy()
    {
        _callbackDict.Clear();
        _waitDestroyIDList.Clear();
        _waitCompleteEventList.Clear();
        base.DoDestroy();
    }

    private void DropFired()
    {
        int kept = 0;
        for (int i = 0; i < _callbackDict.Count; i++)
        {
            if (!_waitDestroyIDList.Contains(_callbackDict[i].callbackID))
                _callbackDict[kept++] = _callbackDict[i];
        }

        _callbackDict.RemoveRange(kept, _callbackDict.Count - kept);
        _waitDestroyIDList.Clear();
    }
}
