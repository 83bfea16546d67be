namespace Tessaro;

/// <summary>A state of the application's machine, whose progress the loading panels show.</summary>
public class TGameState(TGameMachine? owner) : TState(owner)
{
    public TGameMachine? gameMachine => machine as TGameMachine;

    /// <summary>From <see cref="progressStart"/> to <see cref="progressEnd"/>.</summary>
    public virtual float progress => 0;

    public float progressStart => gameStateArgs?.progressStart ?? 0;

    public float progressEnd => gameStateArgs?.progressEnd ?? 1;

    public float progressTotal => gameStateArgs?.progressTotal ?? 1;

    private TGameStateArgs? gameStateArgs => stateArgs as TGameStateArgs;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (stateArgs is null or TGameStateArgs)
            return base.DoEnter(preState, stateArgs);
        Log.Error("参数错误");
        return Refuse(stateArgs);
    }
}
