using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bonkyard.Platform;

/// <summary>Every shape there is: all points within a radius of a box, which may be as thin as a line or a point.</summary>
/// <param name="Core">The half extents of that box.</param>
/// <param name="Radius">How far the surface lies outside it.</param>
internal readonly record struct Solid(Vector3 Core, float Radius) : ISupportMappable
{
    public Vector3 HalfExtents => Core + new Vector3(Radius);

    public static Solid Box(Vector3 halfExtents) => new(Vector3.Abs(halfExtents), 0);

    public static Solid Sphere(float radius) => new(Vector3.Zero, radius);

    public static Solid Capsule(float radius, float height, int axis, Vector3 scale)
    {
        radius *= MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return new Solid(Vector3.Zero.WithElement(axis, MathF.Max(height * scale[axis] / 2 - radius, 0)), radius);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Vector3.CopySign(Core, direction);
        float length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
