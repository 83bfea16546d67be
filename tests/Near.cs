/*
 * Compares two points by straight-line distance, so the tolerance is a radius and not a limit per
 * axis.
 */
namespace Bonkyard.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but it is {actual}.");
}
