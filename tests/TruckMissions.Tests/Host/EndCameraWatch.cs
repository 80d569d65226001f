using System.Numerics;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Tests.Host;

/// <summary>
/// Watches, frame by frame, what a level's end camera sees while it has the view: whether the
/// truck is in its picture and near enough to fill some of it, wherever the route has parked it.
/// </summary>
internal sealed class EndCameraWatch(Engine engine)
{
    /// <summary>Metres beyond which the truck is too small in the picture to be what the scene is about.</summary>
    public const float FarthestTruck = 35;

    private static readonly string[] EndCameras =
        ["cameraL2E", "cameraL3E", "cameraL4E", "CameraL5E", "CameraL7E", "CameraL8E", "CameraL9E", "cameraL10E"];

    /// <summary>Frames an end camera had the view.</summary>
    public int Frames { get; private set; }

    /// <summary>What was wrong in the frames the truck was out of the picture or too far, the first few.</summary>
    public List<string> Misses { get; } = [];

    /// <summary>The end camera's eye points seen, for telling whether it moved.</summary>
    public List<Vector3> Eyes { get; } = [];

    public void Look()
    {
        if (engine.CurrentScene is not { } scene || scene.First<Gameplay>() is not { } d || Camera.ActiveIn(scene) is not { } camera)
            return;
        var view = camera.Object;
        var ends = EndCameras.Select(name => typeof(Gameplay).GetField(name)!.GetValue(d)).Append(d.CutsceneL6.ElementAtOrDefault(0));
        if (!ends.Contains(view))
            return;
        Frames++;
        Eyes.Add(view.Position);
        var truck = d.truckplyear!;
        var target = truck.Position + new Vector3(0, 2, 0);
        var local = Vector3.Transform(target - view.Position, Quaternion.Inverse(view.Rotation));
        var halfHeight = MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180);
        var inPicture = local.Z > 0 && MathF.Abs(local.Y / local.Z) < halfHeight && MathF.Abs(local.X / local.Z) < halfHeight * 16 / 9;
        var distance = local.Length();
        if ((!inPicture || distance > FarthestTruck) && Misses.Count < 5)
            Misses.Add($"{view.Name} at {scene.Time:0.0} s: truck at {local} in the camera's axes, {distance:0} m away");
    }
}
