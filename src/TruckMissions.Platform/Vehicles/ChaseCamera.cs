using System.Numerics;

namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// Moves its own object to follow a target from behind and above, closing on its place smoothly,
/// or seats it in the target's cab. Key "C" switches between the two views. It only sets its
/// object's pose, looking along the object's local +Z; a camera on the object draws from there.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>The chase view's height until the game sets another.</summary>
    public const float DefaultHeight = 6.009418f;

    private float height = DefaultHeight;
    private bool placed;

    /// <summary>The object followed, usually the truck; with none the camera stays where it is.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Metres above the target's origin the chase view sits; traced while the scene runs.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            if (IsAttached && Object.Scene is { IsRunning: true } scene)
                scene.Engine.Trace?.CameraHeight(value);
        }
    }

    /// <summary>
    /// Metres behind the target, along the ground, the chase view sits; a trailer or towed vehicle
    /// shown on the target's hitch adds its length, so the view looks over the whole rig at its cab.
    /// </summary>
    public float Distance { get; set; } = 14f;

    /// <summary>Metres above the target's origin the chase view looks at.</summary>
    public float LookHeight { get; set; } = 2f;

    /// <summary>How quickly, per second, the chase view closes on its place: higher is stiffer.</summary>
    public float Sharpness { get; set; } = 5f;

    /// <summary>The driver's eye in the target's local axes and metres, for the cab view.</summary>
    public Vector3 CabOffset { get; set; } = new(0.6f, 2.5f, 3f);

    /// <summary>Seated in the cab rather than following from behind.</summary>
    public bool InCab { get; private set; }

    /// <summary>Switches between the chase and the cab view, arriving at once.</summary>
    public void ToggleView()
    {
        InCab = !InCab;
        placed = false;
        Follow(0f);
    }

    protected override void OnSceneStart() => Follow(0f);

    protected override void OnFrame()
    {
        if (Object.Scene is not { } scene)
            return;
        if (scene.Engine.Input.WasPressed("C"))
            ToggleView();
        else
            Follow((float)scene.Engine.Time.FrameDelta);
    }

    private void Follow(float seconds)
    {
        if (Target is not { } target)
            return;
        if (InCab)
        {
            Object.SetPose(target.Position + Vector3.Transform(CabOffset, target.Rotation), target.Rotation);
            return;
        }
        var heading = target.Forward with { Y = 0f };
        heading = heading.LengthSquared() > 1e-6f ? Vector3.Normalize(heading) : Vector3.UnitZ;
        var wanted = target.Position - heading * (Distance + TowedReach(target)) + Vector3.UnitY * height;
        var position = placed ? Vector3.Lerp(Object.Position, wanted, 1f - MathF.Exp(-Sharpness * seconds)) : wanted;
        placed = true;
        Object.SetPose(position, Facing(target.Position + Vector3.UnitY * LookHeight - position));
    }

    /// <summary>Metres the longest shown hitched object reaches behind the target's origin, to its trailing axle.</summary>
    private static float TowedReach(SceneObject target)
    {
        var reach = 0f;
        var children = target.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown && children[i].Find<HitchFollower>() is { IsSwitchedOn: true } towed)
                reach = MathF.Max(reach, towed.AxleDistance - towed.Hitch.Z);
        }
        return reach;
    }

    /// <summary>The rotation that turns local +Z towards a direction, keeping local +Y upwards.</summary>
    private static Quaternion Facing(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-9f)
            return Quaternion.Identity;
        var z = Vector3.Normalize(direction);
        var x = Vector3.Cross(Vector3.UnitY, z);
        x = x.LengthSquared() > 1e-9f ? Vector3.Normalize(x) : Vector3.UnitX;
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(basis);
    }
}
