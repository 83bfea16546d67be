namespace Bonkyard.Game;

/// <summary>Three of the player's turns in a row hit. Each firing asks for a run three longer for the rest of the battle.</summary>
public sealed class GComboThreeChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    private const int RunStep = 3;

    private int _run;
    private bool _hasHitThisTurn;

    /// <summary>The length of the run at which it fires next.</summary>
    public int nextRewardRound { get; private set; } = RunStep;

    protected override void OnEnterScene(TScene scene)
    {
        base.OnEnterScene(scene);
        (_run, nextRewardRound, _hasHitThisTurn) = (0, RunStep, false);
    }

    protected override void OnPlayerTurn()
    {
        if (!_hasHitThisTurn)
            _run = 0;
        _hasHitThisTurn = false;
    }

    protected override void OnHit(GSceneCharacter struck, Rigidbody part, GProp prop)
    {
        if (isTrigger || _hasHitThisTurn || struck is GLocalCharacter)
            return;
        _hasHitThisTurn = true;
        if (++_run < nextRewardRound)
            return;
        nextRewardRound += RunStep;
        DispatchTrigger();
    }
}
