using TruckMissions.Platform.Rendering;

namespace TruckMissions.Level;

/// <summary>The sky turns with game time since the game began, so it stands still while paused and carries on across levels.</summary>
public sealed partial class Gameplay
{
    protected override void OnFrame() =>
        sky?.Material.SetFloat(Material.Rotation, (float)(Engine.Time.SinceStart * RotateSpeed));
}
