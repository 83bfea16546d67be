namespace Bonkyard.Game;

/// <summary>Lying as a ragdoll, jumping up and being cross. It is entered with the impulse, the ragdoll's limb, the prop
/// and the name of the limb's node.</summary>
public sealed class GCharacterFallDownState(GSceneCharacterMachine m) : GCharacterState(m)
{
    /// <summary>An impulse toward the thrower, which is added to that of the hit.</summary>
    private const float Recoil = 2;

    private const float ShortestLie = 1.5f;
    private const float LongestLie = 4;
    private const float DefeatedLie = 10;
    private const float RestingSquaredSpeed = 5e-6f;
    private const float JumpHeight = 1;
    private const float JumpTime = 0.5f;

    private readonly TTimer _fallDownTimer = new();
    private readonly TTimer _maxFallDownTimer = new();
    private readonly TTimer _maxDeadTimer = new();
    private readonly TSubscriptions _newRagdoll = new();
    private Rigidbody? _rigidbody;
    private Tween? _upTweener;
    private Tween? _deadUpTweener;
    private bool _isDeadBackNormal = true;
    private string _rigidbodyName = "";

    /// <summary>The farthest from the thrower that a character gets up.</summary>
    public int maxDis = 40;

    private int _angleStateNameHash;

    private bool isReadyToRise => _maxFallDownTimer.IsExpired()
        || (_fallDownTimer.IsExpired() && _rigidbody?.Velocity.LengthSquared() < RestingSquaredSpeed);

    /// <summary>The entry that <see cref="DoEnter"/> reads.</summary>
    public static TStateArgs Entry(Vector3 impulse, Rigidbody limb, GProp prop, string limbName) => new(null, impulse, limb, prop, limbName);

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        _isDeadBackNormal = true;
        if (stateArgs?.args is not [Vector3 impulse, Rigidbody limb, GProp, .. var rest])
            return Refuse(stateArgs);
        if (!base.DoEnter(preState, stateArgs))
            return false;
        _rigidbodyName = rest is [string limbName, ..] ? limbName : "";
        (_rigidbody, _upTweener, _deadUpTweener, _angleStateNameHash) = (limb, null, null, 0);
        character.ragdollMode = true;
        limb.AddImpulse(impulse + Vector3.Right * character.stance.Facing * Recoil);
        _fallDownTimer.SetTimer(ShortestLie);
        _maxFallDownTimer.SetTimer(LongestLie);
        _maxDeadTimer.SetTimer(DefeatedLie);
        if (T.logEnable)
            Log.Info($"角色:{character},节点:{limb.Name},使用瞬间力,方向:{impulse.Normalized},大小:{impulse.Length()}");
        return true;
    }

    public override bool DoLeave(TState? nextState)
    {
        _newRagdoll.DropAll();
        return base.DoLeave(nextState);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing)
            return;
        if (character.ragdollMode && character.crtHp > 0)
        {
            if (isReadyToRise && _upTweener is null)
                _upTweener = JumpUp()?.OnComplete(OnJumpUpComplete);
        }
        else if (_isDeadBackNormal && _maxDeadTimer.IsExpired())
        {
            _isDeadBackNormal = false;
            _rigidbody?.Velocity = Vector3.Zero;
            _deadUpTweener = JumpUp();
        }
        else if (!_isDeadBackNormal && character.crtHp > 0 && _deadUpTweener is not { IsPlaying: true })
        {
            // Revived after standing up in defeat: nothing would end the fall, and the turn would never come back.
            phase = EStatePhase.Complete;
        }
    }

    public override void OnAnimatorNormalizedUpdate(bool isInTransition, int layer, AnimatorStateInfo info)
    {
        if (_angleStateNameHash == 0 || info.FullPathHash != _angleStateNameHash || info.NormalizedTime < 1)
            return;
        _upTweener?.Kill();
        _upTweener = null;
        phase = EStatePhase.Complete;
    }

    /// <summary>The ragdoll that replaces the used one has its own limbs: the one that was struck is looked up again.</summary>
    public void UpdateRogdollBody(GSceneCharacter go)
    {
        _newRagdoll.DropAll();
        if (go.ragdollBodyInfo?.name2RigidbodyDict.GetValueOrDefault(_rigidbodyName) is { } limb)
            _rigidbody = limb;
    }

    /// <summary>Landed on its feet: the character is cross, unless the fall is already over.</summary>
    public void OnJumpUpComplete()
    {
        if (phase != EStatePhase.Doing)
            return;
        _angleStateNameHash = Dice.Pick(GDefine.state_angles);
        character.animator?.CrossFade(_angleStateNameHash, 0);
        character.Say(row => row.angrySounds);
    }

    private Tween? JumpUp()
    {
        CancelRagdollModel();
        return character.asyncGameObject is { } model ? Tweens.JumpLocal(model, Vector3.Zero, JumpHeight, JumpTime) : null;
    }

    /// <summary>Stands the animated model where the ragdoll lies, though never on the thrower's far side.</summary>
    private void CancelRagdollModel()
    {
        if (character.battleScene is { currentCharacter: { } thrower } battle)
        {
            float away = -character.stance.Facing;
            float distance = Math.Clamp((PelvisX(character) - PelvisX(thrower)) * away, 0, maxDis);
            character.node.Position = battle.GetSamplePosition(PelvisX(thrower) + distance * away);
        }

        character.MatchRagdollPelvis();
        character.ragdollMode = false;
        var fallen = character;
        _newRagdoll.On(h => fallen.onRagdollCreateUpdate += h, h => fallen.onRagdollCreateUpdate -= h, UpdateRogdollBody);
        character.SnapToIdle();
    }

    private static float PelvisX(GSceneCharacter of) => (of.ragdollBodyInfo?.pevlisRigidbody.Node ?? of.node).Position.X;
}
