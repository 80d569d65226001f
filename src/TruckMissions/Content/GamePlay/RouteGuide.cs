using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Tells the driver where to go next: an arrow turned towards the next volume of the level being
/// played that the truck still has to reach, the metres to it, and a line saying what to do there.
/// The next volume is the first in route order that still reacts to the truck; checkpoints already
/// passed and the engine-limit zones, which only change how the truck pulls, are not goals. Gates
/// and the level-8 pickup stay in the scene and react every time the truck comes by, so the guide
/// also remembers the volumes the truck has been in, and with each gate the gates standing beside
/// it across the road, which the truck never needs to reach.
/// </summary>
public sealed class RouteGuide : Behaviour
{
    /// <summary>Arrows for the eight directions relative to the truck's heading, clockwise from straight ahead.</summary>
    private static readonly string[] Arrows = ["\u2191", "\u2197", "\u2192", "\u2198", "\u2193", "\u2199", "\u2190", "\u2196"];

    /// <summary>The level roots, each with its volumes under a child "Route"; the shown one is the level being played.</summary>
    public IReadOnlyList<SceneObject> Levels { get; init; } = [];

    public SceneObject? Truck { get; init; }

    public Label? Arrow { get; init; }

    public Label? Distance { get; init; }

    public Label? Objective { get; init; }

    /// <summary>
    /// Metres beyond a volume's ends and sides within which the truck's middle means the truck has
    /// reached it: half a truck's length and width, as a truck braked in a volume stops with only its
    /// front inside.
    /// </summary>
    private const float ReachAlong = 5f, ReachAcross = 1.5f;

    /// <summary>Metres within which gates count as standing side by side across one road.</summary>
    private const float GatesAcross = 15f;

    private static readonly string[] GateTags = ["gate", "Gate2", "Gate3"];

    private readonly HashSet<SceneObject> reached = [];

    private int shownMetres = -1;

    protected override void OnFrame()
    {
        if (Truck is not null)
            NoteVolumesReached(Truck.Position);
        if (Truck is null || Next() is not { } goal)
        {
            SetText(Arrow, "");
            SetText(Distance, "");
            SetText(Objective, "");
            shownMetres = -1;
            return;
        }
        var towards = goal.Position - Truck.Position;
        towards.Y = 0;
        var forward = Truck.Forward with { Y = 0 };
        var bearing = MathF.Atan2(Vector3.Dot(Vector3.Cross(forward, towards), Vector3.UnitY), Vector3.Dot(forward, towards));
        var sector = (int)MathF.Round(bearing / (MathF.PI / 4));
        SetText(Arrow, Arrows[(sector % 8 + 8) % 8]);
        var metres = (int)(towards.Length() / 10) * 10;
        if (metres != shownMetres)
        {
            shownMetres = metres;
            SetText(Distance, $"{metres} m");
        }
        SetText(Objective, ObjectiveFor(goal.Tag));
    }

    /// <summary>The first volume of the shown level that still reacts to the truck, or null when none is left.</summary>
    public SceneObject? Next()
    {
        foreach (var level in Levels)
        {
            if (!level.IsShown || level.Find("Route") is not { } route)
                continue;
            foreach (var volume in route.Children)
            {
                if (volume.IsDestroyed || volume.Tag.StartsWith("Enginetrque", StringComparison.Ordinal))
                    continue;
                if (volume.Find<Collider>() is not { IsSwitchedOn: true })
                    continue;
                if (volume.Tag == "CheckPoint" && volume.Children.Count > 1 && volume.Child(1).IsShown)
                    continue;
                if (reached.Contains(volume))
                    continue;
                return volume;
            }
        }
        return null;
    }

    private void NoteVolumesReached(Vector3 truck)
    {
        foreach (var level in Levels)
        {
            if (!level.IsShown || level.Find("Route") is not { } route)
                continue;
            foreach (var volume in route.Children)
            {
                if (volume.IsDestroyed || reached.Contains(volume) || volume.Find<BoxCollider>() is not { } box || !Inside(volume, box, truck))
                    continue;
                reached.Add(volume);
                if (!GateTags.Contains(volume.Tag))
                    continue;
                foreach (var beside in route.Children.Where(g => GateTags.Contains(g.Tag) && Vector3.Distance(g.Position, volume.Position) < GatesAcross))
                    reached.Add(beside);
            }
        }
    }

    private static bool Inside(SceneObject volume, BoxCollider box, Vector3 point)
    {
        var local = Vector3.Transform(point - volume.Position, Quaternion.Inverse(volume.Rotation)) - box.Center;
        return MathF.Abs(local.X) <= box.Size.X / 2 + ReachAcross && MathF.Abs(local.Z) <= box.Size.Z / 2 + ReachAlong;
    }

    /// <summary>What the driver does at a volume with this tag, in one line.</summary>
    public static string ObjectiveFor(string tag) => tag switch
    {
        "CheckPoint" => "Drive through the checkpoint arch",
        "gate" or "Gate2" or "Gate3" => "Drive up to the barrier gate",
        "texcube" => "Stop at the toll booth and pay",
        "REstpanel" => "Pull in at the rest stop",
        _ when tag.StartsWith("Cutscene", StringComparison.Ordinal) => "Drive on to the marker ahead",
        // Level 2's completion volume carries a pickup's name.
        "getpL22" => "Deliver to the destination",
        _ when tag.StartsWith("Comp", StringComparison.OrdinalIgnoreCase) => "Deliver to the destination",
        _ when tag.StartsWith("get", StringComparison.OrdinalIgnoreCase) => "Pick up the load at the marker",
        _ => "Follow the road to the marker",
    };

    private static void SetText(Label? label, string text)
    {
        if (label is not null && label.Text != text)
            label.Text = text;
    }
}
