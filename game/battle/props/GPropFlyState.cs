namespace Bonkyard.Game;

/// <summary>A flight at a target, whatever moves the prop.</summary>
public abstract class GPropFlyState(GPropMachine m) : GPropState(m)
{
    private GSceneCharacter? _targetCharacter;

    protected GBattleScene? battleScene { get; private set; }

    /// <summary>The thrower's opponent, for as long as it is there.</summary>
    protected GSceneCharacter? target => _targetCharacter is { isDestroyed: false } ? _targetCharacter : null;

    /// <summary>The way from the thrower to the target along x: 1 or -1.</summary>
    protected float heading { get; private set; }

    /// <summary>What the prop will strike of a character within so long a path; empty for nothing.</summary>
    public virtual CastHit CheckNextHit(float forecastDis) => default;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        battleScene = prop.owner?.battleScene;
        _targetCharacter = battleScene?.opponentCharacter;
        heading = prop.owner?.node.Position.X > target?.node.Position.X ? -1 : 1;
        return true;
    }

    public override void DoFixedUpdate()
    {
        base.DoFixedUpdate();
        if (prop is not { operateAppraise: EAppraise.None, hitCharacter: null, collider: { } shape, owner: { } thrower })
            return;
        if (thrower.isHumanControlled && IsPastTarget(heading > 0 ? shape.Bounds.Min.X : shape.Bounds.Max.X))
            prop.operateAppraise = EAppraise.TOOHIGH;
    }

    public override bool DoLeave(TState? nextState)
    {
        if (!base.DoLeave(nextState))
            return false;
        if (prop.isFury)
            Silence(Sounds.FuryBurn);
        TTools.SetLayer(prop.gameobject, GDefine.Layer_Widget);
        return true;
    }

    protected bool IsPastTarget(float x) => target is { controller: { } size } && (x - target.node.Position.X) * heading > size.Radius;
}
