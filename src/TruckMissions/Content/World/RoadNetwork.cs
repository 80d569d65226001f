using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>
/// The roads of the open world, laid out on a plan about 1.9 km across: a highway along the north
/// edge with the toll plaza and the rest area, a country ring road round the rest, an avenue down the
/// middle, the town's streets in the south-west, and access roads into each yard. Ground coordinates
/// are metres, X east and Z north.
/// </summary>
public sealed class RoadNetwork
{
    /// <summary>Metres within which one road's end counts as lying on another road.</summary>
    private const float JoinTolerance = 1.5f;

    public RoadNetwork()
    {
        Highway = Open("Highway", RoadKind.Highway, [new(-960, 590), new(-800, 650), new(700, 650), new(960, 590)], 260);
        Ring = Open("Ring", RoadKind.Country, [new(-700, 650), new(-700, -700), new(600, -700), new(600, 650)], 110);
        Avenue = Open("Avenue", RoadKind.Street, [new(0, -700), new(0, 650)], 0);
        MainStreet = Open("MainStreet", RoadKind.Street, [new(-700, -300), new(0, -300)], 0);
        TownLoop = new RoadPath("TownLoop", RoadKind.Street,
            CurvedLine.Through([new(-520, -420), new(-200, -420), new(-200, -180), new(-520, -180)], 18, loop: true), isLoop: true);
        PortRoad = Open("PortRoad", RoadKind.Country, [new(0, 0), new(250, 0), new(400, 40), new(700, 40)], 150);
        OilDepotRoad = Open("OilDepotRoad", RoadKind.Access, [new(0, 300), new(190, 300)], 0);
        PowerRoad = Open("PowerRoad", RoadKind.Access, [new(150, 0), new(150, -170), new(250, -200)], 40);
        FarmRoad = Open("FarmRoad", RoadKind.Access, [new(300, -700), new(300, -575)], 0);
        DepotRoad = Open("DepotRoad", RoadKind.Access, [new(-700, 150), new(-590, 150)], 0);
        LumberRoad = Open("LumberRoad", RoadKind.Access, [new(-700, 460), new(-640, 460), new(-575, 500)], 40);
        HospitalRoad = Open("HospitalRoad", RoadKind.Access, [new(0, 80), new(-95, 80)], 0);
        RestAreaRoad = Open("RestAreaRoad", RoadKind.Access, [new(230, 650), new(280, 695), new(420, 695), new(470, 650)], 25);
        Roads = [Highway, Ring, Avenue, MainStreet, TownLoop, PortRoad, OilDepotRoad, PowerRoad, FarmRoad, DepotRoad, LumberRoad, HospitalRoad, RestAreaRoad];
        Junctions = FindJunctions();
        // No loop runs through the toll plaza: its islands and barriers stand across the lanes.
        TrafficLoops =
        [
            Loop("RingLoop", [new(0, 650), new(600, 650), new(600, -700), new(-700, -700), new(-700, -300), new(0, -300)], [12, 12, 110, 110, 12, 12]),
            Loop("SouthWestLoop", [new(0, -300), new(0, -700), new(-700, -700), new(-700, -300)], [12, 12, 110, 12]),
            Loop("EastLoop", [new(0, 0), new(250, 0), new(400, 40), new(600, 40), new(600, -700), new(0, -700)], [12, 150, 150, 12, 110, 12]),
            TownLoop,
            Loop("NorthEastLoop", [new(0, 0), new(0, 650), new(600, 650), new(600, 40), new(400, 40), new(250, 0)], [12, 12, 12, 12, 150, 150]),
        ];
    }

    public RoadPath Highway { get; }
    public RoadPath Ring { get; }
    public RoadPath Avenue { get; }
    public RoadPath MainStreet { get; }
    public RoadPath TownLoop { get; }
    public RoadPath PortRoad { get; }
    public RoadPath OilDepotRoad { get; }
    public RoadPath PowerRoad { get; }
    public RoadPath FarmRoad { get; }
    public RoadPath DepotRoad { get; }
    public RoadPath LumberRoad { get; }
    public RoadPath HospitalRoad { get; }
    public RoadPath RestAreaRoad { get; }

    public IReadOnlyList<RoadPath> Roads { get; }

    /// <summary>Ground points where roads meet or cross; markings and kerbs stop short of them.</summary>
    public IReadOnlyList<Vector3> Junctions { get; }

    /// <summary>Closed centre lines that traffic can drive round and round, following the roads built.</summary>
    public IReadOnlyList<RoadPath> TrafficLoops { get; }

    /// <summary>Metres from a ground point to the nearest road edge; negative on the asphalt.</summary>
    public float DistanceToEdge(Vector3 point)
    {
        var best = float.MaxValue;
        foreach (var road in Roads)
            best = MathF.Min(best, road.DistanceTo(point) - road.Width / 2);
        return best;
    }

    /// <summary>The road whose centre line passes nearest to a ground point.</summary>
    public RoadPath Nearest(Vector3 point) => Roads.MinBy(road => road.DistanceTo(point))!;

    private static RoadPath Open(string name, RoadKind kind, Vector2[] corners, float radius) =>
        new(name, kind, CurvedLine.Through(corners, radius, loop: false), isLoop: false);

    private static RoadPath Loop(string name, Vector2[] corners, float[] radii) =>
        new(name, RoadKind.Country, CurvedLine.Through(corners, i => radii[i], loop: true), isLoop: true);

    private List<Vector3> FindJunctions()
    {
        var found = new List<Vector3>();
        foreach (var road in Roads)
        {
            if (road.IsLoop)
                continue;
            foreach (var end in new[] { road.Points[0], road.Points[^1] })
            {
                if (Roads.Any(other => other != road && other.DistanceTo(end) < JoinTolerance))
                    AddOnce(found, end);
            }
        }
        foreach (var crossing in new Vector3[] { new(-520, 0, -300), new(-200, 0, -300), new(600, 0, 40) })
            AddOnce(found, crossing);
        return found;
    }

    private static void AddOnce(List<Vector3> found, Vector3 point)
    {
        if (!found.Any(p => Vector3.Distance(p, point) < 5))
            found.Add(point);
    }
}
