/*
 * Compares points by straight-line distance, so the tolerance bounds the three axes' combined
 * error, inclusively.
 */
namespace Bralvent.Tests;

/// <summary>Assertions with room for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}.");
}
