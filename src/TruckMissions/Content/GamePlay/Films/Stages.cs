using System.Numerics;
using TruckMissions.Content.GamePlay.Routes;
using TruckMissions.Level;
using TruckMissions.Platform;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// Where each level's films are set, taken from the marks the level is laid out on, so the films
/// move with the layout: the truck's start, the spot of the mid-level cut-scene, the level's
/// destination and, in level 9, the yard where the trailer waits.
/// </summary>
internal static class Stages
{
    /// <summary>Metres short of its volume's centre that a truck braked on entering it comes to rest.</summary>
    public const float StopShortOfVolume = 5;

    /// <summary>The truck as it stands when the level begins, facing +Z.</summary>
    public static Stage Start(Gameplay d, int levelIndex) => Stage.Of(d.levelposition[levelIndex]);

    /// <summary>
    /// Where a mid-level cut-scene plays out: where the truck comes to rest after driving into the
    /// level's "CutsceneL1", "CutsceneL2" or "CutsceneL4" volume on its route, facing along the road.
    /// </summary>
    public static Stage SceneSpot(Gameplay d, int levelIndex)
    {
        var tag = $"CutsceneL{levelIndex + 1}";
        var volume = LevelRoutes.For(levelIndex).Volumes.First(v => v.Tag == tag);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, volume.At.Heading * MathF.PI / 180);
        return InLevel(d, levelIndex, volume.At.Position, turn).Shifted(0, -StopShortOfVolume);
    }

    /// <summary>The level's destination, where its end scene plays, facing the way the truck parks.</summary>
    public static Stage Goal(Gameplay d, int levelIndex)
    {
        var destination = LevelRoutes.For(levelIndex).Destination;
        return InLevel(d, levelIndex, destination.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, destination.Heading * MathF.PI / 180));
    }

    /// <summary>A stage given in a level root's axes, as the routes write their spots, in the world.</summary>
    private static Stage InLevel(Gameplay d, int levelIndex, Vector3 local, Quaternion turn)
    {
        var root = d.levels[levelIndex];
        return new(root.Position + Vector3.Transform(local, root.Rotation), root.Rotation * turn);
    }

    /// <summary>
    /// Where level 9's transformer is lifted onto the trailer waiting there: over the trailer's load,
    /// that far back along the trailer from where the trailer's mark puts its kingpin.
    /// </summary>
    public static Stage TransformerYard(Gameplay d) => Stage.Of(d.Getposition[10]).Shifted(0, -TransformerBack);

    private const float TransformerBack = 6f;

    /// <summary>A world point in the axes of an object's parent, for placing the object or writing its keys.</summary>
    public static Vector3 InParentOf(SceneObject parent, Vector3 world) =>
        Matrix4x4.Invert(parent.WorldMatrix, out var toLocal) ? Vector3.Transform(world, toLocal) : world;
}
