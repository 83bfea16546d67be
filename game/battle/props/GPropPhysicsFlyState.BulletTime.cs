namespace Bonkyard.Game;

// Looking ahead for a killing hit, and the slow motion in which it is shown.
public sealed partial class GPropPhysicsFlyState
{
    private const float ForecastDistance = 2;
    private const float LeastForecastSpeed = 0.001f;
    private const float BulletTimeScale = 0.05f;

    // In unscaled seconds.
    private const float SlowDownTime = 0.05f;
    private const float SpeedUpTime = 0.5f;
    private const float LongestAfterHit = 2;
    private const float LongestBulletTime = 5;

    private static readonly LayerMask _characters = LayerMask.Of(GDefine.Layer_Character);

    private BulletTime _bulletTime;
    private double _bulletTimeStart;
    private double? _afterHitCharacterTime;

    private enum BulletTime
    {
        Unused,
        Running,
        Spent,
    }

    public override CastHit CheckNextHit(float forecastDis)
    {
        if (prop.rigidBody is not { } body || body.Velocity.Length() <= LeastForecastSpeed)
            return default;
        var euler = body.Rotation.EulerAngles;
        for (var walk = new FlightWalk(body.Position, body.Velocity); walk.Travelled < forecastDis; walk.Step())
        {
            // A model's root carries only its outer collider, which is no part of the body.
            if (CastAhead(walk, euler) is { Collider: { } struck } hit && struck.Get<CharacterBodyInfo>() is null)
                return hit;
            // The spin is in radians a second, the angles in degrees.
            euler += body.AngularVelocity * (Time.FixedStep * Maths.RadToDeg);
        }

        return default;
    }

    public void CancelBulletTime()
    {
        if (_bulletTime != BulletTime.Running)
            return;
        _bulletTime = BulletTime.Spent;
        GTimeScale.TweenTo(1, GTimeScale.FineStep, SpeedUpTime, Ease.InSine);
        // The music comes back when the kill did not happen after all, but not for a battle that is being left.
        if (prop is { owner: not null, hitCharacter: null or { crtHp: > 0 } })
            battleScene?.PlayMusic();
    }

    private CastHit CastAhead(in FlightWalk walk, Vector3 euler)
    {
        CastHit hit = default;
        switch (prop.pre_collider)
        {
            case SphereCollider ball:
                walk.CastSphere(ball.Radius * prop.node.LocalScale.X, _characters, out hit);
                break;
            case BoxCollider box:
                var (centre, halfExtents) = (walk.Position + box.Center, box.Size * box.Node.WorldScale / 2);
                Physics.BoxCast(centre, halfExtents, Rotations.Euler(euler), walk.Velocity.Normalized, walk.Stride, _characters, out hit);
                break;
            default:
                Log.Warning("不支持的预碰撞体、道具无法做碰撞预测……");
                break;
        }

        return hit;
    }

    private bool ForeseesKill()
    {
        // A prop that has struck once does no more harm, however close it stays to the ragdoll.
        if (_bulletTime != BulletTime.Unused || prop.hitCharacter != null || target is null)
            return false;
        var hit = CheckNextHit(ForecastDistance);
        if (hit.Node?.Root != target.node.Root)
            return false;
        // At close range it would otherwise be through the target before it can strike.
        prop.Arm();
        return target.crtHp - prop.crtDamage * target.GetDamageRatio(hit.Body) <= 0;
    }

    private void StartBulletTime()
    {
        (_bulletTime, _bulletTimeStart) = (BulletTime.Running, Time.Unscaled);
        if (T.AudioModule.currentMusic?.config is { } music)
            Silence(music.key);
        GTimeScale.TweenTo(BulletTimeScale, GTimeScale.SlowMotionStep, SlowDownTime, Ease.InSine);
        Play(Sounds.SlowMotion);
    }

    private void LimitBulletTime()
    {
        if (prop.hitCharacter != null)
            _afterHitCharacterTime ??= Time.Unscaled;
        if (Time.Unscaled - _afterHitCharacterTime > LongestAfterHit || Time.Unscaled - _bulletTimeStart > LongestBulletTime)
            CancelBulletTime();
    }
}
