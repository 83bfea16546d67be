/*
 * Flattens a glyph's outline into the edges that GlyphAtlas measures and DistanceField.Fill turns
 * into texels. Trace walks the merged path, ToEm converts its points and AddCurve cuts its curves.
 * Fill tells inside from outside by counting crossings, so each contour must come out closed.
 */
using SkiaSharp;

namespace Bonkyard.Platform;

/// <summary>Turns the curves of a glyph into straight edges, in fractions of the font size with Y up.</summary>
internal static class GlyphOutline
{
    /// <summary>The furthest that an edge strays from its curve.</summary>
    private const float Tolerance = 0.0007f;

    public static List<(Vector2 From, Vector2 To)> Trace(Glyph glyph)
    {
        var edges = new List<(Vector2, Vector2)>();
        using var drawn = Fonts.Shared.OutlineOf(glyph);
        if (drawn is null)
            return edges;
        // Strokes that overlap would leave their hidden edges as seams.
        using var merged = drawn.Simplify();
        using var walk = (merged ?? drawn).CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (SKPathVerb verb; (verb = walk.Next(points)) != SKPathVerb.Done;)
        {
            var (a, b, c, d) = (ToEm(points[0]), ToEm(points[1]), ToEm(points[2]), ToEm(points[3]));
            // A quadratic is raised to a cubic, with control points two thirds of the way from
            // each end to b, so that AddCurve handles one kind.
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(edges, a, Vector2.Lerp(a, b, 2 / 3f), Vector2.Lerp(c, b, 2 / 3f), c);
            else if (verb == SKPathVerb.Cubic)
                AddCurve(edges, a, b, c, d);
        }

        return edges;
    }

    private static Vector2 ToEm(SKPoint point) => new Vector2(point.X, -point.Y) / Fonts.Em;

    private static void AddCurve(List<(Vector2, Vector2)> edges, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float bend = MathF.Max((a - 2 * b + c).Length(), (b - 2 * c + d).Length());
        // A chord strays at most 0.75 * bend / pieces² from its cubic: a bend of 0.1 gives √107 ≈
        // 10.4, so 11 pieces; no bend gives 1.
        int pieces = Math.Max(Maths.CeilToInt(MathF.Sqrt(0.75f * bend / Tolerance)), 1);
        var from = a;
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces, s = 1 - t;
            // Ends exactly on d, as rounding could leave a gap before the next edge.
            var to = i == pieces ? d : s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
            edges.Add((from, to));
            from = to;
        }
    }
}
