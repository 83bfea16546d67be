namespace Bonkyard.Content;

/// <summary>
/// The shapes that models start from. All are white, closed and smooth, and centred on the origin unless they are given
/// points.
/// </summary>
public static class Shapes
{
    private const int LatheSides = 16;
    private const int TubeSides = 10;

    public static Shape Sphere(float radius) => Ellipsoid(radius, radius, radius);

    /// <summary>By its three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z) =>
        Revolve(detail => Segments.Arc(-0.5f, 0.5f, Segments.Of(10, detail, least: 3)).Select(n => (n, n))).Scaled(x, y, z);

    /// <summary>By its whole size, with edges rounded to a radius.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius) => new(detail =>
    {
        var half = new Vector3(width, height, depth) / 2;
        float rounding = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        int steps = Segments.Of(2, detail);
        Vector2[] quarters = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

        FacetCorner[] Ring(Vector2 slope, float side, float spread) =>
        [
            .. quarters.SelectMany((quarter, i) => Segments.Arc(i / 2f, (i + 1) / 2f, steps).Select(around =>
            {
                var normal = new Vector3(around.X * slope.X, slope.Y, around.Y * slope.X);
                var pivot = core * new Vector3(quarter.X * spread, side, quarter.Y * spread);
                return FacetCorner.Unpainted(pivot + normal * rounding, normal);
            })),
        ];

        return Facet.Skin(
        [
            Ring(-Vector2.UnitY, -1, 0),
            .. Segments.Arc(-0.5f, 0, steps).Select(slope => Ring(slope, -1, 1)),
            .. Segments.Arc(0, 0.5f, steps).Select(slope => Ring(slope, 1, 1)),
            Ring(Vector2.UnitY, 1, 0),
        ]);
    });

    /// <summary>Upright, with rounded rims.</summary>
    public static Shape Cylinder(float radius, float height, float rounding) =>
        Lathe(Contour.Rounded(rounding, (0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2)));

    /// <summary>Between the centres of its two round ends.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Tube((from, radius), (to, radius));

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float thickness) => Revolve(detail =>
        Segments.Arc(-1, 1, Segments.Of(8, detail, least: 4)).Select(n => (new Vector2(radius, 0) + n * thickness, n)));

    /// <summary>Turns a line of (radius, height) round the Y axis. Start and end it at radius 0 to close the shape.</summary>
    public static Shape Lathe(Contour profile) => Revolve(detail => profile.Trace(detail, closed: false));

    /// <summary>
    /// A loop in the XY plane, made thick along Z. Its edges are rounded by the bevel, which its own corners should exceed.
    /// </summary>
    public static Shape Extrusion(Contour outline, float depth, float bevel) => new(detail =>
    {
        var loop = outline.Trace(detail, closed: true);
        float rounding = MathF.Min(bevel, depth / 2);
        int steps = Segments.Of(2, detail);

        FacetCorner[] Ring(Vector2 slope, float side) =>
        [
            .. loop.Select(at => FacetCorner.Unpainted(
                (at.Point - at.Normal * rounding * (1 - slope.X)).WithZ(side * (depth / 2 - rounding) + slope.Y * rounding),
                (at.Normal * slope.X).WithZ(slope.Y))),
        ];

        FacetCorner[][] rings =
        [
            .. Segments.Arc(-0.5f, 0, steps).Select(slope => Ring(slope, -1)),
            .. Segments.Arc(0, 0.5f, steps).Select(slope => Ring(slope, 1)),
        ];
        var lids = Polygon.Triangulate([.. rings[0].Select(corner => corner.Position.XY)])
            .SelectMany(t => new[] { rings[0], rings[^1] }.Select(lid => new Facet(lid[t.A], lid[t.B], lid[t.C]).Outward()));
        return Facet.Skin(rings).Concat(lids.Where(facet => facet.HasArea));
    });

    /// <summary>A hose of one thickness through the points.</summary>
    public static Shape Tube(float radius, params IEnumerable<Vector3> points) => Tube([.. points.Select(point => (point, radius))]);

    /// <summary>A smooth hose through the knots, as thick at each as its radius says, with round ends.</summary>
    public static Shape Tube(params (Vector3 At, float Radius)[] knots) => new(detail =>
    {
        int steps = knots.Length == 2 ? 1 : Segments.Of(3, detail);
        Vector4[] path = [.. Spline.Through([.. knots.Select(knot => new Vector4(knot.At, knot.Radius))], steps, closed: false)];
        return Facet.Skin(Sweep(path, Segments.Circle(TubeSides, detail), Segments.Of(3, detail)));
    });

    private static IEnumerable<FacetCorner[]> Sweep(Vector4[] path, Vector2[] circle, int capSteps)
    {
        var frame = Rotations.Look((path[1] - path[0]).AsVector3());
        for (int i = 0; i < path.Length; i++)
        {
            var change = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frame = Rotations.Between(frame.Rotate(Vector3.Forward), change.AsVector3()) * frame;
            // The hose wraps a row of balls, and where it narrows it touches them ahead of their middle.
            float lean = float.AsinPi(Math.Clamp(-change.W / change.AsVector3().Length(), -0.95f, 0.95f));
            var slopes = i == 0 ? Segments.Arc(-0.5f, lean, capSteps)
                : i == path.Length - 1 ? Segments.Arc(lean, 0.5f, capSteps)
                : Segments.Arc(lean, lean, 1).Take(1);
            var (center, radius) = (path[i].AsVector3(), path[i].W);
            foreach (var slope in slopes)
            {
                var normals = circle.Select(around => frame.Rotate((around * slope.X).WithZ(slope.Y)));
                yield return [.. normals.Select(normal => FacetCorner.Unpainted(center + normal * radius, normal))];
            }
        }
    }

    private static Shape Revolve(Func<float, IEnumerable<(Vector2 Point, Vector2 Normal)>> profileAt) => new(detail =>
    {
        var circle = Segments.Circle(LatheSides, detail);
        static Vector3 Swing(Vector2 v, Vector2 around) => new(v.X * around.X, v.Y, v.X * around.Y);
        return Facet.Skin(profileAt(detail).Select(at =>
        {
            var normal = at.Point.X == 0 ? new Vector2(0, MathF.Sign(at.Normal.Y)) : at.Normal;
            return circle.Select(around => FacetCorner.Unpainted(Swing(at.Point, around), Swing(normal, around))).ToArray();
        }));
    });
}
