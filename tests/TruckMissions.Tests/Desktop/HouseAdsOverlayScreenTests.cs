/*
 * Checks where each house ad is drawn, that drawing allocates nothing once warmed up, and that
 * turning ads off clears them all. The test changes the ad service, draws through Frame or Shot,
 * and tests chosen pixels against the background colour. The engine is not stepped between
 * changes, so the overlay has to pick up the service's state as it draws. The overlay is made
 * after the window opens and disposed before it closes.
 */
using Raylib_cs;
using TruckMissions.Desktop.Ads;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Tests.Content;
using TruckMissions.Tests.Controls;
using TruckMissions.Tests.Support;
using TruckMissions.Tests.Ui;
using Xunit.Abstractions;

namespace TruckMissions.Tests.Desktop;

/// <summary>
/// Draws the house ads in a real raylib window and reads the pixels back. The picture of every
/// banner at once is kept at $ADS_SCREENSHOT when set, else in the temporary folder.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HouseAdsOverlayScreenTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// Every frame starts from this colour, so a pixel exactly equal to it was left undrawn and any
    /// other value means something covered it.
    /// </summary>
    private static readonly Color Clear = new(70, 110, 150, 255);

    [DisplayFact]
    public void Each_placement_is_drawn_where_the_service_shows_it_with_nothing_allocated_and_nothing_with_ads_off()
    {
        var test = new TestEngine();
        test.Load(s => s.Add("empty"));
        var ads = test.Engine.Ads;
        // An empty variable counts as unset, so the path is never an empty string.
        var path = Environment.GetEnvironmentVariable("ADS_SCREENSHOT") is { Length: > 0 } wanted
            ? wanted
            : Path.Combine(Path.GetTempPath(), "truckmissions-house-ads.png");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "house ads check");
        try
        {
            using var overlay = new HouseAdsOverlay(ContentFolder.Path, Log.None);
            ads.ShowAdaptiveTopBanner();
            ads.ShowTopRightBanner();
            ads.ShowBottomLeftRectangle();
            var banners = Shot(overlay, test);
            // The picture is saved before the checks, so it is there to look at when one of them
            // fails.
            Raylib.ExportImage(banners, path);
            output.WriteLine($"screenshot: {path}");
            AssertColour(banners, 640, 58, "top banner's orange edge", IsOrange);
            // This point and the one to the right of the rectangle limit the size of the banners:
            // each must end before its sample point.
            AssertColour(banners, 1100, 50 + 30, "below the corner banner", c => c.Equals(Clear));
            AssertColour(banners, 5, Height - 100, "bottom-left rectangle", c => !c.Equals(Clear));
            AssertColour(banners, 245, Height - 100, "right of the rectangle", c => c.Equals(Clear));
            AssertColour(banners, 640, 360, "the middle of the window", c => c.Equals(Clear));

            ads.HideTopBanner();
            ads.ShowTopLeftBanner();
            ads.ShowInterstitial();
            // Three uncounted frames let the newly shown ads do any work needed only once before
            // the 30 measured frames.
            for (var i = 0; i < 3; i++)
                Frame(overlay, test);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
                Frame(overlay, test);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The screenshot is taken after the measurement ends, so it does not add to the count.
            var interstitial = Shot(overlay, test);
            AssertColour(interstitial, 640, 360, "the interstitial over the middle", c => !c.Equals(Clear));
            AssertColour(interstitial, 10, 5, "the top-left banner under the interstitial", c => !c.Equals(Clear));
            Assert.Equal(0, allocated);

            // The corner banners, the rectangle and the interstitial are not hidden first, so this
            // switch alone must keep them all off the screen.
            ads.Enabled = false;
            var off = Shot(overlay, test);
            foreach (var (x, y) in new[] { (640, 20), (10, 20), (1270, 20), (5, Height - 100), (640, 360) })
                AssertColour(off, x, y, "ads off", c => c.Equals(Clear));
            // Screen images are held in native memory that the garbage collector does not free, so
            // each one is unloaded by hand.
            Raylib.UnloadImage(banners);
            Raylib.UnloadImage(interstitial);
            Raylib.UnloadImage(off);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The green range separates orange from red below it and yellow above it.
    /// </summary>
    private static bool IsOrange(Color c) => c.R > 200 && c.G is > 130 and < 200 && c.B < 80;

    /// <summary>
    /// Draws one fresh frame and then reads the screen, so the image shows the latest ad state. The
    /// caller owns the image and must unload it.
    /// </summary>
    private static Image Shot(HouseAdsOverlay overlay, TestEngine test)
    {
        Frame(overlay, test);
        return Raylib.LoadImageFromScreen();
    }

    private static void Frame(HouseAdsOverlay overlay, TestEngine test)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Clear);
        overlay.Draw(test.Scene, Width, Height);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Takes the rule as a function so that the same check can ask for a colour, for the bare
    /// background or for anything but the background, and reports the pixel found on failure.
    /// </summary>
    private static void AssertColour(Image image, int x, int y, string what, Func<Color, bool> expected)
    {
        var colour = Raylib.GetImageColor(image, x, y);
        Assert.True(expected(colour), $"{what} at ({x}, {y}) is {colour.R},{colour.G},{colour.B},{colour.A}");
    }
}
