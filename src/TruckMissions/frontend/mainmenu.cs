using TruckMissions.Platform;

namespace TruckMissions.Frontend;

/// <summary>The main menu's behaviour. It also carries the selected level from the menu into the level scene.</summary>
public sealed class mainmenu : Behaviour
{
    /// <summary>
    /// Index of the level to play, 0 to 9 for levels 1 to 10; 10 only after finishing the last level.
    /// Lives as long as the process, survives every scene load and is never saved.
    /// </summary>
    public static int levelNo;
}
