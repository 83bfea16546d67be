namespace Tessaro;

/// <summary>
/// Anything that takes part in the frame loop. It passes each frame on to the logics on its drive list, and destroys them
/// when it is destroyed itself. Others may go on referring to a destroyed logic: they test <see cref="isDestroyed"/>.
/// </summary>
public class TLogic
{
    private readonly List<TLogic> _dirveList = [];

    // What the passes walk. It is refilled only as a pass begins, so a logic that joins waits for the next pass;
    // one that leaves has its place emptied at once.
    private readonly List<TLogic?> _snapshot = [];
    private bool _snapshotIsStale;

    public bool isDestroyed { get; private set; }

    public ListView<TLogic> dirveList => new(_dirveList);

    /// <returns>False for a logic that is destroyed or already on the list.</returns>
    public bool AddToDirveList(TLogic logic)
    {
        if (logic.isDestroyed || _dirveList.Contains(logic))
            return false;
        _dirveList.Add(logic);
        _snapshotIsStale = true;
        return true;
    }

    public void RemoveFromDirveList(TLogic logic, bool destroy = false)
    {
        if (destroy)
            DestroyIfLive(logic);
        _dirveList.Remove(logic);
        if (_snapshot.IndexOf(logic) is >= 0 and var place)
            _snapshot[place] = null;
        _snapshotIsStale = true;
    }

    /// <summary>Takes the given logics off the drive list, or with <paramref name="except"/> all the others.</summary>
    /// <returns>Whether that was at least one logic.</returns>
    public bool RemoveFromDirveList(ReadOnlySpan<TLogic> logicList, bool except = false, bool destroy = false)
    {
        var leaving = except ? AllBut(logicList) : logicList;
        foreach (var logic in leaving)
            RemoveFromDirveList(logic, destroy);
        return !leaving.IsEmpty;
    }

    /// <summary>For the owner to call; nothing calls it by itself.</summary>
    public virtual void DoStart()
    {
    }

    public virtual void DoUpdate() => Drive(static logic => logic.DoUpdate());

    public virtual void DoFixedUpdate() => Drive(static logic => logic.DoFixedUpdate());

    public virtual void DoLateUpdate() => Drive(static logic => logic.DoLateUpdate());

    public virtual void DoOnGUI() => Drive(static logic => logic.DoOnGUI());

    public virtual void DoDestroy()
    {
        if (isDestroyed)
        {
            Log.Error("对象已经被释放过了！");
            return;
        }

        // Over a copy: a child may take itself or its siblings off the list as it goes.
        foreach (var child in _dirveList.ToArray())
            DestroyIfLive(child);
        _dirveList.Clear();
        _snapshot.Clear();
        isDestroyed = true;
    }

    /// <summary>Destroys a logic unless that has been done. What it throws is logged, so that its owner's clean-up goes on.</summary>
    protected internal static void DestroyIfLive(TLogic? logic)
    {
        if (logic is { isDestroyed: false })
            World.Current.Guard(logic, static doomed => doomed.DoDestroy());
    }

    private void Drive(Action<TLogic> pass)
    {
        if (_snapshotIsStale)
        {
            _snapshot.Clear();
            _snapshot.AddRange(_dirveList);
            _snapshotIsStale = false;
        }

        for (int i = 0; i < _snapshot.Count; i++)
        {
            if (_snapshot[i] is { isDestroyed: false } child)
                World.Current.Guard(child, pass);
        }
    }

    private TLogic[] AllBut(ReadOnlySpan<TLogic> kept)
    {
        List<TLogic> others = [.. _dirveList];
        foreach (var logic in kept)
        {
            if (!others.Remove(logic))
                Log.Warning("不在驱动列表的对象无法移除！");
        }

        return [.. others];
    }
}
