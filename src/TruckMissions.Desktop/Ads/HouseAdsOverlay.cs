/*
 * Draws the game's ads straight onto the window with raylib, reading from the scene's ad service
 * on each call which of them to paint. Draw takes the positions from AdLayout and one scale from
 * the window size, and hands both to a private method for each ad shape, which paints from back to
 * front and finishes with the ad tag. The texts are built with the object and measured against the
 * single font, which the overlay owns until Dispose. The buttons are only painted here:
 * InterstitialPointer tests clicks against the same AdLayout rectangles, so both must keep using
 * them.
 */
using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Overlays;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Services;
using static TruckMissions.Desktop.Ads.AdArt;

namespace TruckMissions.Desktop.Ads;

/// <summary>
/// The game's own ads in the places the ad service has shown: the banner across the top, the two
/// corner banners, the rectangle in the bottom-left corner and the interstitial over everything.
/// With ads switched off nothing is drawn. Every line is prepared once, so a frame allocates nothing.
/// </summary>
public sealed class HouseAdsOverlay : IOverlayDrawer, IDisposable
{
    private static readonly Color Shade = new(0, 0, 0, 200);

    private readonly UiFont font;
    private readonly AdText adMark = new("Ad");
    private readonly AdText portRun = new("Drive the port run \u2014 new levels");
    private readonly AdText playNow = new("Play now");
    private readonly AdText tenDeliveries = new("Ten deliveries, one long road");
    private readonly AdText coins = new("500 coins every delivery");
    private readonly AdText title = new("TRUCK MISSIONS");
    private readonly AdText newLevels = new("New levels at the port");
    private readonly AdText headline = new("Drive the port run");
    private readonly AdText tagline = new("New levels: cranes, containers and the night ferry");
    /// <summary>
    /// Holds one text per whole second from 0 to the interstitial's length, hence the extra one in
    /// the count: a length of 5 would give six entries, and an entry's index is the number it
    /// shows.
    /// </summary>
    private readonly AdText[] closesIn = [.. Enumerable.Range(0, (int)AdService.InterstitialSeconds + 1).Select(s => new AdText($"Closes in {s} s"))];
    private readonly AdText cross = new("\u00D7");

    /// <param name="contentFolder">The folder holding fonts/DejaVuSans.ttf.</param>
    /// <param name="log">Where a missing font is reported.</param>
    public HouseAdsOverlay(string contentFolder, Log log) =>
        font = new UiFont(Path.Combine(contentFolder, "fonts", "DejaVuSans.ttf"), log);

    public void Draw(Scene scene, int width, int height)
    {
        var ads = scene.Engine.Ads;
        // The shown flags count only while ads are enabled. InterstitialPointer makes the same
        // check, so a disabled interstitial is neither painted nor takes the mouse.
        if (!ads.Enabled)
            return;
        var screen = new Vector2(width, height);
        var scale = AdLayout.Scale(screen);
        if (ads.TopBannerShown)
            TopBanner(AdLayout.TopBanner(screen), scale);
        if (ads.TopLeftBannerShown)
            CornerBanner(AdLayout.TopLeftBanner(screen), scale, tenDeliveries);
        if (ads.TopRightBannerShown)
            CornerBanner(AdLayout.TopRightBanner(screen), scale, coins);
        if (ads.BottomLeftRectangleShown)
            Rectangle(AdLayout.BottomLeftRectangle(screen), scale);
        // The interstitial is painted last because banners can be shown at the same time and it
        // has to cover them.
        if (ads.InterstitialShown)
            Interstitial(screen, scale, ads.InterstitialSecondsLeft);
    }

    private void TopBanner(AdRect area, float scale)
    {
        Background(area, Dusk, Night);
        Raylib.DrawRectangleRec(new Rectangle(area.X, area.Bottom - 3 * scale, area.Width, 3 * scale), Orange);
        Truck(area.X + 16 * scale, area.Bottom - 8 * scale, 76 * scale, Orange, Cream);
        // The text starts 110 units in and may be 320 units narrower than the banner, so at its
        // widest it ends 210 units from the right edge, 60 short of the button that starts at 150.
        // Changing one of these numbers means checking the others.
        var size = portRun.SizeToFit(font, area.Width - 320 * scale, 26 * scale);
        portRun.DrawLeft(font, area.X + 110 * scale, area.Centre.Y, size, Cream);
        // The button stops 30 units short of the right edge, which keeps it clear of the 26 unit
        // wide ad tag in the corner.
        var button = new AdRect(area.Right - 150 * scale, area.Y + 12 * scale, 120 * scale, area.Height - 24 * scale);
        Raylib.DrawRectangleRounded(Rect(button), 0.5f, 6, Orange);
        playNow.DrawCentred(font, button.Centre.X, button.Centre.Y, 18 * scale, Night);
        Mark(area, scale);
    }

    private void CornerBanner(AdRect area, float scale, AdText line)
    {
        Background(area, Dusk, Night);
        Raylib.DrawRectangleLinesEx(Rect(area), 2 * scale, Orange);
        Truck(area.X + 10 * scale, area.Bottom - 8 * scale, 56 * scale, Orange, Cream);
        // The text starts 76 units in and is at most the width less 110, so 34 units stay free on
        // the right for the ad tag.
        line.DrawLeft(font, area.X + 76 * scale, area.Centre.Y, line.SizeToFit(font, area.Width - 110 * scale, 18 * scale), Cream);
        Mark(area, scale);
    }

    private void Rectangle(AdRect area, float scale)
    {
        Background(area, Dusk, Night);
        title.DrawCentred(font, area.Centre.X, area.Y + 28 * scale, title.SizeToFit(font, area.Width - 24 * scale, 26 * scale), Orange);
        newLevels.DrawCentred(font, area.Centre.X, area.Y + 58 * scale, newLevels.SizeToFit(font, area.Width - 24 * scale, 17 * scale), Cream);
        // The road band is 30 units tall and starts 46 above the bottom edge, leaving 16 units of
        // background below it.
        var road = new AdRect(area.X, area.Bottom - 46 * scale, area.Width, 30 * scale);
        Road(road, 24 * scale);
        Truck(area.X + 40 * scale, road.Y + 10 * scale, 150 * scale, Orange, Cream);
        // The outline follows the road because the road spans the full width and would paint over
        // its sides.
        Raylib.DrawRectangleLinesEx(Rect(area), 2 * scale, Orange);
        Mark(area, scale);
    }

    /// <summary>
    /// The seconds left only choose the countdown text; nothing here closes the ad.
    /// </summary>
    private void Interstitial(Vector2 screen, float scale, double secondsLeft)
    {
        var area = new AdRect(0, 0, screen.X, screen.Y);
        Raylib.DrawRectangleRec(Rect(area), Shade);
        // The horizon lies at 62% of the height. The ground further down starts there and takes
        // the other 38%, so the two fractions must add up to 1.
        Background(new AdRect(0, 0, screen.X, screen.Y * 0.62f), Dusk, Orange);
        // The disc is centred on the horizon, so the ground painted next covers its lower half.
        Raylib.DrawCircleV(new Vector2(screen.X * 0.8f, screen.Y * 0.62f), 90 * scale, Cream);
        var road = new AdRect(0, screen.Y * 0.62f, screen.X, screen.Y * 0.38f);
        Raylib.DrawRectangleRec(Rect(road), Night);
        Road(new AdRect(0, road.Y + 10 * scale, screen.X, 90 * scale), 60 * scale);
        Truck(screen.X * 0.5f - 420 * scale, road.Y + 70 * scale, 520 * scale, Orange, Cream);

        // Both lines keep 40 units free on each side. A headline that measures 1280 pixels at size
        // 64 with 1200 available is drawn at size 60.
        headline.DrawCentred(font, screen.X / 2, screen.Y * 0.16f, headline.SizeToFit(font, screen.X - 80 * scale, 64 * scale), Cream);
        tagline.DrawCentred(font, screen.X / 2, screen.Y * 0.26f, tagline.SizeToFit(font, screen.X - 80 * scale, 28 * scale), Cream);
        var button = AdLayout.PlayButton(screen);
        Raylib.DrawRectangleRounded(Rect(button), 0.5f, 8, Orange);
        playNow.DrawCentred(font, button.Centre.X, button.Centre.Y, 30 * scale, Night);

        var close = AdLayout.CloseButton(screen);
        Raylib.DrawCircleV(close.Centre, close.Width / 2, Night);
        Raylib.DrawCircleLinesV(close.Centre, close.Width / 2, Cream);
        cross.DrawCentred(font, close.Centre.X, close.Centre.Y + 2 * scale, 40 * scale, Cream);
        // Rounding up shows 5 for 4.2 seconds left, and 0 only once no time remains. The clamp
        // keeps the index inside the prepared texts when the time is negative or rounds up past
        // the last whole second.
        var left = closesIn[Math.Clamp((int)Math.Ceiling(secondsLeft), 0, closesIn.Length - 1)];
        left.DrawCentred(font, close.Centre.X - 110 * scale, close.Centre.Y, 18 * scale, Cream);
        Mark(area, scale);
    }

    /// <summary>The small tag in the area's top-right corner that says this is an ad.</summary>
    private void Mark(AdRect area, float scale)
    {
        // Callers draw the tag after everything else in their area so that nothing covers it.
        var tag = new AdRect(area.Right - 26 * scale, area.Y, 26 * scale, 15 * scale);
        Raylib.DrawRectangleRec(Rect(tag), Orange);
        adMark.DrawCentred(font, tag.Centre.X, tag.Centre.Y + 1 * scale, 11 * scale, Night);
    }

    /// <summary>
    /// The prepared texts hold only code points, so the font is the one resource to release; Draw
    /// must not be called afterwards.
    /// </summary>
    public void Dispose() => font.Dispose();
}
