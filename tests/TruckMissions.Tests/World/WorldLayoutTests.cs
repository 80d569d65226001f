/*
 * Checks the plan of the built world against itself: places, roads, buildings, traffic loops and
 * gates must fit together. All tests share the one world of the class fixture, so they only read
 * it; a change made in one would show up in the others. Many checks walk probe points through the
 * world and ask whether a solid contains them or how far they are from a road. The distance to a
 * road's edge is negative on the asphalt and positive beside it.
 */
using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Tests.World;

public sealed class WorldLayoutTests(BuiltWorldFixture fixture) : IClassFixture<BuiltWorldFixture>
{
    /// <summary>
    /// In metres, measured from a place to the front and rear probe of a truck standing there.
    /// </summary>
    private const float TruckHalfLength = 4f;

    [Fact]
    public void Scenery_is_static_and_moving_things_share_few_shapes()
    {
        var moving = fixture.Renderers.Where(r => !r.IsStatic).ToList();
        // Counts mesh and material pairs, so any number of moving objects with the same shape and
        // material add only one.
        var distinctMoving = moving.Select(r => (r.Mesh, r.Material)).Distinct().Count();
        var staticCount = fixture.Renderers.Count(r => r.IsStatic);

        Assert.True(distinctMoving <= 12, $"{distinctMoving} distinct non-static mesh and material pairs");
        // The Max keeps the demand above 50 static renderers even if nothing moves; ten moving
        // ones would ask for more than 500.
        Assert.True(staticCount > 50 * Math.Max(1, moving.Count), $"{staticCount} static against {moving.Count} non-static renderers");
        Assert.True(fixture.Renderers.Select(r => r.Material).Distinct().Count() < 120, "materials are shared from the palette");
    }

    [Fact]
    public void The_world_fits_its_plan_and_the_water_is_its_own_object()
    {
        var water = fixture.World.Water;
        Assert.Equal("watter1", water.Name);
        Assert.Same(water, fixture.Scene.Find("World/watter1"));
        Assert.Empty(water.Children);
        Assert.Single(water.Components.OfType<MeshRenderer>());
        foreach (var place in fixture.World.Places.All)
        {
            Assert.InRange(place.Position.X, Ground.WestEdge, Ground.CoastX);
            Assert.InRange(place.Position.Z, Ground.SouthEdge, Ground.NorthEdge);
        }
    }

    [Fact]
    public void Every_place_is_near_a_road_and_clear_of_every_solid()
    {
        var roads = fixture.World.Roads;
        foreach (var place in fixture.World.Places.All)
        {
            Assert.True(roads.DistanceToEdge(place.Position) < 110, $"{place.Name} is {roads.DistanceToEdge(place.Position):F0} m from a road");
            foreach (var along in new[] { -TruckHalfLength, 0, TruckHalfLength })
            {
                // Probes rear, middle and front at 1.5 m height, so a place can fail for the way
                // it faces as well as for where it is.
                var probe = place.Position + place.Forward * along + new Vector3(0, 1.5f, 0);
                var hit = fixture.Solids.FirstOrDefault(c => BuiltWorldFixture.Contains(c, probe));
                Assert.True(hit is null, $"a truck at {place.Name} stands inside {hit?.Object.Path}");
            }
        }
    }

    [Fact]
    public void Checkpoints_and_road_places_stand_on_the_asphalt_facing_along_it()
    {
        var places = fixture.World.Places;
        var onRoad = places.Checkpoints.Concat([places.TollApproach, places.TownMainStreet, places.HighwayWest, places.HighwayEast, places.AvenueNorth, places.RingSouth]);
        foreach (var place in onRoad)
        {
            var road = fixture.World.Roads.Nearest(place.Position);
            Assert.True(fixture.World.Roads.DistanceToEdge(place.Position) < 0, $"{place.Name} is off the asphalt");
            // A place that faces straight across its road has this point about 15 m from the
            // road's line, which fails on any road narrower than that. Facing either way along the
            // road passes.
            var ahead = place.Position + place.Forward * 15;
            Assert.True(road.DistanceTo(ahead) < road.Width, $"{place.Name} does not face along {road.Name}");
        }
    }

    [Fact]
    public void Traffic_loops_are_closed_and_stay_on_the_asphalt()
    {
        Assert.NotEmpty(fixture.World.TrafficLoops);
        foreach (var loop in fixture.World.TrafficLoops)
        {
            Assert.True(loop.IsLoop);
            // Samples the loop every 5 m. The loop's own line must be on the asphalt, while the
            // lane 2 m beside it may overrun the edge by up to half a metre.
            for (var d = 0f; d < loop.Length; d += 5f)
            {
                var (spot, _) = loop.At(d);
                Assert.True(fixture.World.Roads.DistanceToEdge(spot) < 0, $"{loop.Name} leaves the road at {spot}");
                var (lane, _) = loop.Offset(2f).At(d);
                Assert.True(fixture.World.Roads.DistanceToEdge(lane) < 0.5f, $"{loop.Name}'s lane leaves the road at {lane}");
            }
        }
    }

    [Fact]
    public void Traffic_keeping_to_either_lane_meets_no_solid()
    {
        foreach (var loop in fixture.World.TrafficLoops)
        {
            foreach (var lane in new[] { loop, loop.Offset(2.5f), loop.Offset(-2.5f) })
            {
                // An offset line has its own length, longer or shorter than the loop's in bends,
                // so the walk ends at lane.Length.
                for (var d = 0f; d < lane.Length; d += 3f)
                {
                    var probe = lane.At(d).Position + new Vector3(0, 1f, 0);
                    var hit = fixture.Solids.FirstOrDefault(c => BuiltWorldFixture.Contains(c, probe));
                    Assert.True(hit is null, $"{loop.Name} runs into {hit?.Object.Path} at {probe}");
                }
            }
        }
    }

    [Fact]
    public void No_building_stands_on_a_road()
    {
        var roads = fixture.World.Roads;
        var buildings = fixture.Solids.Where(c => c.Object.Tag == "Building").ToList();
        // Buildings are picked by tag, so without a minimum count a changed tag would leave
        // nothing to check and the test would pass.
        Assert.True(buildings.Count > 80, $"only {buildings.Count} buildings");
        foreach (var building in buildings)
        {
            // The centre is added to the corners because a building astride a road could have all
            // four corners clear of it.
            foreach (var corner in BuiltWorldFixture.FootprintCorners(building).Append(building.Object.Position))
                Assert.True(roads.DistanceToEdge(corner) > 0.5f, $"{building.Object.Path} reaches onto a road at {corner}");
        }
    }

    [Fact]
    public void Toll_gates_and_depot_gate_arms_close_their_lanes()
    {
        var world = fixture.World;
        Assert.True(world.TollGates.Count >= 2);
        var lanes = new[] { world.Places.TollBooth1, world.Places.TollBooth2 };
        // Gate i is compared with booth i, so the order of TollGates has to match the order of the
        // booths.
        for (var i = 0; i < 2; i++)
        {
            var arm = world.TollGates[i].Arm;
            Assert.Equal("Arm", arm.Name);
            var armLine = Vector3.Transform(new Vector3(2.4f, 0, 0), arm.WorldMatrix);
            var lane = lanes[i].Position;
            // Z is held more tightly than X: the arm must lie within 1.5 m of the lane's line, but
            // may stand up to 10 m before or behind the booth.
            Assert.True(MathF.Abs(armLine.Z - lane.Z) < 1.5f && MathF.Abs(armLine.X - lane.X) < 10f, $"toll gate {i} arm does not cross lane {i}: {armLine} against {lane}");
        }
        // A point 4.2 m along the arm must come within 1.5 m of the depot road's line.
        var depotArmMiddle = Vector3.Transform(new Vector3(4.2f, 0, 0), world.DepotGate.Arm.WorldMatrix);
        Assert.True(world.Roads.DepotRoad.DistanceTo(depotArmMiddle) < 1.5f, $"the depot gate arm does not cross the depot road: {depotArmMiddle}");
    }
}
