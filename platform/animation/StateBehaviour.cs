namespace Bonkyard.Platform;

/// <summary>
/// Code that goes with the states of a controller. Its public fields, settable properties and <see cref="SavedAttribute"/>
/// members are its data; the rest belongs to the one animator that a copy serves.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>In the animator's first update with a state, which is at the start of a fade to it.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>In every later update, until another state is entered.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
    }
}
