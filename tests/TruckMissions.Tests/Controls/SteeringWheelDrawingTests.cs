/*
 * Checks by pixel colour that the steering wheel is drawn turned the same way as its angle, and
 * that redrawing it allocates no managed memory. One test opens a window, sets the angle directly
 * on the wheel, draws through DrawFrame and reads two pixels back. The window must be open before
 * the drawer is made, and it closes only after the drawer is disposed.
 */
using Raylib_cs;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;
using TruckMissions.Tests.Ui;

namespace TruckMissions.Tests.Controls;

/// <summary>Draws the controls canvas in a real raylib window and reads back where the wheel's top mark has turned to.</summary>
[Collection(WindowCollection.Name)]
public sealed class SteeringWheelDrawingTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [DisplayFact]
    public void The_wheel_is_drawn_turned_the_way_it_steers_and_a_steady_frame_allocates_nothing()
    {
        using var controls = new ControlsTest(SteeringMode.SteeringWheel);
        using var content = new TempFolder();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "wheel check");
        try
        {
            using var drawer = new CanvasDrawer(content.Path, Log.None);
            // The wheel is centred on (250, 450), its rim 120 to 150 pixels out; the mark sits at its top when straight.
            foreach (var (angle, markX, markY, rimX, rimY) in new[] { (0f, 250, 315, 385, 450), (90f, 385, 450, 250, 315), (-90f, 115, 450, 250, 315) })
            {
                controls.Ui.Wheel.Angle = angle;
                // Three frames run first so that work done once, on first use or after the angle
                // changes, is not counted in the measured frame.
                for (var i = 0; i < 3; i++)
                    DrawFrame(drawer, controls);
                var before = GC.GetAllocatedBytesForCurrentThread();
                DrawFrame(drawer, controls);
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                var shot = Raylib.LoadImageFromScreen();
                // The sampled points lie 135 pixels from the centre, in the middle of the rim. At
                // 90 degrees the mark moves clockwise from (250, 315) to (385, 450), and its old
                // place must be dark rim again.
                var mark = Raylib.GetImageColor(shot, markX, markY);
                var rim = Raylib.GetImageColor(shot, rimX, rimY);
                Raylib.UnloadImage(shot);
                Assert.True(mark.R > 200 && mark.B < 80, $"at {angle} degrees the mark's place ({markX}, {markY}) is {mark.R},{mark.G},{mark.B}");
                Assert.True(rim.R < 60, $"at {angle} degrees the rim at ({rimX}, {rimY}) is {rim.R},{rim.G},{rim.B}");
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void DrawFrame(CanvasDrawer drawer, ControlsTest controls)
    {
        Raylib.BeginDrawing();
        // Grey 200 fails both colour checks, as the mark needs red above 200 and the rim red below
        // 60, so an undrawn wheel cannot pass.
        Raylib.ClearBackground(new Color(200, 200, 200, 255));
        drawer.Draw(controls.Test.Scene, Width, Height);
        Raylib.EndDrawing();
    }
}
