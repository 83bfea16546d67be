/*
 * Follows scene changes and passes what happens in a battle to virtual hooks that subclasses
 * override. The constructor subscribes to scene entry and exit; entering hands the battle, or
 * null, to Watch, which moves the battle subscriptions over to it. Operate changes are then sorted
 * into OnPlayerTurn and OnDecided, while prop hits go straight to OnHit. Destroy ends both sets of
 * subscriptions.
 */
namespace Bonkyard.Game;

/// <summary>A checker that is told what happens in each battle entered after its making, except between two players.</summary>
public abstract class GBattleEventChecker : GConditionChecker
{
    private readonly TSceneModule _scenes = T.SceneMudule;
    private readonly TSubscriptions _sceneEvents = new(), _battleEvents = new();
    private GBattleScene? _currentBattleScene;

    protected GBattleEventChecker(ECondition c, TRowData rowData) : base(c, rowData)
    {
        _sceneEvents.On(h => _scenes.onLeaveScene += h, h => _scenes.onLeaveScene -= h, OnLeaveScene);
        _sceneEvents.On(h => _scenes.onEnterScene += h, h => _scenes.onEnterScene -= h, OnEnterScene);
    }

    /// <summary>Whether a person on this device has the turn, as the battle decides it.</summary>
    protected bool IsLocalTurn => _currentBattleScene?.LocalOnTurn is not null;

    public override void Destroy()
    {
        _sceneEvents.DropAll();
        Watch(null);
    }

    /// <summary>Also when the scene is no battle.</summary>
    protected virtual void OnEnterScene(TScene scene) =>
        Watch(scene is GBattleScene { gameMode: not EGameMode.Social } battle ? battle : null);

    protected virtual void OnLeaveScene(TScene scene)
    {
        // A notice about some other scene must not cut off the battle being watched.
        if (scene == _currentBattleScene)
            Watch(null);
    }

    protected virtual void OnPlayerTurn()
    {
    }

    protected virtual void OnHit(GSceneCharacter struck, Rigidbody part, GProp prop)
    {
    }

    protected virtual void OnDecided(GSceneCharacter winner, GSceneCharacter? loser)
    {
    }

    /// <summary>
    /// Drops the old battle's handlers before taking the next, so that no hook runs for two battles
    /// at once. With null the conditional subscriptions below do nothing, and IsLocalTurn turns
    /// false.
    /// </summary>
    private void Watch(GBattleScene? battle)
    {
        _battleEvents.DropAll();
        _currentBattleScene = battle;
        _battleEvents.On(h => battle?.onOperateChange += h, h => battle?.onOperateChange -= h, OnOperateChange);
        _battleEvents.On(h => battle?.onCharacterHitByProp += h, h => battle?.onCharacterHitByProp -= h, OnHit);
    }

    private void OnOperateChange(EOperate operate)
    {
        // A Balance without a winner reaches no hook.
        if (operate == EOperate.Adjust && IsLocalTurn)
            OnPlayerTurn();
        else if (operate == EOperate.Balance && _currentBattleScene is { winner: { } winner } battle)
            OnDecided(winner, battle.loser);
    }
}
