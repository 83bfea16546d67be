namespace Bonkyard.Game;

/// <summary>Standing about, or showing a feeling.</summary>
public sealed class GCharacterIdleState(GSceneCharacterMachine m) : GCharacterState(m)
{
    private static readonly int[] _celebrations =
        [GDefine.state_dance_1, GDefine.state_dance_2, GDefine.state_happy_1, GDefine.state_happy_2];

    private int _requestFullNameHash = GDefine.state_idle_1;

    /// <summary>Plays a clip with the voice that goes with it. A character that is busy plays it when it is next idle.</summary>
    /// <param name="rePlay">Not consulted: the clip that was asked for last is never asked for again.</param>
    public void PlayAnimation(int fullNameHash, float transitionDuration, bool rePlay = false)
    {
        if (fullNameHash == _requestFullNameHash)
            return;
        _requestFullNameHash = fullNameHash;
        if (phase != EStatePhase.Doing || character.animator is not { } animator)
            return;
        if (GDefine.state_angles.Contains(fullNameHash))
            character.Say(row => row.angrySounds);
        else if (_celebrations.Contains(fullNameHash))
            character.Say(row => row.danceSounds);
        else if (fullNameHash == GDefine.state_fear)
            character.Say(row => row.fearSounds);
        animator.CrossFade(fullNameHash, transitionDuration);
    }

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        character.animator?.CrossFade(_requestFullNameHash, Fade);
        return true;
    }

    public override bool DoLeave(TState? nextState)
    {
        if (!base.DoLeave(nextState))
            return false;
        _requestFullNameHash = GDefine.state_idle_1;
        character.rowData?.fearSounds.ForEach(Silence);
        return true;
    }
}
