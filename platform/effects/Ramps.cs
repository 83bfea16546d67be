/*
 * Finds the two stops around a moment and blends them by how far it lies between.
 */
namespace Bonkyard.Platform;

/// <summary>Reads a list of factors as evenly spaced stops over 0..1. An empty list changes nothing.</summary>
internal static class Ramps
{
    public static float At(this float[] stops, float t) =>
        stops.Length == 0 ? 1 : float.Lerp(stops[Before(stops.Length, t, out int next, out float share)], stops[next], share);

    public static Color At(this Color[] stops, float t) =>
        stops.Length == 0
            ? Color.White
            : Color.Lerp(stops[Before(stops.Length, t, out int next, out float share)], stops[next], share);

    private static int Before(int count, float t, out int next, out float share)
    {
        // Three stops at 0.75 give place 1.5, halfway from stop 1 to stop 2. At 1 the last stop is
        // its own neighbour, which keeps next in range.
        float place = Maths.Clamp01(t) * (count - 1);
        int before = (int)place;
        (next, share) = (Math.Min(before + 1, count - 1), place - before);
        return before;
    }
}
