/*
 * Runs a smooth curve through the knots: each span is a cubic shaped by its two ends and the knot
 * beyond either.
 */
namespace Bonkyard.Content;

internal static class Spline
{
    /// <summary>A smooth curve through the knots, with that many steps from each to the next.</summary>
    public static IEnumerable<Vector4> Through(Vector4[] knots, int steps, bool closed)
    {
        int count = knots.Length;
        // An open curve has no knot beyond its ends, so one is mirrored: knots 1, 3 give -1 before
        // them.
        Vector4 At(int i) => closed ? knots[(i + count) % count]
            : i < 0 ? 2 * knots[0] - knots[1]
            : i == count ? 2 * knots[^1] - knots[^2]
            : knots[i];

        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            foreach (float t in Segments.Shares(steps).SkipLast(1))
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        // Each span leaves out its end, which the next one yields; the last has no next.
        if (!closed)
            yield return knots[^1];
    }
}
