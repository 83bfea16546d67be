namespace Bonkyard.Game;

/// <summary>A flight that physics moves. It is entered with the direction and the impulse of the launch.</summary>
public sealed partial class GPropPhysicsFlyState(GPropMachine m) : GPropFlyState(m)
{
    private const float LeastForce = 0.001f;
    private const float LeastSquaredDirection = 0.0001f;

    /// <summary>In radians a second; the power adds to it.</summary>
    private const float LeastSpin = 3;

    // After its first frames, a flight is over when the prop hardly moves along x.
    private const int LaunchFrames = 10;
    private const float RestingSpeedX = 0.05f;

    /// <summary>No prop holds the turn for longer. The highest lob has done bouncing well before.</summary>
    private const float LongestFlight = 12;

    // A prop that is this far from the target, and getting farther, loses this share of its speed a second.
    private const float BrakeDistance = 2;
    private const float BrakeRate = 0.7f;

    private readonly TTimer _flightTimer = new();
    private int _addForceFrameIndex;
    private bool _checkOverComplete;
    private float _preDistanceX;

    /// <summary>The entry that <see cref="DoEnter"/> reads; a force or a direction that is next to nothing is refused.</summary>
    public static TStateArgs Entry(Vector3 direction, float force) => new(null, direction, force);

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (stateArgs?.args is not [Vector3 direction, float force and > LeastForce, ..]
            || direction.LengthSquared() <= LeastSquaredDirection
            || prop is not { rigidBody: { } body, owner: { } thrower })
        {
            return Refuse(stateArgs);
        }

        if (!base.DoEnter(preState, stateArgs))
            return false;
        (_checkOverComplete, _bulletTime, _preDistanceX) = (false, BulletTime.Unused, float.MaxValue);
        body.IsKinematic = false;
        body.WakeUp();
        body.AddImpulse(direction.Normalized * force);
        float spin = force / GDefine.throw_max_force * GDefine.throw_max_angularVelocity + LeastSpin;
        body.AngularVelocity = Vector3.Back * thrower.stance.Facing * spin;
        _addForceFrameIndex = Time.FrameCount;
        _flightTimer.SetTimer(LongestFlight);
        return true;
    }

    public override void DoFixedUpdate()
    {
        base.DoFixedUpdate();
        if (prop is { hitCharacter: null, rigidBody: { } body } && body.Velocity != Vector3.Zero)
            prop.preVelocity = body.Velocity;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing || prop.rigidBody is not { } body)
            return;
        // Slow motion can't be called off in the frame in which it starts, as time has not left its normal scale yet.
        if (ForeseesKill())
            StartBulletTime();
        else
            CheckPassOver();
        LimitBulletTime();
        if (IsOver(body))
            phase = EStatePhase.Complete;
        else
            Brake(body);
    }

    public override bool DoLeave(TState? nextState)
    {
        if (!base.DoLeave(nextState))
            return false;
        if (prop.rowData is { } row)
            Silence(row.motionSound);
        CancelBulletTime();
        _afterHitCharacterTime = null;
        return true;
    }

    private void CheckPassOver()
    {
        if (_checkOverComplete || !IsPastTarget(prop.node.Position.X))
            return;
        _checkOverComplete = true;
        if (prop.hitCharacter != null)
            return;
        if (prop.isFury)
            Play(Sounds.FuryMiss);
        CancelBulletTime();
    }

    private bool IsOver(Rigidbody body) => body.IsSleeping
        || (Time.FrameCount - _addForceFrameIndex > LaunchFrames && MathF.Abs(body.Velocity.X) < RestingSpeedX)
        || prop.isLost
        || _flightTimer.IsExpired();

    private void Brake(Rigidbody body)
    {
        if (target is null)
            return;
        float distance = MathF.Abs(body.Position.X - target.node.Position.X);
        if (distance > BrakeDistance && distance > _preDistanceX)
            body.Velocity = body.Velocity with { X = body.Velocity.X * (1 - BrakeRate * Time.Delta) };
        _preDistanceX = distance;
    }
}
