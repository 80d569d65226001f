using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Tells the driver where to go next: an arrow turned towards the next volume of the level being
/// played that the truck still has to reach, the metres to it, and a line saying what to do there.
/// The next volume is the first in route order that still reacts to the truck; checkpoints already
/// passed and the engine-limit zones, which only change how the truck pulls, are not goals.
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

    private int shownMetres = -1;

    protected override void OnFrame()
    {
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
                return volume;
            }
        }
        return null;
    }

    /// <summary>What the driver does at a volume with this tag, in one line.</summary>
    public static string ObjectiveFor(string tag) => tag switch
    {
        "CheckPoint" => "Drive through the checkpoint arch",
        "gate" or "Gate2" or "Gate3" => "Drive up to the barrier gate",
        "texcube" => "Stop at the toll booth and pay",
        "REstpanel" => "Pull in at the rest stop",
        _ when tag.StartsWith("Cutscene", StringComparison.Ordinal) => "Drive on to the marker ahead",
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
