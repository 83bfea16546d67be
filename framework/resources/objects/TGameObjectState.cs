namespace Tessaro;

/// <summary>A state of a scene object. It is left in the very update in which it completes or times out.</summary>
public abstract class TGameObjectState(TGameObjectMachine? owner) : TState(owner)
{
    public const int NoTimeOut = -1;

    private double _enterTime;

    public TGameObjectMachine? gameObjectMachine => machine as TGameObjectMachine;

    /// <summary>After so many milliseconds the state completes; neither slow motion nor a pause stretches them.</summary>
    public virtual int exitMillSecond => NoTimeOut;

    public virtual void OnAnimatorNormalizedUpdate(bool isInTransition, int layer, AnimatorStateInfo info)
    {
    }

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        _enterTime = Time.Unscaled;
        return true;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (exitMillSecond != NoTimeOut && Math.Round((Time.Unscaled - _enterTime) * 1000) > exitMillSecond)
        {
            T.Trace($"state time out {exitMillSecond} millsecond");
            phase = EStatePhase.Complete;
        }

        if (phase == EStatePhase.Complete)
            machine?.Leave(GetType());
    }
}
