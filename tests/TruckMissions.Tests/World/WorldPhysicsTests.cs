/*
 * Runs the built world with real physics and checks the ground under the places, a heavy body
 * coming to rest, and traffic keeping to the roads. Each test sets the engine's Physics before
 * loading, so the scene comes up with it in place. Every test builds a world of its own, because
 * bodies move in it.
 */
using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Platform.Physics;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.World;

public sealed class WorldPhysicsTests
{
    [Fact]
    public void Every_place_has_solid_ground_under_it_and_the_basin_drops_to_the_sea_bed()
    {
        var physics = new JitterPhysicsWorld();
        var test = new TestEngine();
        test.Engine.Physics = physics;
        BuiltWorld? world = null;
        test.Load(scene => world = WorldBuilder.Build(scene.Add("World")), "world");
        test.Frames(2);

        foreach (var place in world!.Places.All)
        {
            // The ray reaches from 0.5 m above the place to 4.5 m below, so the next assert is
            // what pins the ground to height 0.
            Assert.True(physics.RayCast(place.Position + new Vector3(0, 0.5f, 0), -Vector3.UnitY, 5, null, out var hit), $"no ground under {place.Name}");
            Assert.True(MathF.Abs(hit.Point.Y) < 0.01f, $"the ground under {place.Name} is at {hit.Point.Y}");
        }
        // Starts 1 m up and reaches down to -19, so the sea bed has to lie above that to be hit.
        Assert.True(physics.RayCast(new Vector3(Ground.QuayX + 30, 1, 0), -Vector3.UnitY, 20, null, out var basin));
        Assert.Equal(-Ground.SeabedDepth, basin.Point.Y, 0.01f);
    }

    [Fact]
    public void A_truck_sized_body_dropped_in_the_depot_comes_to_rest_on_the_yard()
    {
        var test = new TestEngine();
        test.Engine.Physics = new JitterPhysicsWorld();
        SceneObject? crate = null;
        test.Load(scene =>
        {
            var world = WorldBuilder.Build(scene.Add("World"));
            crate = scene.Add("Crate");
            // The box is 3 m high, so its underside starts 1.5 m above the yard and its centre
            // must come to rest at 1.5.
            crate.LocalPosition = world.Places.DepotYard.Position + new Vector3(0, 3, 0);
            crate.Add(new BoxCollider { Size = new Vector3(2.5f, 3f, 7f) });
            crate.Add(new RigidBody { Mass = 8000 });
        }, "drop");
        test.Run(3);

        Assert.Equal(1.5f, crate!.Position.Y, 0.1f);
    }

    [Fact]
    public void Traffic_drives_round_its_loops_and_stays_on_the_roads()
    {
        var test = new TestEngine();
        test.Engine.Physics = new JitterPhysicsWorld();
        BuiltWorld? world = null;
        IReadOnlyList<SceneObject>? groups = null;
        test.Load(scene =>
        {
            world = WorldBuilder.Build(scene.Add("World"));
            groups = TrafficGroups.Build(scene.Add("Traffic"), world);
            // Hiding the other two groups leaves only the cars of the first one to drive and be
            // measured.
            groups[1].Hide();
            groups[2].Hide();
        }, "traffic");
        var cars = groups![0].Children;
        // ToList reads the positions now; a lazy query would read them after the run and find no
        // distance covered.
        var starts = cars.Select(c => c.Position).ToList();
        test.Run(20);

        for (var i = 0; i < cars.Count; i++)
        {
            // More than 80 m in a straight line after 20 seconds means an average above 4 m/s.
            Assert.True(Vector3.Distance(starts[i], cars[i].Position) > 80, $"{cars[i].Name} has only gone {Vector3.Distance(starts[i], cars[i].Position):F0} m");
            Assert.True(world!.Roads.DistanceToEdge(cars[i].Position) < 0.5f, $"{cars[i].Name} has left the road at {cars[i].Position}");
            Assert.InRange(cars[i].Position.Y, -0.5f, 0.5f);
        }
    }
}
