using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

/// <summary>Each level's route as the gameplay scene lays it out: its volumes and the way a driver takes through them.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class RouteContentTests
{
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

        var ending = Assert.Single(volumes, v => CompletionTags.Contains(v.Tag));
        Assert.Equal(completion, ending.Tag);
        var path = root.Get<DrivingRoute>().Points;
        Assert.InRange(Vector3.Distance(path[0].Position, run.Director.levelposition[levelIndex].Position), 0f, 0.01f);
        Assert.True(path[^1].IsStop);
        Assert.True(Inside(ending, path[^1].Position), "the route ends outside its completion volume");
    }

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

    private static bool Inside(SceneObject volume, Vector3 point)
    {
        var box = volume.Get<BoxCollider>();
        var local = Vector3.Transform(point - volume.Position, Quaternion.Inverse(volume.Rotation)) - box.Center;
        return MathF.Abs(local.X) <= box.Size.X / 2 && MathF.Abs(local.Z) <= box.Size.Z / 2 && local.Y <= box.Size.Y / 2;
    }
}
