/*
 * Answers the solver's geometry queries from the collider's volume, which stays in body space
 * while the body moves.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bonkyard.Platform;

/// <summary>A collider as the solver sees it.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    /// <summary>In the space of the solver's body.</summary>
    public Volume Volume { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => result = Volume.Farthest(direction);

    /// <summary>
    /// A solid is symmetric about its position, so this point lies inside it.
    /// </summary>
    public override void GetCenter(out JVector point) => point = Volume.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Only here does the solver's pose come in, since the box is wanted in the world.
        var bounds = Volume.Within(new BodyPose(position, orientation)).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
