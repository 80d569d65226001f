namespace TruckMissions.Platform.Services;

/// <summary>
/// The advertising service: one for the whole process, present from the first scene on. With no ad
/// network on the desktop it shows the game's own house ads in the places the operations name.
/// </summary>
public sealed class AdService
{
    private readonly Engine engine;

    internal AdService(Engine engine) => this.engine = engine;

    /// <summary>When false the placements are still traced but nothing is drawn.</summary>
    public bool Enabled { get; set; } = true;

    public bool TopBannerShown { get; private set; }
    public bool TopLeftBannerShown { get; private set; }
    public bool TopRightBannerShown { get; private set; }
    public bool BottomLeftRectangleShown { get; private set; }

    /// <summary>Real seconds the interstitial stays up unless closed sooner.</summary>
    public const double InterstitialSeconds = 5;

    public bool InterstitialShown => interstitialLeft > 0;

    /// <summary>Real seconds until the interstitial closes by itself; 0 when none is up.</summary>
    public double InterstitialSecondsLeft => interstitialLeft;

    private double interstitialLeft;

    public void ShowAdaptiveTopBanner() => Set("show-adaptive-top-banner", () => TopBannerShown = true);
    public void HideTopBanner() => Set("hide-top-banner", () => TopBannerShown = false);
    public void ShowTopLeftBanner() => Set("show-top-left-banner", () => TopLeftBannerShown = true);
    public void HideTopLeftBanner() => Set("hide-top-left-banner", () => TopLeftBannerShown = false);
    public void ShowTopRightBanner() => Set("show-top-right-banner", () => TopRightBannerShown = true);
    public void HideTopRightBanner() => Set("hide-top-right-banner", () => TopRightBannerShown = false);
    public void ShowBottomLeftRectangle() => Set("show-bottom-left-rectangle", () => BottomLeftRectangleShown = true);
    public void HideBottomLeftRectangle() => Set("hide-bottom-left-rectangle", () => BottomLeftRectangleShown = false);
    public void ShowInterstitial() => Set("show-interstitial", () => interstitialLeft = Enabled ? InterstitialSeconds : 0);

    /// <summary>The player closed the interstitial.</summary>
    public void CloseInterstitial() => interstitialLeft = 0;

    /// <summary>Counts the interstitial down in real time; a paused game does not hold it up.</summary>
    internal void Advance(double unscaledSeconds)
    {
        if (interstitialLeft > 0)
            interstitialLeft = Math.Max(0, interstitialLeft - unscaledSeconds);
    }

    private void Set(string operation, Action apply)
    {
        engine.Trace?.Ad(operation);
        apply();
    }
}
