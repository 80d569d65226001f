using System.Numerics;

namespace TruckMissions.Desktop.Ads;

/// <summary>
/// Where each house ad sits in a window of a given size. Sizes are those of a 1280 by 720 window
/// and grow and shrink with the window's height, so the ads keep their share of the screen.
/// </summary>
internal static class AdLayout
{
    public const float ReferenceHeight = 720;

    public static float Scale(Vector2 screen) => Math.Clamp(screen.Y / ReferenceHeight, 0.5f, 2f);

    /// <summary>Across the whole top edge, whatever the window's width.</summary>
    public static AdRect TopBanner(Vector2 screen) => new(0, 0, screen.X, MathF.Round(60 * Scale(screen)));

    public static AdRect TopLeftBanner(Vector2 screen)
    {
        var s = Scale(screen);
        return new AdRect(0, 0, 320 * s, 50 * s);
    }

    public static AdRect TopRightBanner(Vector2 screen)
    {
        var s = Scale(screen);
        return new AdRect(screen.X - 320 * s, 0, 320 * s, 50 * s);
    }

    public static AdRect BottomLeftRectangle(Vector2 screen)
    {
        var s = Scale(screen);
        return new AdRect(0, screen.Y - 200 * s, 240 * s, 200 * s);
    }

    /// <summary>The interstitial's "Play now" button, which also closes it: the player is in the game already.</summary>
    public static AdRect PlayButton(Vector2 screen)
    {
        var s = Scale(screen);
        return new AdRect(screen.X / 2 - 130 * s, screen.Y * 0.84f, 260 * s, 64 * s);
    }

    /// <summary>The interstitial's close button, in its top-right corner.</summary>
    public static AdRect CloseButton(Vector2 screen)
    {
        var s = Scale(screen);
        return new AdRect(screen.X - 72 * s, 24 * s, 48 * s, 48 * s);
    }
}
