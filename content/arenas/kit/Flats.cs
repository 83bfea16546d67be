namespace Bonkyard.Content;

/// <summary>Shapes with one side, for ground and for what is too small or too far to need more.</summary>
public static class Flats
{
    /// <summary>A loop in the XY plane that faces the cameras, which look along +Z.</summary>
    public static Shape Card(params (float X, float Y)[] corners)
    {
        Vector2[] points = [.. Contour.Rounded(0, corners).Trace(0, closed: true).Select(at => at.Point).Distinct()];
        FacetCorner Corner(int index) => FacetCorner.Unpainted(points[index].WithZ(0), Vector3.Back);
        return new Shape(_ => Polygon.Triangulate(points).Select(t => new Facet(Corner(t.A), Corner(t.B), Corner(t.C)).Outward()));
    }

    /// <summary>A rectangle of ground.</summary>
    public static Shape Patch(float width, float fromZ, float toZ) =>
        Card((-width / 2, fromZ), (width / 2, fromZ), (width / 2, toZ), (-width / 2, toZ)).Turned(90, 0, 0);

    /// <summary>An upright rectangle that stands on the origin.</summary>
    public static Shape Sheet(float width, float height) => Card((-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));

    /// <summary>An upright disc.</summary>
    public static Shape Disc(float radius, int sides = 24) => Card(Star(sides / 2, radius, radius));

    /// <summary>An oval on the ground; a higher coat lies over a lower one.</summary>
    public static Shape Puddle(float width, float depth, int coat = 1) =>
        Disc(0.5f, sides: width > 1.5f ? 28 : 14).Scaled(width, depth, 1).Turned(90, 0, 0).Moved(0, coat * 0.001f, 0);

    /// <summary>The corners of a star or, with equal radii, a disc.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => (Radius: i % 2 == 0 ? outer : inner, Angle: (float)i / points))
            .Select(at => (at.Radius * float.SinPi(at.Angle), at.Radius * float.CosPi(at.Angle))),
    ];
}
