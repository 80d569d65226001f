/*
 * Loads the preview scenes by name and compares camera positions over time: the plain name tours,
 * and a viewpoint added to the name holds the camera still. Register has to come first, because
 * loading looks the names up among the registered scenes.
 */
using TruckMissions.Content.Preview;
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.World;

public sealed class WorldPreviewTests
{
    [Fact]
    public void The_preview_tours_the_viewpoints_and_a_named_preview_holds_one()
    {
        var test = new TestEngine();
        TruckMissionsGame.Register(test.Engine.Scenes);

        test.Engine.LoadSceneNow(WorldPreviewScene.Name);
        test.Frames(1);
        var camera = Camera.ActiveIn(test.Scene)!.Object;
        var first = camera.Position;
        test.Run(4.5);
        Assert.NotEqual(first, camera.Position);
        Assert.NotNull(Sun.ActiveIn(test.Scene));
        Assert.NotNull(Sky.ActiveIn(test.Scene));

        test.Engine.LoadSceneNow($"{WorldPreviewScene.Name}-tollbooth1");
        test.Frames(1);
        var held = Camera.ActiveIn(test.Scene)!.Object.Position;
        // Twice the time in which the touring camera had moved on.
        test.Run(9);
        Assert.Equal(held, Camera.ActiveIn(test.Scene)!.Object.Position);
        Assert.True(test.Engine.Scenes.Contains(WorldPreviewScene.PropsName));
    }
}
