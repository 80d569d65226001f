using System.Numerics;

namespace TruckMissions.Platform.Animation;

/// <summary>
/// The one convention for rotations written as angles in degrees: x is pitch about the X axis,
/// y is yaw about the Y (up) axis, z is roll about the Z (forward) axis. The object is rolled
/// first, then pitched, then yawed, each about the parent's axes; put the other way round, it
/// turns to its heading, tilts its nose, then banks.
/// </summary>
public static class EulerAngles
{
    public static Quaternion ToRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            degrees.Y * (MathF.PI / 180),
            degrees.X * (MathF.PI / 180),
            degrees.Z * (MathF.PI / 180));
}
