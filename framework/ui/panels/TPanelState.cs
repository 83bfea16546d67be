/*
 * Sets what a panel lets through and which animation it plays in each of its four states. The base
 * makes the panel inert and starts the animation, then OnEntered lets a state loosen that. Opening
 * and closing watch the animation and move the machine on to opened and closed; TPanel hears of
 * that and completes its own step.
 */
namespace Tessaro;

/// <summary>Plays its state of the panel's animator. Meanwhile the panel is inert, but shields what lies behind it.</summary>
public abstract class TPanelState(TPanelMachine owner) : TState(owner)
{
    /// <summary>The name of the animator's state.</summary>
    public virtual string triggerParams => "";

    protected TPanel panel { get; } = owner.panel;

    /// <summary>Also when the animator can't play the state or has been sent elsewhere, so that no panel waits for ever.</summary>
    protected bool hasPlayed =>
        runningAnimator?.CurrentState is not { NormalizedTime: < 1 } playing || !playing.IsName(triggerParams);

    /// <summary>
    /// Null without a template, a controller or a running animator. hasPlayed is then true, so
    /// opening or closing ends at its next update.
    /// </summary>
    private Animator? runningAnimator => panel.animator is { IsRunning: true, Controller: not null } animator ? animator : null;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        panel.canvasGroup?.Interactable = false;
        panel.canvasGroup?.BlocksRaycasts = true;
        // An animator already in that state is left alone, so that its animation doesn't start
        // over.
        if (runningAnimator is { } animator && animator.HasState(triggerParams) && !animator.CurrentState.IsName(triggerParams))
            animator.CrossFade(triggerParams, 0);
        // Comes after the common settings, because the overrides undo one of them; earlier, their
        // change would be overwritten.
        OnEntered();
        return true;
    }

    public override bool DoMerge(TStateArgs? stateArgs) => true;

    protected virtual void OnEntered()
    {
    }
}

public class TPanelClosedState(TPanelMachine owner) : TPanelState(owner)
{
    public override string triggerParams => TDefine.Closed;

    protected override void OnEntered()
    {
        // A closed panel must not catch the pointer, unlike one that is still closing.
        panel.canvasGroup?.BlocksRaycasts = false;
        panel.gameobject?.SiblingIndex = 0;
    }
}

public class TPanelOpeningState(TPanelMachine owner) : TPanelState(owner)
{
    public override string triggerParams => TDefine.Opening;

    public override void DoUpdate()
    {
        base.DoUpdate();
        // At a normalized time of 0.4 in its own animation the panel waits; at 1 it moves on. The
        // machine's notice then leads TPanel to call Opened.
        if (hasPlayed)
            machine?.Enter<TPanelOpenedState>();
    }
}

public class TPanelOpenedState(TPanelMachine owner) : TPanelState(owner)
{
    public override string triggerParams => TDefine.Opened;

    /// <summary>
    /// The one state in which the panel's widgets respond.
    /// </summary>
    protected override void OnEntered() => panel.canvasGroup?.Interactable = true;
}

public class TPanelClosingState(TPanelMachine owner) : TPanelState(owner)
{
    public override string triggerParams => TDefine.Closing;

    public override void DoUpdate()
    {
        base.DoUpdate();
        // Until then the panel goes on blocking the pointer, so a click during the animation
        // doesn't reach what lies behind.
        if (hasPlayed)
            machine?.Enter<TPanelClosedState>();
    }
}
