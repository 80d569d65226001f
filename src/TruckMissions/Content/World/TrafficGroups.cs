using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Traffic;

namespace TruckMissions.Content.World;

/// <summary>
/// Groups of cars that drive round the world's traffic loops, keeping to the right-hand lane: each
/// car a solid body with a <see cref="CarMover"/> and a <see cref="TrafficDriver"/> on its loop.
/// A level shows one group (or none); the others stay hidden.
/// </summary>
public static class TrafficGroups
{
    /// <summary>Metres right of a loop's centre line that its cars drive along.</summary>
    public const float LaneOffset = 2.5f;

    public const float CarMass = 1200f;

    /// <summary>
    /// Metres between the lane points a driver is given: a driver starts from the nearest point ahead
    /// of it, which on a long straight with only its two ends could lie on another road.
    /// </summary>
    public const float LanePointSpacing = 15f;

    /// <summary>
    /// Which loops each group drives and how many cars it puts on each. A group keeps off the lanes
    /// of the routes of the levels that show it, so no car drives through a volume or into a truck
    /// halted in one: the first (levels 1, 2, 6 and 10) circles the north-east, clear of the town, the
    /// main street and the avenue's southern half; the second (level 9) the south and east; the third
    /// (levels 3, 4, 7 and 8) the town and the south-west, clear of the highway, the ring road's
    /// east side and the port road.
    /// </summary>
    private static readonly (string Loop, int Cars)[][] Plans =
    [
        [("NorthEastLoop", 8)],
        [("SouthWestLoop", 4), ("EastLoop", 4)],
        [("SouthWestLoop", 6), ("TownLoop", 5)],
    ];

    /// <summary>Builds the groups "trafic0" to "trafic2" under <paramref name="parent"/>, all shown.</summary>
    public static IReadOnlyList<SceneObject> Build(SceneObject parent, BuiltWorld world)
    {
        var groups = new List<SceneObject>();
        for (var g = 0; g < Plans.Length; g++)
        {
            var group = parent.AddChild($"trafic{g}");
            var count = 0;
            foreach (var (loopName, cars) in Plans[g])
            {
                var lane = world.TrafficLoops.First(l => l.Name == loopName).Offset(LaneOffset).Subdivided(LanePointSpacing);
                for (var i = 0; i < cars; i++)
                {
                    var (position, heading) = lane.At(lane.Length * (i + 0.37f * g) / cars);
                    var car = Car.Build($"Car{count}", Car.Paints[(count + g * 2) % Car.Paints.Count]);
                    car.SetPose(position, Scenery.Heading(heading));
                    car.Add(new RigidBody { Mass = CarMass });
                    car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4.3f), Center = new(0, 0.8f, 0) });
                    car.Add(new CarMover());
                    var driver = car.Add(new TrafficDriver { CruiseSpeedKmh = 38f + (count % 4) * 6f });
                    driver.Points.AddRange(lane.Points);
                    group.AddChild(car);
                    count++;
                }
            }
            groups.Add(group);
        }
        return groups;
    }
}
