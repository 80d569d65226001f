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

    public void Steering() => Engine.Settings.SetInt(SaveKeys.Control, 0);

    public void Button() => Engine.Settings.SetInt(SaveKeys.Control, 1);
}
