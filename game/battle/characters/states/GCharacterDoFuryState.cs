/*
 * Speeds the game up while the fury clip plays, then hands the character to GCharacterInFuryState.
 * DoEnter starts the clip, effects and sounds; DoUpdate watches for the clip's end and sets the
 * phase to Complete, without which DoLeave refuses and the effects stay.
 */
using Haptic;

namespace Bonkyard.Game;

/// <summary>The wind-up of a fury, which nothing can cut short.</summary>
public sealed class GCharacterDoFuryState(GSceneCharacterMachine m) : GCharacterState(m)
{
    private const float RushedTimeScale = 1.5f;
    private const float RushTime = 3;
    private const float RecoveryTime = 0.5f;

    /// <summary>How long before the aura goes out the second jolt is felt.</summary>
    private const float JoltLead = 0.1f;

    private TEffect? _groundEffect;
    private TEffect? _bindEffect;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        // Nothing below may start on a refused entry, since DoLeave is what removes the effects.
        if (!base.DoEnter(preState, stateArgs))
            return false;
        character.animator?.CrossFade(GDefine.state_fury, Fade);
        GTimeScale.TweenTo(RushedTimeScale, GTimeScale.FineStep, RushTime, Ease.InSine);
        _groundEffect = new TEffect(Effects.FuryGround);
        _groundEffect.node.Position = character.node.Position;
        _bindEffect = new TEffect(Effects.FuryAura, specifyParentGameObject: character.bodyInfo?.pevlisRigidbody.Node.Parent);
        AddToDirveList(_groundEffect);
        AddToDirveList(_bindEffect);
        Play(Sounds.FuryDrums);
        Play(Sounds.FuryCharge);
        Jolt();
        // With an aura of 2 seconds the second jolt comes at 2 - 0.1 = 1.9.
        if (HapticTools.IsSupport() && _bindEffect.rowData is { } aura)
            character.After(aura.lastTime - JoltLead, Jolt);
        return true;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing || !HasPlayedOut(GDefine.state_fury))
            return;
        // This must precede the Enter below, because DoLeave turns down a change of state in any
        // other phase.
        phase = EStatePhase.Complete;
        GTimeScale.TweenTo(1, GTimeScale.FineStep, RecoveryTime, Ease.InSine);
        characterMachine.Enter<GCharacterInFuryState>();
    }

    public override bool DoLeave(TState? nextState)
    {
        // The phase is tested first, so an early attempt never reaches the base and changes
        // nothing here.
        if (phase != EStatePhase.Complete || !base.DoLeave(nextState))
            return false;
        DestroyIfLive(_groundEffect);
        DestroyIfLive(_bindEffect);
        _groundEffect = _bindEffect = null;
        return true;
    }

    private static void Jolt() => HapticTools.ImpactIfSupported(ImpactFeedback.Midium);
}
