using System.Numerics;
using TruckMissions.Platform.Services;

namespace TruckMissions.Desktop.Ads;

/// <summary>
/// The pointer while an interstitial covers the window: the interstitial takes it, so nothing
/// underneath is hovered or clicked, and a press and release on its close button (or on its play
/// button, as the player is in the game already) closes it. A
/// press made on the interstitial is kept until the button is let go, even when the interstitial
/// has closed in between, so the release never lands on the game's interface.
/// </summary>
internal sealed class InterstitialPointer
{
    private bool wasDown;
    private bool holding;
    private bool pressedOnClose;

    /// <summary>The interface must not see the pointer this frame.</summary>
    public bool TakesPointer { get; private set; }

    /// <summary>Gives the pointer's state for this frame, before the interface gets it.</summary>
    /// <param name="ads">The ad service whose interstitial may be up.</param>
    /// <param name="position">In window pixels from the top-left corner.</param>
    /// <param name="buttonDown">The main button is held.</param>
    /// <param name="screen">The window's size in pixels.</param>
    public void Pointer(AdService ads, Vector2 position, bool buttonDown, Vector2 screen)
    {
        var shown = ads.Enabled && ads.InterstitialShown;
        var onClose = AdLayout.CloseButton(screen).Contains(position) || AdLayout.PlayButton(screen).Contains(position);
        if (shown && buttonDown && !wasDown)
        {
            holding = true;
            pressedOnClose = onClose;
        }
        TakesPointer = shown || holding;
        if (!buttonDown && wasDown && holding)
        {
            if (shown && pressedOnClose && onClose)
                ads.CloseInterstitial();
            holding = false;
            pressedOnClose = false;
        }
        wasDown = buttonDown;
    }
}
