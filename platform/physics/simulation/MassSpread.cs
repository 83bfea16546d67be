namespace Bonkyard.Platform;

/// <summary>How a body's mass lies in its colliders, in the body's space.</summary>
/// <param name="Center">The centre of mass.</param>
/// <param name="Inertia">Around each axis, for a mass of 1.</param>
/// <param name="Extent">From the centre to the farthest point.</param>
internal readonly record struct MassSpread(Vector3 Center, Vector3 Inertia, float Extent)
{
    private const float LeastInertia = 1e-4f;

    // Thin limbs that turn too easily make a chain of joints shiver.
    private const float LeastLimbInertia = 0.012f;

    private const float LeastWeight = 1e-9f;

    public static MassSpread Of(List<Collider> colliders, bool isLimb)
    {
        float total = 0;
        var center = Vector3.Zero;
        foreach (var collider in colliders)
            total += Weight(collider);
        foreach (var collider in colliders)
            center += collider.OnBody.Position * (Weight(collider) / total);

        var variance = Vector3.Zero;
        float extent = 0;
        foreach (var collider in colliders)
        {
            var (solid, offset) = (collider.OnBody.Solid, collider.OnBody.Position - center);
            var half = collider.OnBody.Bounds.Size / 2;
            // The mean square distance along an axis is a third of the half extent's square in a box, a fifth in a ball.
            variance += (half * half / (solid.Radius > 0 ? 5 : 3) + offset * offset) * (Weight(collider) / total);
            extent = MathF.Max(extent, offset.Length() + solid.Core.Length() + solid.Radius);
        }

        var inertia = new Vector3(Vector3.Sum(variance)) - variance;
        return new MassSpread(center, Vector3.Max(inertia, new Vector3(isLimb ? LeastLimbInertia : LeastInertia)), extent);
    }

    private static float Weight(Collider collider)
    {
        var half = collider.OnBody.Solid.HalfExtents;
        return MathF.Max(half.X * half.Y * half.Z, LeastWeight);
    }
}
