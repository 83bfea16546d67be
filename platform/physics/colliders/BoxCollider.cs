/*
 * Halves the scaled full size, because a solid is kept as half extents.
 */
namespace Bonkyard.Platform;

public sealed class BoxCollider : Collider
{
    [Saved]
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Solid Measure(Vector3 scale) => Solid.Box(Size * scale / 2);
}
