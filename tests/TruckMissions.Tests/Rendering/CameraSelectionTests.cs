/*
 * Checks which camera Camera.ActiveIn picks from a scene with a driving camera at depth 0 and a
 * cut-scene camera at depth 5. Setup hides the second one, and the tests then show, hide or switch
 * off cameras and ask again. The deepest live camera wins.
 */
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Rendering;

public sealed class CameraSelectionTests
{
    private static (TestEngine Test, Camera Driving, Camera CutScene) Setup()
    {
        var test = new TestEngine();
        Camera driving = null!, cut = null!;
        test.Load(s =>
        {
            driving = s.Add("driving").Add(new Camera { Depth = 0 });
            var cutObject = s.Add("cut");
            cut = cutObject.Add(new Camera { Depth = 5 });
            cutObject.Hide();
        });
        return (test, driving, cut);
    }

    [Fact]
    public void A_shown_cut_scene_camera_above_the_driving_camera_takes_over_until_it_is_hidden()
    {
        var (test, driving, cut) = Setup();
        Assert.Same(driving, Camera.ActiveIn(test.Scene));
        cut.Object.Show();
        test.Frames(1);
        Assert.Same(cut, Camera.ActiveIn(test.Scene));
        cut.SwitchOff();
        Assert.Same(driving, Camera.ActiveIn(test.Scene));
        // Switched on again before hiding, so that the hidden object alone is what rules the
        // camera out.
        cut.SwitchOn();
        cut.Object.Hide();
        Assert.Same(driving, Camera.ActiveIn(test.Scene));
    }

    [Fact]
    public void Equal_depths_go_to_the_camera_first_in_the_scene_and_no_live_camera_means_none()
    {
        var (test, driving, cut) = Setup();
        // Makes a tie, which goes to the driving camera because Setup added it first.
        cut.Depth = driving.Depth;
        cut.Object.Show();
        Assert.Same(driving, Camera.ActiveIn(test.Scene));
        driving.Object.Hide();
        cut.Object.Hide();
        Assert.Null(Camera.ActiveIn(test.Scene));
    }
}
