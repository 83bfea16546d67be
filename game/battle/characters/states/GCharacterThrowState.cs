namespace Bonkyard.Game;

/// <summary>Playing a throw, whose clip lets the prop go. It is entered with the power and the angle.</summary>
public sealed class GCharacterThrowState(GSceneCharacterMachine m) : GCharacterState(m)
{
    private const float FadeSeconds = 0.2f;
    private const float FurySlowDelay = 0.2f;
    private const float FurySlowTime = 0.2f;
    private const float FuryTimeScale = 0.3f;

    private int _stateFullNameHash;

    public float power { get; private set; }

    public float angle { get; private set; }

    /// <summary>The entry that <see cref="DoEnter"/> reads: the power, which must be above 0, and the angle.</summary>
    public static TStateArgs Entry(float power, float angle) => new(null, power, angle);

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (character.animator is not { } animator || stateArgs?.args is not [float aimedPower and > 0, float aimedAngle, ..])
            return Refuse(stateArgs);
        if (!base.DoEnter(preState, stateArgs))
            return false;
        (power, angle) = (Maths.Clamp01(aimedPower), Math.Clamp(aimedAngle, -180, 180));
        bool isFury = character.isInFury;
        if (isFury)
            StageFuryThrow();
        _stateFullNameHash = isFury
            ? BySide(GDefine.state_left_fury_throw, GDefine.state_right_fury_throw)
            : BySide(GDefine.state_left_throw, GDefine.state_right_throw);
        animator.CrossFadeSeconds(_stateFullNameHash, FadeSeconds);
        return true;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase == EStatePhase.Doing && HasPlayedOut(_stateFullNameHash))
            phase = EStatePhase.Complete;
    }

    private void StageFuryThrow()
    {
        character.battleScene?.PlayCameraAnimation(CameraStates.FuryThrow, GBattleScene.CameraFade);
        character.AfterUnscaled(FurySlowDelay, () =>
        {
            // It is the release that brings time back, so there must be one still to come.
            if (phase == EStatePhase.Doing && character.isInFury)
                GTimeScale.TweenTo(FuryTimeScale, GTimeScale.SlowMotionStep, FurySlowTime, Ease.InCirc);
        });
        Play(Sounds.FuryThrow);
    }
}
