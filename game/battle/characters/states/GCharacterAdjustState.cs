namespace Bonkyard.Game;

/// <summary>Aiming: the pose follows the angle.</summary>
public sealed class GCharacterAdjustState(GSceneCharacterMachine m) : GCharacterState(m)
{
    /// <summary>The share of the way to the aimed pose that is gone in a frame.</summary>
    private const float Easing = 0.2f;

    /// <summary>Where in the aiming clip an angle lies: 0 is straight up and 1 straight down. Backward is as forward.</summary>
    public static float GetPoseTime(EStance stance, float angle) => (angle * stance.Facing / 180) switch
    {
        >= 0.5f and var halfTurns => halfTurns - 0.5f,
        <= -0.5f and var halfTurns => halfTurns + 1.5f,
        var halfTurns => 0.5f - halfTurns,
    };

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (character.animator is not { } animator)
            return Refuse(stateArgs);
        if (!base.DoEnter(preState, stateArgs))
            return false;
        animator.CrossFade(BySide(GDefine.state_left_ready, GDefine.state_right_ready), Fade);
        return true;
    }

    [KeptOnPurpose("It logs an update outside the aim's doing phase at error level: a trace, not a fault.")]
    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase == EStatePhase.Doing)
            FollowAngle();
        else if (T.logEnable)
            Log.Error($"异常，帧号:{Time.FrameCount}");
    }

    public override bool DoLeave(TState? nextState)
    {
        if (T.logEnable)
            Log.Info($"离开{GetType().Name} 帧号:{Time.FrameCount}");
        return base.DoLeave(nextState);
    }

    private void FollowAngle()
    {
        if (character.animator is not { CurrentState: var shown } animator)
            return;
        // Until then the ready clip is playing, which leads there by itself.
        if (shown.FullPathHash != GDefine.state_left_adjust && shown.FullPathHash != GDefine.state_right_adjust)
            return;
        float time = Maths.Lerp(shown.NormalizedTime, GetPoseTime(character.stance, character.currentAngle), Easing);
        animator.Play(BySide(GDefine.state_left_adjust, GDefine.state_right_adjust), time);
    }
}
