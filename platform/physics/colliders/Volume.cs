using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bonkyard.Platform;

/// <summary>A solid in its place.</summary>
internal readonly record struct Volume(Solid Solid, Vector3 Position, Quaternion Rotation)
{
    public Bounds Bounds => new Bounds(-Solid.Core, Solid.Core)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position })
        .Grown(Solid.Radius);

    /// <summary>This volume, given in the space of a body, when the body has that pose.</summary>
    public Volume Within(BodyPose pose) => new(Solid, pose.ToWorld(Position), pose.Rotation * Rotation);

    public Vector3 Farthest(Vector3 direction) =>
        Position + Rotation.Rotate(Solid.Farthest(Quaternion.Conjugate(Rotation).Rotate(direction)));

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(Solid, other.Solid, Rotation, other.Rotation, Position, other.Position);

    /// <summary>Whether the two overlap, and if so the shortest way for this one to get out.</summary>
    public bool Penetrates(in Volume other, out Vector3 wayOut, out float depth)
    {
        bool overlaps = NarrowPhase.MprEpa(
            other.Solid, Solid, other.Rotation, Rotation, other.Position, Position, out _, out _, out var normal, out depth);
        wayOut = normal;
        return overlaps && depth > 0;
    }

    /// <summary>Whether this volume, moving along a unit vector, ever runs into the target from outside.</summary>
    public bool Cast(Vector3 direction, in Volume target, out Vector3 point, out Vector3 normal, out float distance)
    {
        bool meets = NarrowPhase.Sweep(
            target.Solid, Solid, target.Rotation, Rotation, target.Position, Position, JVector.Zero, direction,
            out var onTarget, out _, out var outward, out distance);
        (point, normal) = (onTarget, outward);
        return meets && distance > 0;
    }
}
