/*
 * Checks that the knock-over props of a real game run stand clear of the asphalt, of the levels'
 * driving routes and of solid scenery. Props are found by their RestorePositionOnCollision
 * component. Distances to roads and routes are taken with Y set to 0, so height plays no part in
 * them.
 */
using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Platform;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.World;

/// <summary>Where the gameplay world puts the props the truck can knock over.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class LoosePropPlacementTests
{
    [Fact]
    public void Every_knock_over_prop_stands_off_the_asphalt_clear_of_every_level_s_driving_line_and_of_solid_scenery()
    {
        var run = new GamePlayRun(0);
        var roads = new RoadNetwork();
        var props = run.Scene.All<RestorePositionOnCollision>().Select(r => r.Object).ToList();
        var lines = run.Director.levels.Select(level => level.Get<DrivingRoute>().Points.Select(p => p.Position with { Y = 0 }).ToList()).ToList();
        // Triggers block nothing and objects with a RigidBody can move, so neither counts as fixed
        // scenery.
        var solids = run.Scene.All<BoxCollider>().Where(c => !c.IsTrigger && c.Object.Find<RigidBody>() is null && c.Object.Parent?.Name != "Props").ToList();

        // Assert.All passes on an empty list, so each of these places must first be shown to
        // supply a prop.
        foreach (var place in new[] { "World/RoadWorks/RingWorks/", "World/RoadWorks/AvenueWorks/", "World/Farm/", "World/Port/" })
            Assert.Contains(props, prop => prop.Path.StartsWith(place, StringComparison.Ordinal));
        Assert.All(props, prop =>
        {
            var foot = prop.Position with { Y = 0 };
            Assert.True(roads.DistanceToEdge(foot) > 0.5f, $"{prop.Path} stands on a road at {foot}");
            for (var level = 0; level < lines.Count; level++)
            {
                var line = lines[level];
                for (var i = 1; i < line.Count; i++)
                    Assert.True(DistanceToSegment(foot, line[i - 1], line[i]) > 8f, $"{prop.Path} at {foot} is by level {level + 1}'s driving line");
            }
            Assert.DoesNotContain(solids, solid => BuiltWorldFixture.Contains(solid, prop.Position));
        });
    }

    /// <summary>
    /// Projects the point onto the segment and clamps the share to 0 to 1, so a point beyond an end
    /// is measured to that end. From x 0 to x 10, a point at x 15 gives 1.5, clamped to 1, and a
    /// distance of 5. A segment of no length uses share 0, which avoids dividing by zero.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(point, from + along * share);
    }
}
