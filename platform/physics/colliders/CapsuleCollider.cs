/*
 * Measures a capsule along one of the node's own axes.
 */
namespace Bonkyard.Platform;

public enum CapsuleAxis
{
    /// <summary>
    /// The number picks a vector's component in Solid.Capsule, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    [Saved]
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Saved]
    public float Height { get; set; } = 2;

    [Saved]
    public CapsuleAxis Axis { get; set; } = CapsuleAxis.Y;

    private protected override Solid Measure(Vector3 scale) => Solid.Capsule(Radius, Height, (int)Axis, scale);
}
