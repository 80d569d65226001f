/*
 * Plays level 2 into its intro and past the cut to the driving camera, checking that mirrors and
 * engine buttons which are shown all along draw and take clicks only after that cut.
 */
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class CabOverlayTests
{
    [Fact]
    public void The_mirrors_and_engine_buttons_stay_shown_through_an_intro_but_draw_and_take_clicks_only_once_the_driving_camera_has_the_view()
    {
        var run = new GamePlayRun(1);
        var d = run.Director;
        var body = d.truckplyear!.Get<RigidBody>();
        bool Drawn() => d.Miror1!.Get<Panel>().IsSwitchedOn && d.miror2!.Get<Panel>().IsSwitchedOn;

        run.RunUntil(1);
        Assert.True(d.Miror1!.IsShown && d.miror2!.IsShown);
        Assert.False(Drawn());
        run.Click("HUD/Engine off");
        // A click that got through would have raised the drag to this value.
        Assert.NotEqual(Gameplay.EngineOffDrag, body.Drag);

        // The level 2 intro hands the view back to the driving camera at 17 s.
        run.RunUntil(17.1);
        Assert.True(Drawn());
        run.Click("HUD/Engine off");
        Assert.Equal(Gameplay.EngineOffDrag, body.Drag);
        Assert.Empty(run.Problems);
    }
}
