using TruckMissions.Level;
using TruckMissions.Platform;

namespace TruckMissions.Mission;

/// <summary>
/// The behaviour on the player's truck: turns trigger contacts into mission progress and owns the
/// mission sequences. It reaches the scene's objects through the level director.
/// </summary>
public sealed partial class player : Behaviour
{
    public Gameplay? Gameref;

    /// <summary>The last checkpoint volume the truck has left; set as it leaves one.</summary>
    public SceneObject? CheakPoint;
}
