using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Level;

/// <summary>The small moves the setup, the intros and the skips are written in.</summary>
public sealed partial class Gameplay
{
    /// <summary>Puts the truck on a marker: the marker's world position and rotation.</summary>
    private void PlaceTruckAt(SceneObject mark) => PlaceAt(truckplyear!, mark);

    private static void PlaceAt(SceneObject target, SceneObject mark) => target.SetPose(mark.Position, mark.Rotation);

    /// <summary>Repaints the truck's body parts 0, 1 and 3 with the given paints; null leaves a part as it is.</summary>
    private void Paint(int? part0, int? part1, int? part3)
    {
        if (part0 is { } first)
            truckmesh[0].Material = truckmatrial[first];
        if (part1 is { } second)
            truckmesh[1].Material = truckmatrial[second];
        if (part3 is { } fourth)
            truckmesh[3].Material = truckmatrial[fourth];
    }

    /// <summary>Shows the one entry of a list of alternatives and hides the others; null hides them all.</summary>
    private static void ShowOnly(List<SceneObject> alternatives, int? shown)
    {
        for (var i = 0; i < alternatives.Count; i++)
            alternatives[i].SetShown(i == shown);
    }

    private static void FlagOn(SceneObject target, string flag) => target.Get<Animator>().SetFlag(flag, true);

    private static void SwitchOnController(SceneObject target) => target.Get<Animator>().SwitchOn();

    private static void SwitchOffController(SceneObject target) => target.Get<Animator>().SwitchOff();
}
