/*
 * Runs the canvas drawer end to end: one test builds the sample canvas plus two pictures, sets
 * focus and hover through the UI input, and draws the scene repeatedly in a raylib window. It
 * counts the bytes allocated over 60 warmed-up frames, then takes one screenshot and samples
 * single pixels whose positions follow from the layout. The window has the canvas's reference
 * size, so the scale is 1 and layout coordinates are also window pixels. Moving a widget in the
 * sample canvas therefore means moving its sample point here.
 */
using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;
using Xunit.Abstractions;

namespace TruckMissions.Tests.Ui;

/// <summary>
/// Draws the sample canvas in a real raylib window and reads the pixels back. The picture is kept
/// at $UI_SCREENSHOT when set, else in the temporary folder, for a person to look at.
/// </summary>
public sealed class CanvasDrawerScreenTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// Opaque, so a pixel that no widget covers reads back exactly equal to it.
    /// </summary>
    private static readonly Color Sky = new(70, 110, 150, 255);

    [DisplayFact]
    public void The_sample_canvas_draws_each_widget_where_it_is_laid_out_and_a_steady_frame_allocates_nothing()
    {
        using var content = new TempFolder();
        var test = new TestEngine();
        test.Load(s =>
        {
            var ui = SampleCanvas.Build(s);
            // Anchored and pivoted at the bottom-right corner, the picture spans x 1060 to 1220
            // and y 600 to 680.
            AddPicture(ui.Root, "Checks", "ui/checks", -60, Colour.White);
            // No file is created for this texture, so the drawer has to fall back to the red. The
            // box spans x 880 to 1040.
            AddPicture(ui.Root, "Missing", "ui/missing", -240, new Colour(0.8f, 0.1f, 0.1f));
        });
        var input = new UiInput(test.Engine);
        var screen = new Vector2(Width, Height);
        // A press and release on the name field gives it the keyboard, then the move to (440, 252)
        // hovers Play, so the frames are drawn with both states active.
        input.Pointer(new Vector2(440, 526), true, screen);
        input.Pointer(new Vector2(440, 526), false, screen);
        input.Pointer(new Vector2(440, 252), false, screen);
        var path = Environment.GetEnvironmentVariable("UI_SCREENSHOT") is { Length: > 0 } wanted
            ? wanted
            : Path.Combine(Path.GetTempPath(), "truckmissions-ui-sample.png");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "UI check");
        try
        {
            long allocated;
            Image shot;
            // The drawer lives strictly inside the window's lifetime, since raylib's GPU resources
            // need the window's graphics context.
            using (var drawer = new CanvasDrawer(ContentWithChecks(content), Log.None))
            {
                // Warm-up frames keep one-time work, such as loading and caching, out of the
                // measurement.
                for (var i = 0; i < 3; i++)
                    DrawFrame(drawer, test);
                // The counter covers this thread only. The engine is not stepped between draws, so
                // the scene stays the same and the 60 frames must add nothing.
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 60; i++)
                    DrawFrame(drawer, test);
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                DrawFrame(drawer, test);
                shot = Raylib.LoadImageFromScreen();
            }
            Raylib.ExportImage(shot, path);
            output.WriteLine($"screenshot: {path}");

            Assert.Equal(0, allocated);
            // The ring is centred on (1000, 400) with radius 100 and width 22, so a point 88 from
            // the centre lies within the band from 78 to 100.
            AssertColour(shot, 1000 + 88, 400, "ring, right half filled", c => c.B > 200 && c.R < 120);
            AssertColour(shot, 1000 - 88, 400, "ring, left half empty", c => c.B < 200);
            // The bar spans x 860 to 1220 and is 70% full: the fill ends at 860 + 252 = 1112,
            // between the two sample points.
            AssertColour(shot, 880, 134, "fuel bar, filled part", c => c.G > 150 && c.R < 150);
            AssertColour(shot, 1180, 134, "fuel bar, empty part", c => c.G < 150);
            AssertColour(shot, 320, 230, "Play button", c => c.R > 180 && c.B < 60);
            // The panel starts at (160, 100) with radius 18, so its corner circle is centred on
            // (178, 118). This point is about 22.6 away from that, outside the curve.
            AssertColour(shot, 162, 102, "menu panel's rounded corner leaves the sky", c => c.Equals(Sky));
            AssertColour(shot, 200, 160, "menu panel", c => c.R < 50 && c.B < 70);
            AssertColour(shot, 440, 416, "slider handle at half", c => c.R > 240 && c.G > 240 && c.B > 240);
            // The samples lie 10 and 30 pixels into the picture, in its first and second 20-pixel
            // squares.
            AssertColour(shot, 1070, 610, "picture, dark square", c => c.R < 40);
            AssertColour(shot, 1090, 610, "picture, light square", c => c.R > 200);
            AssertColour(shot, 900, 640, "missing picture draws its colour", c => c.R > 180 && c.G < 60);
            Raylib.UnloadImage(shot);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void DrawFrame(CanvasDrawer drawer, TestEngine test)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Sky);
        drawer.Draw(test.Scene, Width, Height);
        Raylib.EndDrawing();
    }

    private static void AssertColour(Image image, int x, int y, string what, Func<Color, bool> expected)
    {
        var colour = Raylib.GetImageColor(image, x, y);
        Assert.True(expected(colour), $"{what} at ({x}, {y}) is {colour.R},{colour.G},{colour.B},{colour.A}");
    }

    private static void AddPicture(SceneObject parent, string name, string texture, float x, Colour colour)
    {
        var o = parent.AddChild(name);
        o.Add(UiRect.At(Vector2.One, new Vector2(x, -40), new Vector2(160, 80)));
        o.Add(new Panel { Texture = texture, Colour = colour, CornerRadius = 10 });
    }

    /// <summary>The game's font beside a generated picture of 8x4 squares, 20 pixels each at 160x80.</summary>
    private static string ContentWithChecks(TempFolder folder)
    {
        Directory.CreateDirectory(folder.File("fonts"));
        File.Copy(Path.Combine(RepositoryContent(), "fonts", "DejaVuSans.ttf"), folder.File("fonts/DejaVuSans.ttf"));
        Directory.CreateDirectory(folder.File("ui"));
        var checks = Raylib.GenImageChecked(160, 80, 20, 20, Color.Black, Color.White);
        Raylib.ExportImage(checks, folder.File("ui/checks.png"));
        Raylib.UnloadImage(checks);
        return folder.Path;
    }

    private static string RepositoryContent()
    {
        // Climbs from the test binaries towards the drive root. It looks for the font itself, so a
        // content folder without it is passed over.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, "fonts", "DejaVuSans.ttf")))
                return content;
        }
        throw new DirectoryNotFoundException("no content/fonts/DejaVuSans.ttf above the test folder");
    }
}
