namespace Bonkyard.Platform;

/// <summary>A contact as one of its two sides feels it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Body">The other side's body; null for scenery.</param>
/// <param name="Point">Where the two met first in this step.</param>
/// <param name="Normal">The direction in which this side is pushed.</param>
/// <param name="Impulse">What this side received in this step, friction included.</param>
public readonly record struct Collision(Collider Collider, Rigidbody? Body, Vector3 Point, Vector3 Normal, Vector3 Impulse)
{
    /// <summary>The node of the other side's body, or else of its collider.</summary>
    public Node Node => Body?.Node ?? Collider.Node;
}

/// <summary>A component that is told, after each physics step, of the contacts of its node's colliders or body.</summary>
public interface ICollisionNotices
{
    void OnCollisionEnter(Collision collision);

    /// <summary>Not while both sides are at rest.</summary>
    void OnCollisionStay(Collision collision);

    /// <summary>Also when the other side was switched off or destroyed.</summary>
    void OnCollisionExit(Collision collision);
}

/// <summary>A component that is told, after each physics step, of bodies in its node's trigger and of triggers around its body.</summary>
public interface ITriggerNotices
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other);

    /// <summary>Also when the other side was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other);
}
