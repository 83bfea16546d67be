namespace Bonkyard.Game;

/// <summary>
/// The computer's aiming. It decides first whether to hit, and then wavers between throws that would do so, as a person might.
/// It is entered with the profile. In here a power is an impulse; only the events give it as a share of full power.
/// </summary>
public sealed partial class GAIAdjustState(GAICharacterMachine m) : GAIBranchState(m)
{
    private const float ThinkingTime = 2;

    /// <summary>The share of the way to the solution that the aim goes in a frame.</summary>
    private const float Easing = 0.1f;

    /// <summary>How near the aim must be to the solution for the throw, in degrees and in impulse.</summary>
    private const float Tolerance = 0.05f;

    // After each solution it waits so many seconds, and then keeps the aim with a chance of one in two.
    private const float ShortestDoubt = 0.2f;
    private const float LongestDoubt = 1;

    private Vector2 _missOffset;
    private bool _confirmThrow;
    private Vector3 _localShotOffPoint;
    private Vector3 _targetThroughPoint;
    private float _currentPower, _targetPower;
    private float _currentAngle, _targetAngle;
    private TTimer? _nextRandomTimer;

    /// <summary>The power and the angle.</summary>
    public event Action<float, float>? onAdjust;

    /// <summary>The power, which may be above 1, and the angle.</summary>
    public event Action<float, float>? onThrow;

    /// <summary>Whether the throw of this turn, or else of the last, is meant to hit.</summary>
    public bool randomHit { get; private set; }

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (computer.battleScene?.currentCharacter != computer || ProfileIn(stateArgs) is not { } profile)
            return Refuse(stateArgs);
        if (!base.DoEnter(preState, stateArgs))
            return false;
        randomHit = Dice.Range(0, Certain) <= computer.preHitRatio;
        computer.preHitRatio = randomHit ? profile.ratio : computer.preHitRatio + profile.ratioAdd;
        // A re-aim timer left over from a turn that ran out would keep the solvers from aiming at this turn's point.
        (_missOffset, _confirmThrow, _nextRandomTimer) = (profile.offset, false, null);
        _localShotOffPoint = computer.shotOffPoint;
        T.CallBackModule.AddCallBack(ThinkingTime, StartOperate);
        return true;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing)
            return;
        if (_nextRandomTimer?.IsExpired() == true)
            Reconsider();
        _currentAngle = Maths.Lerp(_currentAngle, _targetAngle, Easing);
        _currentPower = Maths.Lerp(_currentPower, _targetPower, Easing);
        bool isOnTarget = MathF.Abs(_targetAngle - _currentAngle) < Tolerance && MathF.Abs(_targetPower - _currentPower) < Tolerance;
        if (_nextRandomTimer is null && _confirmThrow && isOnTarget)
            Fire();
        else if (_currentAngle != _targetAngle || _currentPower != _targetPower)
            onAdjust?.Invoke(_currentPower / GDefine.throw_max_force, _currentAngle);
    }

    public override bool DoLeave(TState? nextState)
    {
        if (!base.DoLeave(nextState))
            return false;
        _tempMinPower = LeastPower;
        return true;
    }

    /// <summary>Picks a point on the opponent, or one over its head or under its feet, and solves a throw through it.</summary>
    public void StartOperate([KeptOnPurpose("Those of the delayed call, which it needs none of.")] object[] args)
    {
        if (phase != EStatePhase.Doing || computer.battleScene?.opponentCharacter is not { controller.Height: var height } opponent)
            return;
        _targetThroughPoint = opponent.node.Position + Vector3.Up * (randomHit ? Dice.Range(0, height) : DrawMiss(height));
        CalculateAngleAndPower();
        _nextRandomTimer ??= new TTimer(Dice.Range(ShortestDoubt, LongestDoubt));
    }

    private float DrawMiss(float height)
    {
        float miss = DrawBetween(_missOffset) * DrawSign();
        return miss > 0 ? height + miss : miss;
    }

    private void Reconsider()
    {
        _nextRandomTimer = null;
        _confirmThrow = _confirmThrow || DrawSign() > 0;
        if (!_confirmThrow)
            StartOperate([]);
    }

    private void Fire()
    {
        (_currentAngle, _currentPower) = (_targetAngle, _targetPower);
        onThrow?.Invoke(_targetPower / GDefine.throw_max_force, _targetAngle);
        phase = EStatePhase.Complete;
    }
}
