using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// Writes a camera's move as a list of moments, each an eye point and a point it looks at; between
/// moments the camera glides smoothly. Points are world points turned into the axes of the
/// camera's parent, or, with no parent given, already in those axes (as for a camera riding on the truck).
/// </summary>
internal sealed class ShotList
{
    private readonly ClipBuilder clip;
    private readonly SceneObject? parent;
    private float? lastYaw;

    public ShotList(string name, SceneObject? parent = null)
    {
        clip = AnimationClip.Build(name);
        this.parent = parent;
    }

    /// <summary>The first moment of the list in the parent's axes: eye point and angles in degrees.</summary>
    public (Vector3 Eye, Vector3 Euler)? First { get; private set; }

    public ShotList At(float t, Vector3 eye, Vector3 target)
    {
        if (parent is not null)
        {
            eye = Stages.InParentOf(parent, eye);
            target = Stages.InParentOf(parent, target);
        }
        var euler = Look(eye, target);
        clip.Move("", t, eye).Rotate("", t, euler);
        First ??= (eye, euler);
        return this;
    }

    public AnimationClip ToClip() => clip.ToClip();

    /// <summary>Puts the camera at the list's first moment, as it stands until its clip plays.</summary>
    public void PoseAtFirst(SceneObject camera)
    {
        if (First is not { } first)
            return;
        camera.LocalPosition = first.Eye;
        camera.LocalRotation = EulerAngles.ToRotation(first.Euler);
    }

    /// <summary>Pitch and yaw in degrees that turn the camera's +Z from the eye to the target, yaw kept close to the moment before so the camera never spins the long way.</summary>
    private Vector3 Look(Vector3 eye, Vector3 target)
    {
        var d = target - eye;
        var yaw = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI;
        if (lastYaw is { } previous)
        {
            while (yaw - previous > 180)
                yaw -= 360;
            while (yaw - previous < -180)
                yaw += 360;
        }
        lastYaw = yaw;
        var pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180 / MathF.PI;
        return new Vector3(pitch, yaw, 0);
    }
}
