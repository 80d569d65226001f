using System.Numerics;

namespace TruckMissions.Content.GamePlay;

/// <summary>Where each level's area lies in the shared world, until the real map replaces the grid.</summary>
internal static class WorldLayout
{
    public const int LevelCount = Level.Gameplay.LevelCount;

    /// <summary>Metres between the centres of neighbouring level areas.</summary>
    public const float LevelSpacing = 400;

    /// <summary>The centre of the area of the level with this index, on a grid of five by two.</summary>
    public static Vector3 LevelOrigin(int levelIndex) =>
        new(levelIndex % 5 * LevelSpacing, 0, levelIndex / 5 * LevelSpacing);
}
