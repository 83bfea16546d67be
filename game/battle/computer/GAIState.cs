namespace Bonkyard.Game;

/// <summary>Watches the battle from start to end, and decides how each of the computer's turns begins.</summary>
public sealed class GAIState : GAIBranchState
{
    private readonly TSubscriptions _phases = new();

    public GAIState(GAICharacterMachine m) : base(m) => m.onEnterState += OnEnterState;

    public event Action? onFury;

    public void CallFury() => onFury?.Invoke();

    /// <summary>Winds up a fury when the gauge and the dice allow it, and otherwise aims at once.</summary>
    public void Attack()
    {
        if (computer.crtMp >= GDefine.fury_full && Dice.Range(0, Certain) < computer.aiRowData.furyChance)
            CallFury();
        // Also when a fury was asked for in vain, because one is still waiting from a turn that ran out.
        if (!computer.IsCallingFury)
            Begin<GAIAdjustState>();
    }

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (computer.isHumanControlled)
            return Refuse(stateArgs);
        if (!base.DoEnter(preState, stateArgs))
            return false;
        var battle = computer.battleScene;
        _phases.On(h => battle?.onOperateChange += h, h => battle?.onOperateChange -= h, OnOperateChange);
        return true;
    }

    public override bool DoLeave(TState? nextState)
    {
        if (!base.DoLeave(nextState))
            return false;
        _phases.DropAll();
        return true;
    }

    private void Begin<X>() where X : GAIBranchState => characterMachine.Enter<X>(Entry(computer.aiRowData));

    private void OnEnterState(Type stateType)
    {
        if (stateType == typeof(GCharacterInFuryState))
            Begin<GAIAdjustState>();
    }

    private void OnOperateChange(EOperate operate)
    {
        if (!computer.isOnTurn)
            return;
        if (computer.isBeHit && computer.isCanMove())
        {
            computer.isBeHit = false;
            Begin<GAIMoveState>();
        }
        else
        {
            Attack();
        }
    }
}
