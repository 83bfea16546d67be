/*
 * Drives a menu character's states: falls back to idle when no state is set, and passes the
 * animator's progress on every update, from which the states time their next animation.
 */
namespace Bonkyard.Game;

public sealed class GUICharacterMachine(GUICharacter owner) : TGameObjectMachine(owner)
{
    public GUICharacter uiCharacter { get; } = owner;

    public override void Initialize()
    {
        base.Initialize();
        RegistState(new GUICharacterWaitSelectState(this));
        RegistState(new GUIIdleCharacterState(this));
    }

    public override void WhileThunkStateIsNull()
    {
        Enter<GUIIdleCharacterState>();
        base.WhileThunkStateIsNull();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        // Without a running animator nothing is passed on, so queued animations wait.
        if (uiCharacter.animator is { IsRunning: true } animator)
            OnAnimatorNormalizedUpdate(animator.IsInTransition, layer: 0, animator.CurrentState);
    }
}
