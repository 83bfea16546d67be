namespace Tessaro;

public enum EStateLevel
{
    /// <summary>Replaces the running trunk state.</summary>
    Trunk,

    /// <summary>Runs beside it.</summary>
    Branch,
}

public enum EStatePhase
{
    Empty,
    Doing,
    Break,
    Complete,
}

/// <summary>A state is registered once and entered many times. It ends itself by setting its phase to Complete or Break.</summary>
public class TState(TStateMachine? machine) : TLogic
{
    /// <summary>None once the state is destroyed.</summary>
    public TStateMachine? machine { get; private set; } = machine;

    public virtual EStateLevel level => EStateLevel.Trunk;

    public virtual EStatePhase phase { get; protected set; }

    /// <summary>The arguments of the running entry.</summary>
    protected TStateArgs? stateArgs { get; private set; }

    /// <returns>Whether the state was entered. One that refuses reports that itself, by <see cref="DoComplete"/>.</returns>
    public virtual bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (machine is null || phase == EStatePhase.Doing)
            return Refuse(stateArgs);
        this.stateArgs = stateArgs;
        phase = EStatePhase.Doing;
        return true;
    }

    /// <returns>Whether the running state absorbs a repeated entry, rather than being left and entered anew.</returns>
    public virtual bool DoMerge(TStateArgs? stateArgs) => false;

    /// <returns>Whether the state lets itself be left.</returns>
    public virtual bool DoLeave(TState? nextState)
    {
        if (phase == EStatePhase.Empty)
            return false;
        bool isComplete = phase == EStatePhase.Complete;
        phase = EStatePhase.Empty;
        DoComplete(stateArgs, isComplete);
        return true;
    }

    public void DoComplete(TStateArgs? stateArgs, bool isComplete) => stateArgs?.Report(isComplete);

    public override void DoDestroy()
    {
        phase = EStatePhase.Empty;
        machine = null;
        base.DoDestroy();
    }

    /// <summary>Reports an entry as failed, and gives the false for <see cref="DoEnter"/> to return.</summary>
    protected bool Refuse(TStateArgs? stateArgs)
    {
        DoComplete(stateArgs, false);
        return false;
    }
}
