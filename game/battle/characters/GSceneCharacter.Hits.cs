using Haptic;

namespace Bonkyard.Game;

public abstract partial class GSceneCharacter
{
    /// <summary>How many fury gauges the loss of all its HP would fill.</summary>
    private const float GaugesPerLife = 1.5f;

    /// <summary>With this character, and the part of its animated model that was struck.</summary>
    public event Action<GSceneCharacter, Rigidbody, GProp>? onHitByProp;

    /// <summary>What a prop's damage is multiplied by on a part of the animated model.</summary>
    public float GetDamageRatio(Rigidbody? r) => bodyInfo is null ? 0 : IsHead(r) ? GDefine.highDamageRatio : GDefine.normalDamageRatio;

    /// <summary>Takes a hit on a part of the animated model: the character falls, loses HP and gains fury.</summary>
    public bool DoFallDown(GProp prop, Vector3 impulse, Rigidbody animatorRigidbody)
    {
        if (ragdollBodyInfo?.name2RigidbodyDict.GetValueOrDefault(animatorRigidbody.Name) is not { } limb)
            return false;
        if (IsIn<GCharacterFallDownState>())
        {
            Log.Error("这是为什么啊！！！！！");
            return false;
        }

        if (machine?.Enter<GCharacterFallDownState>(GCharacterFallDownState.Entry(impulse, limb, prop, animatorRigidbody.Name)) != true)
            return false;
        float hpBefore = crtHp;
        crtHp = CaculateFallDownHP(prop, animatorRigidbody);
        crtMp += MathF.Floor((hpBefore - crtHp) / maxHp * GDefine.fury_full * GaugesPerLife);
        return true;
    }

    /// <summary>The HP that is left after a hit. First the ragdoll takes the pelvis pose of the moment, which an override
    /// that does not call this one goes without.</summary>
    protected virtual float CaculateFallDownHP(GProp prop, Rigidbody animatorRigidbody)
    {
        // The fall starts from the pose that the hit found, not from the one the ragdoll was made in.
        MatchRagdollPelvis();
        if (T.logEnable)
            Log.Info($"{GetType().Name} 当前HP {crtHp}");
        return MathF.Max(0, crtHp - prop.crtDamage * GetDamageRatio(animatorRigidbody));
    }

    private bool IsHead(Rigidbody? part) => part != null && bodyInfo?.highDamageRigidbodyList.Contains(part) == true;

    /// <summary>The prop that a node belongs to, when it is the opponent's throw and can strike this character.</summary>
    private GProp? IncomingProp(Node other) =>
        other.Layer == GDefine.Layer_Prop && battleScene?.currentProp is { } prop && other.Root == prop.transform
        && prop.owner != this && !ragdollMode
            ? prop
            : null;

    private void OnPropNear(Collider other)
    {
        if (IncomingProp(other.Node) != null)
            machine?.GetState<GCharacterIdleState>()?.PlayAnimation(GDefine.state_fear, GCharacterState.Fade);
    }

    public void OnAnimatorCollision3DEnter(TCollision3DDivertor divertor, Collision collision)
    {
        if (IncomingProp(collision.Node) is not { } prop || divertor.rigidbody is not { } part)
            return;
        var impulse = collision.Impulse;
        if (T.logEnable)
        {
            Log.Info($"{name} 的 {part.Name} 节点,接收到力 dir {impulse.Normalized} magnitude {impulse.Length()}"
                + $",对方节点 {collision.Node.Name} 对方root节点 {collision.Node.Root.Name}");
        }

        if (Vector3.Dot(prop.preVelocity, impulse) < 0)
            impulse.X = -impulse.X;
        if (DoFallDown(prop, impulse, part))
        {
            bool isHead = IsHead(part);
            prop.operateAppraise = isHead ? EAppraise.HEADSHOT
                : prop.operateAppraise != EAppraise.None ? EAppraise.BOUNCE_ATTACK
                : EAppraise.HIT;
            SoundHit(isHead, prop.isFury);
            ShowHit(collision.Point, impulse.Normalized);
            prop.hitCharacter = this;
            onHitByProp?.Invoke(this, part, prop);
        }

        // As scenery it can't strike a second time.
        TTools.SetLayer(prop.gameobject, GDefine.Layer_Widget);
    }

    private void SoundHit(bool isHead, bool isFury)
    {
        if (crtHp <= 0)
        {
            App.Vibrate();
            Say(row => row.dieSounds);
            Play(Sounds.Crash);
            return;
        }

        if (isHead)
        {
            Play(Sounds.HeadShot);
            Play(Sounds.Crash);
        }

        HapticTools.ImpactIfSupported(isHead ? ImpactFeedback.Heavy : ImpactFeedback.Midium);
        Say(row => row.hitSounds);
        if (isFury)
            Play(Sounds.Crash);
    }

    private void ShowHit(Vector3 point, Vector3 direction)
    {
        var effect = new TEffect(Effects.Hit, autoDestroy: false);
        effect.node.Position = point;
        effect.node.Forward = direction with { Z = -direction.Z };
        AddToDirveList(effect);
    }
}
