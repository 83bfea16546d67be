namespace Bonkyard.Platform;

/// <summary>Stays round under an uneven scale, of which it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    [Saved]
    public float Radius { get; set; } = 0.5f;

    private protected override Solid Measure(Vector3 scale) => Solid.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
