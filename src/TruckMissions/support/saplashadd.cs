using TruckMissions.Platform;

namespace TruckMissions.Support;

/// <summary>Ad hook of the splash screen: its ads come up with the screen and go when the splash is left.</summary>
public sealed class saplashadd : Behaviour
{
    protected override void OnShown() => PanelAds.Show(Engine.Ads);

    protected override void OnHidden() => PanelAds.Hide(Engine.Ads);
}
