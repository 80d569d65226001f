using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;
using TruckMissions.Platform.Vehicles;
using TruckMissions.State;

namespace TruckMissions.Level;

/// <summary>
/// Stopping and starting the engine, and the steering mode. A stopped engine holds the truck with
/// a high drag and takes the controls away until the engine has started again.
/// </summary>
public sealed partial class Gameplay
{
    /// <summary>Drag that holds the truck where it stands while the engine is off.</summary>
    public const float EngineOffDrag = 30;

    public void SteeringControl()
    {
        Engine.Settings.SetInt(SaveKeys.Control, 0);
        VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, Engine);
    }

    public void ScreenTouch()
    {
        Engine.Settings.SetInt(SaveKeys.Control, 1);
        VehicleController.SetSteeringMode(SteeringMode.TouchButtons, Engine);
    }

    public void engineStop()
    {
        truckplyear!.Get<VehicleController>().MaxEngineSoundVolume = 0;
        truckplyear.Get<RigidBody>().Drag = EngineOffDrag;
        controol!.Hide();
        Gamemusic!.Pause();
    }

    public void engineOn()
    {
        StartSequence("Enginesatrt");
        Startengine!.Play();
    }

    private IEnumerator<Wait> Enginesatrt()
    {
        yield return Wait.For(1);
        ReleaseTruck();
        controol!.Show();
        yield return Wait.For(2);
        Startengine!.Pause();
        Gamemusic!.Play();
    }

    /// <summary>Gives the engine its full sound back and lets the truck roll freely.</summary>
    private void ReleaseTruck()
    {
        truckplyear!.Get<VehicleController>().MaxEngineSoundVolume = 1;
        truckplyear.Get<RigidBody>().Drag = 0;
    }
}
