using System.Numerics;

namespace TruckMissions.Benchmarks.Window;

internal static class Poses
{
    /// <summary>A rotation that turns an object's forward (+Z) to <paramref name="forward"/>, keeping its +Y towards <paramref name="up"/>.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3? up = null)
    {
        var z = Vector3.Normalize(forward);
        var reference = up ?? (MathF.Abs(z.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var x = Vector3.Normalize(Vector3.Cross(reference, z));
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
