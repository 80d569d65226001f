using System.Runtime.CompilerServices;
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Mission;

// The truck is the object this behaviour sits on: its rigid body and vehicle controller are found
// there, and its follow camera on the level director's driving camera.
public sealed partial class player
{
    /// <summary>5 brakes the truck to a stop within about a second; 0 lets it roll freely.</summary>
    private void SetDrag(float drag) => Object.Get<RigidBody>().Drag = drag;

    private void SetEngineLimits(float maxTorque, float topSpeedKmh)
    {
        var vehicle = Object.Get<VehicleController>();
        vehicle.MaxEngineTorque = maxTorque;
        vehicle.TopSpeedKmh = topSpeedKmh;
    }

    /// <summary>0 silences the engine, 1 gives it back its full volume.</summary>
    private void SetEngineSoundVolume(float volume) => Object.Get<VehicleController>().MaxEngineSoundVolume = volume;

    private void SetCameraHeight(float metres) => Wired(Game.drivecamera, "Game.drivecamera").Get<ChaseCamera>().Height = metres;

    /// <summary>Puts the truck where the mark is, facing as it faces, wherever it has rolled to.</summary>
    private void PlaceTruckAt(SceneObject? mark, [CallerArgumentExpression(nameof(mark))] string field = "")
    {
        var target = Wired(mark, field);
        Object.SetPose(target.Position, target.Rotation);
    }
}
