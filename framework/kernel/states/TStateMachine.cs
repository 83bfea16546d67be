namespace Tessaro;

/// <summary>
/// Runs one trunk state and any number of branch states, which are entered and left by class. Its notices go out at the
/// start of its next update, so that a listener may enter and leave states freely.
/// </summary>
public class TStateMachine : TModule
{
    private readonly Queue<(Type State, bool Entered)> _notices = new();
    private readonly List<TState> _branchStates = [];

    public event Action<Type>? onEnterState;

    public event Action<Type>? onLeaveState;

    public TState? trunkState { get; private set; }

    public ListView<TState> branchStates => new(_branchStates);

    /// <summary>Registers a state in the place of its registered base class.</summary>
    public bool RegistState(TState state) => AddLogic(state);

    public TState? GetState(Type type) => GetLogic(type) as TState;

    public X? GetState<X>() where X : TState => GetLogic<X>();

    /// <summary>Whether the state that <see cref="Enter{X}"/> would enter is running.</summary>
    public bool isInState<X>() where X : TState => GetState<X>() is { } state && (state == trunkState || _branchStates.Contains(state));

    public virtual bool Enter(Type targetType, TStateArgs? stateArgs = null)
    {
        if (GetState(targetType) is { } state)
            return state.level == EStateLevel.Branch ? EnterBranch(state, stateArgs) : EnterTrunk(state, stateArgs);
        Log.Warning("进入一个未注册的状态!");
        return Refuse(stateArgs);
    }

    public virtual bool Enter<X>(TStateArgs? stateArgs = null) where X : TState => Enter(typeof(X), stateArgs);

    /// <summary>Leaves a running state of that class or of a subclass. The notice names the class that was asked for.</summary>
    public virtual bool Leave(Type targetType)
    {
        if (trunkState is { } trunk && targetType.IsInstanceOfType(trunk))
            return TryLeave(trunk, nextState: null, announceAs: targetType);
        for (int i = 0; i < _branchStates.Count; i++)
        {
            if (targetType.IsInstanceOfType(_branchStates[i]) && TryLeave(_branchStates[i], nextState: null, announceAs: targetType))
                return true;
        }

        return false;
    }

    public virtual bool Leave<X>() where X : TState => Leave(typeof(X));

    /// <summary>Called in each update without a trunk state: the place to enter a default one.</summary>
    public virtual void WhileThunkStateIsNull()
    {
    }

    public override void DoUpdate()
    {
        while (_notices.TryDequeue(out var notice))
            (notice.Entered ? onEnterState : onLeaveState)?.Invoke(notice.State);
        if (isDestroyed)
            return;

        if (trunkState is { phase: EStatePhase.Complete or EStatePhase.Break })
            Leave(trunkState.GetType());
        for (int i = 0; i < _branchStates.Count; i++)
        {
            if (_branchStates[i].phase != EStatePhase.Doing && Leave(_branchStates[i].GetType()))
                i--;
        }

        if (trunkState is null)
            WhileThunkStateIsNull();
        base.DoUpdate();
    }

    public override void DoDestroy()
    {
        if (trunkState != null)
            Abandon(trunkState);
        trunkState = null;
        foreach (var branch in _branchStates.ToArray())
            Abandon(branch);
        _branchStates.Clear();
        onEnterState = onLeaveState = null;
        base.DoDestroy();
    }

    private static void Abandon(TState state)
    {
        state.DoLeave(null);
        DestroyIfLive(state);
    }

    private static bool Refuse(TStateArgs? stateArgs)
    {
        stateArgs?.Report(false);
        return false;
    }

    private bool EnterTrunk(TState state, TStateArgs? stateArgs)
    {
        var previous = trunkState;
        if (previous == state && state.DoMerge(stateArgs))
            return true;
        if (previous != null && !TryLeave(previous, state, announceAs: previous.GetType()))
            return Refuse(stateArgs);
        if (!state.DoEnter(previous, stateArgs))
            return false;
        trunkState = state;
        Run(state);
        return true;
    }

    private bool EnterBranch(TState state, TStateArgs? stateArgs)
    {
        if (_branchStates.Contains(state))
        {
            if (state.DoMerge(stateArgs))
                return true;
            if (!TryLeave(state, nextState: null, announceAs: null))
                return Refuse(stateArgs);
        }

        if (!state.DoEnter(null, stateArgs))
            return false;
        _branchStates.Add(state);
        Run(state);
        return true;
    }

    private void Run(TState state)
    {
        AddToDirveList(state);
        _notices.Enqueue((state.GetType(), Entered: true));
    }

    private bool TryLeave(TState state, TState? nextState, Type? announceAs)
    {
        if (!state.DoLeave(nextState))
            return false;
        if (state == trunkState)
            trunkState = null;
        _branchStates.Remove(state);
        RemoveFromDirveList(state);
        if (announceAs != null)
            _notices.Enqueue((announceAs, Entered: false));
        return true;
    }
}
