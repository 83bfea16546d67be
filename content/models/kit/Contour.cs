namespace Bonkyard.Content;

/// <summary>
/// A flat line to turn on a lathe or to extrude. The same points make an open line for the one and a loop for the other.
/// </summary>
public sealed class Contour
{
    private readonly Func<float, bool, IEnumerable<Vector2>> _pointsAt;

    private Contour(Func<float, bool, IEnumerable<Vector2>> pointsAt) => _pointsAt = pointsAt;

    /// <summary>A smooth curve through the points.</summary>
    public static Contour Smooth(params (float X, float Y)[] points) => new((detail, closed) =>
        Spline.Through([.. points.Select(p => new Vector4(p.X, p.Y, 0, 0))], Segments.Of(3, detail), closed)
            .Select(p => p.AsVector2()));

    /// <summary>Straight lines between the points, with each corner rounded from that far before it.</summary>
    public static Contour Rounded(float rounding, params (float X, float Y)[] points) => new((detail, closed) =>
    {
        Vector2 At(int i) => new(points[(i + points.Length) % points.Length].X, points[(i + points.Length) % points.Length].Y);
        return Enumerable.Range(0, points.Length).SelectMany(i => !closed && (i == 0 || i == points.Length - 1)
            ? [At(i)]
            : RoundCorner(At(i - 1), At(i), At(i + 1), rounding, Segments.Of(2, detail)));
    });

    /// <summary>The points, anticlockwise, each with the direction in which the outside lies.</summary>
    internal (Vector2 Point, Vector2 Normal)[] Trace(float detail, bool closed)
    {
        Vector2[] points = [.. _pointsAt(detail, closed)];
        bool isClockwise = points.Select((p, i) => Vector2.Cross(p, points[(i + 1) % points.Length])).Sum() < 0;
        // An open profile that is drawn upwards has its outside away from the axis, however it curves.
        if (isClockwise && (closed || points[0].Y >= points[^1].Y))
            Array.Reverse(points);
        Vector2 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
        // The longer neighbour counts for more, which keeps a flat side flat beside a rounded corner.
        return [.. points.Select((p, i) => (p, new Vector2(At(i + 1).Y - At(i - 1).Y, At(i - 1).X - At(i + 1).X).Normalized))];
    }

    private static IEnumerable<Vector2> RoundCorner(Vector2 before, Vector2 corner, Vector2 after, float rounding, int steps)
    {
        // Just under half of a side, so that two roundings never meet in one point.
        Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, MathF.Min(0.48f, rounding / Vector2.Distance(corner, other)));
        var (from, to) = (Towards(before), Towards(after));
        return Segments.Shares(steps).Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }
}
