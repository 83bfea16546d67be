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

    /// <summary>No hop step has been taken since the controller was made.</summary>
    private const float NoHeight = -99999;

    /// <summary>Falling this fast marks a hop that has landed.</summary>
    private const float Landed = -99;

    /// <summary>The character's height after the last step of the hop.</summary>
    public float lastY = NoHeight;

    public float yspeed = TakeOffSpeed;
    public float xspeed = 1.5f;

    /// <summary>The controller that the hop walks, on the character's own node.</summary>
    public CharacterController? c;

    public TEffect? effect;

    private float distanceToOpponent =>
        computer.node.Position.X - computer.battleScene?.opponentCharacter?.node.Position.X ?? 0;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        c = computer.node.Get<CharacterController>();
        if (c is null)
        {
            c = computer.node.Add(new CharacterController { Center = Vector3.Up * WalkerHeight / 2, Radius = WalkerRadius, Height = WalkerHeight });
            lastY = NoHeight;
        }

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
        if (phase != EStatePhase.Doing || effect is null || c is null)
            return;
        if (!c.Enabled)
            c.Enabled = true;
        float rise = Springiness * yspeed * Time.Delta;
        yspeed -= Deceleration * Time.Delta;
        if (yspeed <= FastestFall)
        {
            FinishMove();
            return;
        }

        bool hasLanded = rise < 0 && lastY != NoHeight && c.IsGrounded;
        if (hasLanded)
            yspeed = Landed;
        if (xspeed * computer.stance.Facing > 0 && MathF.Abs(distanceToOpponent) < NearestDistance)
            xspeed = 0;
        c.Move(new Vector3(xspeed * Time.Delta, rise, 0));
        lastY = computer.node.Position.Y;
        if (hasLanded)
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
        if (c.IfAlive() is { } walker)
        {
            walker.Enabled = false;
            walker.DestroyNow();
        }

        (effect, c) = (null, null);
        return base.DoLeave(nextState);
    }
}
