/*
 * Tests boxes against the six clip planes, each the matrix's W column plus or minus its X, Y or Z
 * column.
 */
namespace Bonkyard.Desktop;

/// <summary>The space that a matrix maps into the cube of −1..1.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(worldToClip);

    public bool Touches(in Bounds box) => Between(_columns.X, box) && Between(_columns.Y, box) && Between(_columns.Z, box);

    /// <summary>
    /// Tests the corner farthest along the plane's normal, so a box just outside the frustum's
    /// edges may still pass.
    /// </summary>
    private static bool Reaches(Vector4 plane, in Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size) / 2 >= 0;

    private bool Between(Vector4 axis, in Bounds box) => Reaches(_columns.W + axis, box) && Reaches(_columns.W - axis, box);
}
