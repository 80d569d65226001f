using System.Numerics;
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
    /// <summary>Metres along the truck's start heading to the spot of a level's mid-level cut-scene.</summary>
    public const float SceneSpotAhead = 90;

    /// <summary>Metres from a level's centre, along +Z, to its destination.</summary>
    public const float GoalAhead = 140;

    /// <summary>The truck as it stands when the level begins, facing +Z.</summary>
    public static Stage Start(Gameplay d, int levelIndex) => Stage.Of(d.levelposition[levelIndex]);

    /// <summary>
    /// Where a mid-level cut-scene plays out: the truck is meant to stop here, facing +Z, so the
    /// level's "CutsceneL1", "CutsceneL2" or "CutsceneL4" volume belongs on this spot.
    /// </summary>
    public static Stage SceneSpot(Gameplay d, int levelIndex) => Start(d, levelIndex).Shifted(0, SceneSpotAhead);

    /// <summary>The level's destination, where its end scene plays.</summary>
    public static Stage Goal(Gameplay d, int levelIndex) =>
        new(d.levels[levelIndex].Position + new Vector3(0, 0, GoalAhead), Quaternion.Identity);

    /// <summary>The yard of level 9, where the transformer is lifted onto the trailer waiting there.</summary>
    public static Stage TransformerYard(Gameplay d) => Stage.Of(d.Getposition[10]);

    /// <summary>A world point in the axes of an object's parent, for placing the object or writing its keys.</summary>
    public static Vector3 InParentOf(SceneObject parent, Vector3 world) =>
        Matrix4x4.Invert(parent.WorldMatrix, out var toLocal) ? Vector3.Transform(world, toLocal) : world;
}
