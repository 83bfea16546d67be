/*
 * Registers a battle character's states and drives them on each update. DoUpdate also reports how
 * far the animator's clip has played, which is what lets GCharacterFallDownState complete.
 * WhileThunkStateIsNull chooses the state to enter when none is current.
 */
namespace Bonkyard.Game;

/// <summary>The states of a character in a battle.</summary>
public class GSceneCharacterMachine(GSceneCharacter c) : TGameObjectMachine(c)
{
    public GSceneCharacter character { get; } = c;

    public override void Initialize()
    {
        base.Initialize();
        RegistState(new GCharacterIdleState(this));
        RegistState(new GCharacterAdjustState(this));
        RegistState(new GCharacterDoFuryState(this));
        RegistState(new GCharacterInFuryState(this));
        RegistState(new GCharacterThrowState(this));
        RegistState(new GCharacterFallDownState(this));
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (character.animator is not { IsRunning: true } animator)
            return;
        // Each layer is reported with the same CurrentState and transition flag, so only the index
        // differs between calls.
        for (int layer = 0; layer < animator.LayerCount; layer++)
            OnAnimatorNormalizedUpdate(animator.IsInTransition, layer, animator.CurrentState);
    }

    /// <summary>
    /// The fury mark sends the character to the adjust state instead of idle.
    /// </summary>
    public override void WhileThunkStateIsNull() =>
        Enter(isInState<GCharacterInFuryState>() ? typeof(GCharacterAdjustState) : typeof(GCharacterIdleState));
}

public sealed class GLocalCharacterMachine(GSceneCharacter c) : GSceneCharacterMachine(c)
{
    public override void Initialize()
    {
        base.Initialize();
        RegistState(new GManualState(this));
    }
}
