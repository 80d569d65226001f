using TruckMissions.Platform.Services;

namespace TruckMissions.Support;

/// <summary>The ads a panel with an ad hook brings up while it is on screen, and takes down after.</summary>
internal static class PanelAds
{
    public static void Show(AdService ads)
    {
        ads.ShowInterstitial();
        ads.ShowAdaptiveTopBanner();
        ads.ShowBottomLeftRectangle();
    }

    public static void Hide(AdService ads)
    {
        ads.HideBottomLeftRectangle();
        ads.HideTopBanner();
    }
}
