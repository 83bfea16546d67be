namespace Bonkyard.Content;

/// <summary>How finely curves are divided.</summary>
internal static class Segments
{
    public static int Of(int usual, float detail, int least = 1) => Math.Max(least, Maths.RoundToInt(usual * detail));

    /// <summary>From 0 to 1 in even steps, with both ends.</summary>
    public static IEnumerable<float> Shares(int steps) => Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);

    /// <summary>
    /// Unit vectors along a part of a circle, with both ends. Angles are in half turns, which keeps right angles exact.
    /// </summary>
    public static IEnumerable<Vector2> Arc(float from, float to, int steps) =>
        Shares(steps).Select(t => float.Lerp(from, to, t)).Select(angle => new Vector2(float.CosPi(angle), float.SinPi(angle)));

    /// <summary>
    /// Unit vectors round a circle. Their number is even and they start at +Y, so the result is the same left and right.
    /// </summary>
    public static Vector2[] Circle(int usual, float detail)
    {
        int sides = 2 * Of(usual / 2, detail, least: 2);
        return [.. Arc(0.5f, 2.5f, sides).Take(sides)];
    }
}
