/*
 * Checks the route data of the levels as geometry, without driving. The DrivingRoute points and
 * the traffic lanes are turned by Samples into closely spaced points on the ground, and Inside
 * tells whether such a point lies in a volume's box. On these two helpers rest the checks that a
 * route starts at its marker, meets its volumes in order, ends in the completing one and stays
 * clear of traffic. Spacing matters: a coarser step could jump over a volume.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Traffic;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

/// <summary>Each level's route as the gameplay scene lays it out: its volumes and the way a driver takes through them.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class RouteContentTests
{
    /// <summary>
    /// One tag per level, in level order, that marks the volume completing it.
    /// </summary>
    private static readonly string[] CompletionTags =
        ["Completel1", "getpL22", "CompleteL3", "CompleteL4", "CompletL5", "CompletL6", "CompleteL7", "Complete8", "CompleteL9", "CompleteL10"];

    [Theory]
    [InlineData(0, "Completel1")]
    [InlineData(1, "getpL22")]
    [InlineData(2, "CompleteL3")]
    [InlineData(3, "CompleteL4")]
    [InlineData(4, "CompletL5")]
    [InlineData(5, "CompletL6")]
    [InlineData(6, "CompleteL7")]
    [InlineData(7, "Complete8")]
    [InlineData(8, "CompleteL9")]
    [InlineData(9, "CompleteL10")]
    public void A_route_runs_from_the_start_marker_into_the_one_volume_that_completes_its_level(int levelIndex, string completion)
    {
        var run = new GamePlayRun(levelIndex);
        var root = run.Director.levels[levelIndex];
        var volumes = root.Find("Route")!.Children;

        // The search uses the tags of all ten levels, so a completion volume of another level left
        // in this route fails as well.
        var ending = Assert.Single(volumes, v => CompletionTags.Contains(v.Tag));
        Assert.Equal(completion, ending.Tag);
        var path = root.Get<DrivingRoute>().Points;
        Assert.InRange(Vector3.Distance(path[0].Position, run.Director.levelposition[levelIndex].Position), 0f, 0.01f);
        Assert.True(path[^1].IsStop);
        Assert.True(Inside(ending, path[^1].Position), "the route ends outside its completion volume");
    }

    /// <summary>
    /// One run is enough, since the director holds the roots of all levels, hidden ones included.
    /// </summary>
    [Fact]
    public void Every_volume_is_a_trigger_a_truck_fits_in_marked_by_a_glowing_ring_and_every_checkpoint_swaps_to_its_second_child()
    {
        var run = new GamePlayRun(0);
        foreach (var root in run.Director.levels)
        {
            foreach (var volume in root.Find("Route")!.Children)
            {
                var box = volume.Get<BoxCollider>();
                Assert.True(box.IsTrigger, volume.Path);
                Assert.True(box.Size.X >= 5f && box.Size.Y >= 4f && box.Size.Z >= 3f, $"{volume.Path} is {box.Size}");
                // A checkpoint carries its rings on its two children, the first for the waiting
                // state and the second, hidden at the start, for the reached one. Other volumes
                // carry the ring themselves.
                var ring = volume.Tag == "CheckPoint" ? volume.Child(0) : volume;
                Assert.True(ring.Get<MeshRenderer>().Material.Emissive, volume.Path);
                if (volume.Tag == "CheckPoint")
                {
                    Assert.Equal(2, volume.Children.Count);
                    Assert.False(volume.Child(1).IsShown);
                    Assert.True(volume.Child(1).Get<MeshRenderer>().Material.Emissive);
                }
            }
        }
    }

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_driver_on_the_route_passes_through_every_volume_in_the_order_the_level_lists_them(int levelIndex)
    {
        var run = new GamePlayRun(levelIndex);
        var root = run.Director.levels[levelIndex];
        // Half a metre is well below the 3 m minimum depth of a volume, so a route through its
        // middle cannot skip it.
        var path = Samples(root.Get<DrivingRoute>().Points.Select(p => p.Position).ToList(), 0.5f);

        var reached = -1;
        // The second toll gate stands in the lane beside the one the route takes.
        foreach (var volume in root.Find("Route")!.Children.Where(v => v.Tag != "Gate3"))
        {
            // The search starts after the sample that hit the previous volume: if that was sample
            // 40, this one must be met at 41 or later. FindIndex gives -1 when nothing is found,
            // which is never greater than reached, so a missed volume fails too.
            var first = path.FindIndex(reached + 1, p => Inside(volume, p));
            Assert.True(first > reached, $"the route does not pass through {volume.Tag} after the volume before it");
            reached = first;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_s_traffic_drives_through_none_of_its_volumes_and_only_crosses_its_route(int levelIndex)
    {
        const float carHalfWidth = 0.9f, sameLane = 3.5f, longestCrossing = 20f, haltedRig = 25f;
        var run = new GamePlayRun(levelIndex);
        var root = run.Director.levels[levelIndex];
        // Cars whose lanes have the same number of points and the same first point count as
        // sharing one lane, which is sampled once. Repeating the first point closes the loop.
        var lanes = run.Director.trafic.Where(g => g.IsShown).SelectMany(g => g.Children)
            .Select(car => car.Get<TrafficDriver>().Points).DistinctBy(lane => (lane.Count, lane[0]))
            .Select(lane => Samples([.. lane, lane[0]], 1f)).ToList();
        var route = root.Get<DrivingRoute>().Points;
        var path = Samples(route.Select(p => p.Position).ToList(), 1f);
        // With no lanes the distance is float.MaxValue, so the checks below pass; Min over an
        // empty list would throw.
        float ToLanes(Vector3 point) => lanes.Count == 0 ? float.MaxValue : lanes.Min(lane => lane.Min(p => Vector3.Distance(p, point)));

        foreach (var volume in root.Find("Route")!.Children)
        {
            // Lanes are the cars' centre lines, so the box grows by half a car on each side: one 5
            // m wide is tested as 6.8 m.
            var grown = volume.Get<BoxCollider>().Size + new Vector3(2 * carHalfWidth, 0, 2 * carHalfWidth);
            Assert.False(lanes.Any(lane => lane.Any(p => Inside(volume, p, grown))), $"traffic drives through {volume.Tag}");
        }
        var walked = 0f;
        var alongLane = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            walked += Vector3.Distance(path[i - 1], path[i]);
            // The count falls back to 0 at the first sample clear of every lane, so two separate
            // 12 m crossings pass while 21 m on end fails.
            alongLane = ToLanes(path[i]) < sameLane ? alongLane + Vector3.Distance(path[i - 1], path[i]) : 0f;
            Assert.True(alongLane <= longestCrossing, $"the route runs along a traffic lane {walked:F0} m from its start, at {path[i]}");
        }
        foreach (var stop in route.Skip(1).Where(p => p.IsStop))
        {
            var at = path.FindIndex(p => Vector3.Distance(p, stop.Position) < 1f);
            // Samples are at most 1 m apart, so the 25 before the stop stand in for the length of
            // the rig: a stop at sample 40 checks samples 15 to 40.
            var rig = path.Skip(Math.Max(0, at - (int)haltedRig)).Take((int)haltedRig + 1);
            Assert.True(rig.All(p => ToLanes(p) > sameLane), $"a truck halted at {stop.Position} stands in a traffic lane");
        }
    }

    /// <summary>Points along a polyline no further apart than the given metres.</summary>
    private static List<Vector3> Samples(List<Vector3> line, float step)
    {
        var samples = new List<Vector3> { line[0] with { Y = 0 } };
        for (var i = 1; i < line.Count; i++)
        {
            // Rounding up keeps pieces within the step: 5 m at a step of 2 gives three pieces of
            // 1.67 m. A zero-length segment still gives one piece.
            var pieces = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(line[i - 1], line[i]) / step));
            for (var k = 1; k <= pieces; k++)
                samples.Add(Vector3.Lerp(line[i - 1], line[i], (float)k / pieces) with { Y = 0 });
        }
        return samples;
    }

    private static bool Inside(SceneObject volume, Vector3 point) => Inside(volume, point, volume.Get<BoxCollider>().Size);

    private static bool Inside(SceneObject volume, Vector3 point, Vector3 size)
    {
        var box = volume.Get<BoxCollider>();
        var local = Vector3.Transform(point - volume.Position, Quaternion.Inverse(volume.Rotation)) - box.Center;
        // There is no lower limit on height, because samples lie at height 0 and a box may begin
        // above that.
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Z) <= size.Z / 2 && local.Y <= size.Y / 2;
    }
}
