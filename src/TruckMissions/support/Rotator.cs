using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Support;

/// <summary>
/// Turns an object about the vertical, such as a windmill's head or a turning sign: each frame the
/// yaw grows by the curve's value at the time so far, times <see cref="speed"/>, in degrees. The
/// turn is per frame, so it follows the frame rate, and pitch and roll are levelled.
/// </summary>
public sealed class Rotator : Behaviour
{
    public AnimationCurve curve = AnimationCurve.Constant(0);
    public float speed;
    private float time;

    protected override void OnFrame()
    {
        time += (float)Engine.Time.FrameDelta;
        var turn = curve.Evaluate(time) * speed;
        var yaw = Yaw(Object.Rotation) + turn * MathF.PI / 180;
        Object.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0, 0);
    }

    /// <summary>The rotation's heading about +Y, in radians, taken from where it turns +Z.</summary>
    private static float Yaw(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return MathF.Atan2(forward.X, forward.Z);
    }
}
