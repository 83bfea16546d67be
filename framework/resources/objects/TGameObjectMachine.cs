namespace Tessaro;

/// <summary>The state machine of a scene object.</summary>
public class TGameObjectMachine(TGameObject gb) : TStateMachine
{
    public TGameObject gameobject { get; } = gb;

    public X? GetGameObject<X>() where X : TGameObject => gameobject as X;

    /// <summary>Tells the running states what the owner's animator is playing on one layer.</summary>
    public void OnAnimatorNormalizedUpdate(bool isInTransition, int layer, AnimatorStateInfo info)
    {
        (trunkState as TGameObjectState)?.OnAnimatorNormalizedUpdate(isInTransition, layer, info);
        for (int i = 0; i < branchStates.Count; i++)
            (branchStates[i] as TGameObjectState)?.OnAnimatorNormalizedUpdate(isInTransition, layer, info);
    }
}
