namespace Bonkyard.Game;

/// <summary>The hop aside after being hit, so that the same throw does not hit twice.</summary>
public sealed class GAIMoveState(GAICharacterMachine m) : GAIBranchState(m)
{
    private const float TakeOffSpeed = 2;
    private const float Deceleration = 2.5f;

    /// <summary>The hop ends at this speed, even if it has found no ground.</summary>
    private const float FastestFall = -4;

    /// <summary>The height changes this many times as fast as the speed says.</summary>
    private const float Springiness = 2;

    /// <summary>From farther than this it always hops toward the opponent.</summary>
    private const float FarthestDistance = 40;

    /// <summary>Nothing else keeps it from hopping through the opponent, and then facing the wrong way for good.</summary>
    private const float NearestDistance = 2;

    /// <summary>The capsule that a computer walks in when its model brings none, about its size and on its feet.</summary>
    private const float WalkerHeight = 1.1f, WalkerRadius = 0.24f;

    private float yspeed;
    private float xspeed;
    private CharacterController? _walker;
    private TEffect? effect;

    private float distanceToOpponent =>
        computer.node.Position.X - computer.battleScene?.opponentCharacter?.node.Position.X ?? 0;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        _walker = computer.node.Get<CharacterController>()
            ?? computer.node.Add(
                new CharacterController { Center = Vector3.Up * WalkerHeight / 2, Radius = WalkerRadius, Height = WalkerHeight });
        yspeed = TakeOffSpeed;
        xspeed = DrawBetween(computer.aiRowData.poschange) * (distanceToOpponent > FarthestDistance ? computer.stance.Facing : DrawSign());
        effect = new TEffect(Effects.Hop);
        effect.node.SetParent(computer.bodyInfo?.highDamageRigidbodyList.FirstOrDefault()?.Node, keepWorld: false);
        AddToDirveList(effect);
        return true;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing || _walker is null)
            return;
        float rise = Springiness * yspeed * Time.Delta;
        yspeed -= Deceleration * Time.Delta;
        bool hasLanded = rise < 0 && _walker.IsGrounded;
        if (xspeed * computer.stance.Facing > 0 && MathF.Abs(distanceToOpponent) < NearestDistance)
            xspeed = 0;
        if (yspeed > FastestFall)
            _walker.Move(new Vector3(xspeed * Time.Delta, rise, 0));
        if (hasLanded || yspeed <= FastestFall)
            FinishMove();
    }

    public void FinishMove()
    {
        phase = EStatePhase.Complete;
        if (computer.isOnTurn)
            characterMachine.GetState<GAIState>()?.Attack();
    }

    public override bool DoLeave(TState? nextState)
    {
        if (effect != null)
            RemoveFromDirveList(effect, destroy: true);
        _walker.IfAlive()?.DestroyNow();
        (effect, _walker) = (null, null);
        return base.DoLeave(nextState);
    }
}
