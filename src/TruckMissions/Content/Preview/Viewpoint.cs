using System.Numerics;

namespace TruckMissions.Content.Preview;

/// <summary>Where a camera stands and the point it looks at, in world metres.</summary>
public sealed record Viewpoint(string Name, Vector3 Eye, Vector3 Target)
{
    /// <summary>The rotation that turns a camera's forward (+Z) from the eye towards the target.</summary>
    public Quaternion Rotation
    {
        get
        {
            var look = Vector3.Normalize(Target - Eye);
            var yaw = MathF.Atan2(look.X, look.Z);
            var pitch = MathF.Asin(Math.Clamp(-look.Y, -1, 1));
            return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
        }
    }
}
