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

    /// <summary>The corners of a star or, with equal radii, a disc.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => (Radius: i % 2 == 0 ? outer : inner, Angle: (float)i / points))
            .Select(at => (at.Radius * float.SinPi(at.Angle), at.Radius * float.CosPi(at.Angle))),
    ];
}
