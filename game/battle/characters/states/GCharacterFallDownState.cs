namespace Bonkyard.Game;

/// <summary>Lying as a ragdoll, jumping up and being cross. It is entered with the impulse, the ragdoll's limb and the prop.</summary>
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

    /// <summary>The farthest from the thrower that a character gets up.</summary>
    private const float maxDis = 40;

    private readonly TTimer _fallDownTimer = new();
    private readonly TTimer _maxFallDownTimer = new();
    private readonly TTimer _maxDeadTimer = new();
    private Rigidbody? _rigidbody;
    private Step _step;
    private int _angleStateNameHash;

    private enum Step
    {
        Lying,
        Jumping,

        /// <summary>A defeated character gets no further, unless it is revived.</summary>
        Standing,
        Reacting,
    }

    private bool isReadyToRise => character.crtHp > 0
        ? _maxFallDownTimer.IsExpired() || (_fallDownTimer.IsExpired() && _rigidbody?.Velocity.LengthSquared() < RestingSquaredSpeed)
        : _maxDeadTimer.IsExpired();

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (stateArgs?.args is not [Vector3 impulse, Rigidbody limb, GProp, ..])
            return Refuse(stateArgs);
        if (!base.DoEnter(preState, stateArgs))
            return false;
        (_rigidbody, _step) = (limb, Step.Lying);
        character.ragdollMode = true;
        limb.AddImpulse(impulse + Vector3.Right * character.stance.Facing * Recoil);
        _fallDownTimer.SetTimer(ShortestLie);
        _maxFallDownTimer.SetTimer(LongestLie);
        _maxDeadTimer.SetTimer(DefeatedLie);
        if (T.logEnable)
            Log.Info($"角色:{character},节点:{limb.Name},使用瞬间力,方向:{impulse.Normalized},大小:{impulse.Length()}");
        return true;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing)
            return;
        if (_step == Step.Lying && isReadyToRise)
            JumpUp();
        else if (_step == Step.Standing && character.crtHp > 0)
            React();
    }

    public override void OnAnimatorNormalizedUpdate(bool isInTransition, int layer, AnimatorStateInfo info)
    {
        if (_step == Step.Reacting && info.FullPathHash == _angleStateNameHash && info.NormalizedTime >= 1)
            phase = EStatePhase.Complete;
    }

    private void JumpUp()
    {
        CancelRagdollModel();
        (_rigidbody, _step) = (null, Step.Jumping);
        if (character.asyncGameObject is { } model)
            Tweens.JumpLocal(model, Vector3.Zero, JumpHeight, JumpTime).OnComplete(() => _step = Step.Standing);
    }

    private void React()
    {
        (_step, _angleStateNameHash) = (Step.Reacting, Dice.Pick(GDefine.state_angles));
        character.animator?.CrossFade(_angleStateNameHash, 0);
        character.Say(row => row.angrySounds);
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
        character.SnapToIdle();
    }

    private static float PelvisX(GSceneCharacter of) => (of.ragdollBodyInfo?.pevlisRigidbody.Node ?? of.node).Position.X;
}
