/*
 * Checks the shapes by the triangles they produce, without regard to how they were made.
 * TrianglesOf turns a shape into triples of vertices, and Front gives a triangle's outward
 * direction, with twice its area as length. From these follow closed surfaces, volumes and painted
 * areas.
 */
using Bonkyard.Content;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Tests;

public class MeshKitTests
{
    private const float BallVolume = 4 * MathF.PI / 3;

    /// <summary>
    /// Volumes by formula, rounding of edges left out: the ellipsoid is 1 * 2 * 3 unit balls, the L
    /// a square of 4 less a corner of 1. Bending keeps the length of the hose's middle line, and
    /// its two round ends make one small ball.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["mirrored ellipsoid"] = (Ellipsoid(1, 2, 3).Moved(4, 0, 0).Mirrored(), 6 * BallVolume),
        ["box"] = (RoundedBox(1, 2, 3, 0.05f).Turned(10, 20, 30), 6),
        ["cylinder"] = (Cylinder(1, 2, 0.05f), 2 * MathF.PI),
        ["cone drawn from the top"] = (Lathe(Contour.Rounded(0.02f, (0, 3), (1, 0), (0, 0))), MathF.PI),
        ["torus"] = (Torus(2, 0.5f), MathF.PI * MathF.PI),
        ["capsule"] = (Capsule(Vector3.Zero, Vector3.Up, 1), MathF.PI + BallVolume),
        ["bent hose"] = (Tube(0.1f, Vector3.Zero, Vector3.Up, Vector3.Up * 2).Bent(45), 0.02f * MathF.PI + 0.001f * BallVolume),
        ["clockwise L"] = (Extrusion(Contour.Rounded(0.05f, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1, 0.02f), 3),
        ["spotted ball"] = (Sphere(1).Painted(Color.Red, Zone.Ball(Vector3.Right, 0.6f) | Zone.Above(0.4f)), BallVolume),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_watertight_faces_outward_and_has_its_volume(string name)
    {
        var triangles = TrianglesOf(Solids[name].Shape.Detail(3));

        var edges = triangles.SelectMany(t =>
            new[] { (t.A.Position, t.B.Position), (t.B.Position, t.C.Position), (t.C.Position, t.A.Position) }).ToHashSet();
        // Neighbours run along a shared edge in opposite directions, so an edge without its
        // reverse borders a hole or a flipped triangle. Positions must match exactly.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Front(t), t.A.Normal) > 0));
        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this product; what lies outside the solid cancels out. Flat facets cut curves short,
        // hence the wider margin below.
        Assert.InRange(triangles.Sum(t => Vector3.Dot(t.A.Position, Front(t))) / 6 / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void A_stripe_thinner_than_a_triangle_is_painted_exactly()
    {
        var post = RoundedBox(1, 4, 1, 0.001f).Painted(Color.Red, Zone.Slice(Vector3.Up, 0.3f, 0.4f));

        var triangles = TrianglesOf(post);

        Assert.All(triangles, t => Assert.True(t.A.Color == t.B.Color && t.B.Color == t.C.Color));
        // The stripe is 0.1 high and runs round four sides of width 1, which makes 0.4. Red is
        // told by its lack of green.
        Assert.Equal(0.4f, triangles.Where(t => t.A.Color.G == 0).Sum(t => Front(t).Length() / 2), 0.005f);
    }

    private static Vector3 Front((Vertex A, Vertex B, Vertex C) t) =>
        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position);

    private static List<(Vertex A, Vertex B, Vertex C)> TrianglesOf(Shape shape)
    {
        var mesh = shape.ToMesh();
        return [.. mesh.Triangles.Chunk(3).Select(t => (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]))];
    }
}
