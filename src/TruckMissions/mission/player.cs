using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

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

    /// <summary>Completion panel: the coin balance before the level's reward.</summary>
    public Label? comptotalcoins;

    /// <summary>Completion panel: the coins earned, shown after a literal 5.</summary>
    public Label? GetCoins;

    /// <summary>Wired by the scene; nothing here writes it.</summary>
    public Label? bar_coins;

    /// <summary>The earned-coin figure <see cref="GetCoins"/> shows; set by the scene, never changed while playing.</summary>
    public int getcoins;
}
