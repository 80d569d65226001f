using System.Numerics;

namespace TruckMissions.Tests.Animation;

internal static class Near
{
    /// <summary>Poses after many frames of float arithmetic agree to within a tenth of a millimetre.</summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
