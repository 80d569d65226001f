using TruckMissions.Platform.Vehicles;
using TruckMissions.State;

namespace TruckMissions.Frontend;

/// <summary>The settings panel: music volume and steering mode. Each is stored the moment it changes.</summary>
public sealed partial class mainmenu
{
    /// <summary>The music slider's command: stores its value and plays the music at the stored volume.</summary>
    public void Musiccontrol()
    {
        Engine.Settings.SetFloat(SaveKeys.MenuMusic, Musicslider!.Value);
        MenuMusic!.Volume = Engine.Settings.GetFloat(SaveKeys.MenuMusic);
    }

    /// <summary>Steering by the on-screen wheel, for every truck from now on.</summary>
    public void Steering()
    {
        Engine.Settings.SetInt(SaveKeys.Control, 0);
        VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, Engine);
    }

    /// <summary>Steering by the left and right buttons, for every truck from now on.</summary>
    public void Button()
    {
        Engine.Settings.SetInt(SaveKeys.Control, 1);
        VehicleController.SetSteeringMode(SteeringMode.TouchButtons, Engine);
    }
}
