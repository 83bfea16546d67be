namespace Bonkyard.Game;

/// <summary>After one pass of anything else comes idle, and after one pass of idle comes what is queued.</summary>
public abstract class GUICharacterState(GUICharacterMachine owner) : TGameObjectState(owner)
{
    private const float FadeToIdle = 0.1f;

    public GUICharacterMachine uiCharacterMachine { get; } = owner;

    protected Queue<(int State, float Fade)> queued { get; } = [];

    /// <param name="fullPathHash">A state of the animator.</param>
    /// <param name="transitionDuration">The fade, as a share of the state that is left.</param>
    /// <param name="immediately">Otherwise it waits for its turn in the queue.</param>
    public void PlayAnimState(int fullPathHash, float transitionDuration, bool immediately)
    {
        if (!immediately)
        {
            queued.Enqueue((fullPathHash, transitionDuration));
            return;
        }

        uiCharacterMachine.uiCharacter.animator?.CrossFade(fullPathHash, transitionDuration);
        PlayStateAudio(fullPathHash);
    }

    public void PlayStateAudio(int fullPathHash)
    {
        var character = uiCharacterMachine.uiCharacter;
        if (fullPathHash == GDefine.state_angry_1 || fullPathHash == GDefine.state_angry_2)
            character.Say(row => row.angrySounds);
        else if (fullPathHash == GDefine.state_fear)
            character.Say(row => row.fearSounds);
        else if (IsCheerful(fullPathHash))
            character.Say(row => row.danceSounds);
    }

    public override void OnAnimatorNormalizedUpdate(bool isInTransition, int layer, AnimatorStateInfo info)
    {
        base.OnAnimatorNormalizedUpdate(isInTransition, layer, info);
        if (isInTransition || info.NormalizedTime < 1)
            return;
        if (info.FullPathHash != GDefine.state_idle_1)
            PlayAnimState(GDefine.state_idle_1, FadeToIdle, immediately: true);
        else if (queued.TryDequeue(out var next) && next.State != 0 && next.State != info.FullPathHash)
            PlayAnimState(next.State, next.Fade, immediately: true);
    }

    private static bool IsCheerful(int state) =>
        state == GDefine.state_dance_1 || state == GDefine.state_dance_2
        || state == GDefine.state_happy_1 || state == GDefine.state_happy_2;
}

public sealed class GUIIdleCharacterState(GUICharacterMachine owner) : GUICharacterState(owner);
