using TruckMissions.Content.Props;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// Level 6's intro truck: a copy of the player's tow truck, painted as that level paints it, that
/// backs up the road to the broken-down truck and takes up the chain's slack. The broken-down truck
/// rides under it but stays where it has broken down, its keys undoing the tow truck's move, so
/// both come and go with the copy and the real pair takes over at the cut.
/// </summary>
internal static class TowingTruck
{
    /// <summary>Metres of tow bar, and of chain, between the tow hook and the towed truck's front.</summary>
    public const float TowBar = 1.3f;

    /// <summary>Metres behind the tow truck's origin that the towed truck stands, as on the real tow bar.</summary>
    private static readonly float TowedBehind = -Props.Truck.TowHook.Z + Props.Truck.FrontEnd + TowBar;

    public static SceneObject Build(Gameplay d, SceneObject parent, string name)
    {
        var start = Stages.Start(d, 5);
        var tow = Props.Truck.Build(name);
        tow.Root.Tag = "";
        tow.PaintedParts[0].Material = TruckPaints.All[4];
        tow.PaintedParts[1].Material = TruckPaints.All[5];
        tow.PaintedParts[3].Material = TruckPaints.All[11];
        var truck = parent.AddChild(tow.Root);
        truck.LocalRotation = start.Turn;
        var towed = Props.Truck.Build("Broken-down truck").Root;
        towed.Tag = "";
        truck.AddChild(towed);

        // The tow truck's distance along the road, in metres ahead of its start, at each key.
        (float T, float Z)[] keys = [(0, 22), (8, 0), (11, 0), (13, 0.6f)];
        var clip = AnimationClip.Build($"{name} backing up");
        foreach (var (t, z) in keys)
        {
            clip.Move("", t, Stages.InParentOf(parent, start.World(0, 0, z)));
            clip.Move(towed.Name, t, (0, 0, -TowedBehind - z));
        }
        truck.LocalPosition = Stages.InParentOf(parent, start.World(0, 0, keys[0].Z));
        towed.LocalPosition = new(0, 0, -TowedBehind - keys[0].Z);
        truck.Add(new Animator { DefaultClip = clip.ToClip() });
        truck.Hide();
        return truck;
    }
}
