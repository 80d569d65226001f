/*
 * Loads the test track at several screen sizes in both steering modes and checks that each visible
 * control lies fully on screen and can be hit. UiLayout gives a control's box, and UiHitTest must
 * find that same control at the box's centre. The shared collection keeps these tests from running
 * in parallel with others in it, as they change the process-wide steering mode.
 */
using System.Numerics;
using TruckMissions.Content.TestTrack;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Physics;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Controls;

/// <summary>The test track's overlay, as the shared builders lay it out, on screens of several shapes.</summary>
[Collection(VehicleCollection.Name)]
public sealed class DrivingControlsLayoutTests
{
    private static readonly string[] Controls =
    [
        "Canvas/Controls/Throttle", "Canvas/Controls/Brake", "Canvas/Controls/Wheel controls/Wheel",
        "Canvas/Controls/Button controls/Left", "Canvas/Controls/Button controls/Right", "Canvas/ModeButton",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_control_is_on_screen_and_reached_at_its_centre_in_both_steering_modes(int width, int height)
    {
        var test = new TestEngine();
        try
        {
            foreach (var mode in new[] { SteeringMode.SteeringWheel, SteeringMode.TouchButtons })
            {
                // Set before the scene is loaded, so the overlay opens with this mode's controls.
                VehicleController.SetSteeringMode(mode, test.Engine);
                var scene = test.Load(TestTrackScene.Build, TestTrackScene.Name);
                var screen = new Vector2(width, height);
                foreach (var path in Controls)
                {
                    var control = scene.Find(path)!;
                    // The controls of the other steering mode are hidden and have nothing to
                    // check.
                    if (!control.IsShownInHierarchy)
                        continue;
                    var box = UiLayout.BoxOf(control, screen)!.Value;
                    Assert.True(box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= width && box.Max.Y <= height, $"{path} lies at {box.Min}..{box.Max} on {width}x{height}");
                    // Another control lying over the centre would be returned instead and fail
                    // this.
                    Assert.Same(control, UiHitTest.HitTest(scene, box.Centre, screen)?.Object);
                }
            }
        }
        finally
        {
            // Runs after a failed assertion too, so later tests do not inherit the touch buttons.
            VehicleController.SetSteeringMode(SteeringMode.SteeringWheel, test.Engine);
        }
    }
}
