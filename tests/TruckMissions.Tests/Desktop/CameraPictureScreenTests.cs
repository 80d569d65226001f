/*
 * Proves that a second camera's picture reaches the user interface upright, and flipped when the
 * panel asks for it. The scene holds a screen camera, a picture camera looking at a red and a
 * green box, and two panels that share the picture. Each frame steps the engine, draws the scene,
 * then the pictures, then the canvas, and the test reads box colours from the final screen. All
 * drawing objects live between opening and closing the window.
 */
using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Rendering;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Content;
using TruckMissions.Tests.Controls;
using TruckMissions.Tests.Support;
using TruckMissions.Tests.Ui;
using Camera = TruckMissions.Platform.Rendering.Camera;
using Material = TruckMissions.Platform.Rendering.Material;
using Mesh = TruckMissions.Platform.Rendering.Mesh;

namespace TruckMissions.Tests.Desktop;

/// <summary>
/// A camera's picture drawn in a real raylib window into two panels, one plain and one mirrored,
/// through the same passes the window host runs, and read back from the screen.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CameraPictureScreenTests
{
    private const int Width = 640;
    private const int Height = 360;
    private const int PanelWidth = 200;
    private const int PanelHeight = 100;

    [DisplayFact]
    public void A_panel_shows_what_its_camera_sees_the_right_way_up_and_a_mirrored_panel_flips_it_left_to_right()
    {
        var test = new TestEngine();
        test.Load(s =>
        {
            // This camera stands at the origin with the boxes behind it, so any red or green on
            // the screen must have come through a panel.
            s.Add("screen").Add(new Camera());
            var picture = new CameraPicture("picture");
            var eye = s.Add("eye");
            eye.LocalPosition = new Vector3(0, 0, -100);
            eye.Add(new Camera { Picture = picture, FieldOfView = 40 });
            // Ahead of the picture's camera, behind the screen's: red up and to the right, green down and to the left.
            Box(s, new Vector3(2, 1.5f, -90), new Colour(1, 0, 0));
            Box(s, new Vector3(-2, -1.5f, -90), new Colour(0, 1, 0));
            var ui = s.Add("ui");
            // The reference size equals the window size, so canvas units are pixels and the panel
            // positions can be used directly as sample points.
            ui.Add(new Canvas { ReferenceWidth = Width, ReferenceHeight = Height });
            ui.Add(new UiRect());
            Show(ui, picture, 100, mirrored: false);
            Show(ui, picture, 340, mirrored: true);
        });

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "camera picture check");
        try
        {
            var pictures = new CameraPictures();
            using var renderer = new SceneRenderer(Log.None, ContentFolder.Path, RenderQuality.ForLevel(1));
            using var drawer = new CanvasDrawer(ContentFolder.Path, Log.None, pictures: pictures);
            for (var i = 0; i < 2; i++)
            {
                test.Frames(1);
                Raylib.BeginDrawing();
                renderer.Draw(test.Scene, Width, Height);
                // Pictures are drawn before the canvas so that the panels show this frame's view,
                // and the canvas goes last so that it lies over the scene.
                pictures.Draw(renderer, test.Scene, Width, Height);
                drawer.Draw(test.Scene, Width, Height);
                Raylib.EndDrawing();
            }
            var shot = Raylib.LoadImageFromScreen();
            // Released while the window is still open, since closing it ends the graphics context.
            // The screen image is in ordinary memory by then and can still be read.
            pictures.Release();

            // 2 m aside and 1.5 m up at 10 m, with a 40 degree view two panels wide, is 27% of the
            // way from the middle to the right edge and 41% of the way to the top.
            AssertColour(shot, 100 + 127, 100 + 29, "plain: red up and to the right", IsRed);
            AssertColour(shot, 100 + 73, 100 + 71, "plain: green down and to the left", IsGreen);
            // Mirroring turns 127 across into 200 - 127 = 73 and leaves the height alone.
            AssertColour(shot, 340 + 73, 100 + 29, "mirrored: red up and to the left", IsRed);
            AssertColour(shot, 340 + 127, 100 + 71, "mirrored: green down and to the right", IsGreen);
            // This is where the plain panel shows red, so an unmirrored picture, or one drawn both
            // ways, fails here.
            AssertColour(shot, 340 + 127, 100 + 29, "mirrored: nothing up and to the right", c => !IsRed(c) && !IsGreen(c));
            Raylib.UnloadImage(shot);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Compares channels with a margin instead of an exact colour, so that shading on the box does
    /// not decide the result.
    /// </summary>
    private static bool IsRed(Color c) => c.R > c.G + 40 && c.R > c.B + 40;

    private static bool IsGreen(Color c) => c.G > c.R + 40 && c.G > c.B + 40;

    private static void Box(Scene scene, Vector3 at, Colour colour)
    {
        var box = scene.Add("box");
        box.LocalPosition = at;
        box.Add(new MeshRenderer(Mesh.Box(new Vector3(1.5f, 1.5f, 1.5f)), new Material("paint", colour)));
    }

    private static void Show(SceneObject ui, CameraPicture picture, float x, bool mirrored)
    {
        var panel = ui.AddChild(mirrored ? "mirrored" : "plain");
        // With the anchor and the pivot both zero, the position is the panel's top left corner.
        panel.Add(UiRect.At(Vector2.Zero, new Vector2(x, 100), new Vector2(PanelWidth, PanelHeight), pivot: Vector2.Zero));
        panel.Add(new Panel { Picture = picture, Mirrored = mirrored });
    }

    private static void AssertColour(Image image, int x, int y, string what, Func<Color, bool> expected)
    {
        var colour = Raylib.GetImageColor(image, x, y);
        Assert.True(expected(colour), $"{what} at ({x}, {y}) is {colour.R},{colour.G},{colour.B},{colour.A}");
    }
}
