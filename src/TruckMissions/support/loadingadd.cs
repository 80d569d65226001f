using TruckMissions.Platform;

namespace TruckMissions.Support;

/// <summary>Ad hook of a loading panel: its ads come up with the panel and go with it.</summary>
public sealed class loadingadd : Behaviour
{
    protected override void OnShown() => PanelAds.Show(Engine.Ads);

    protected override void OnHidden() => PanelAds.Hide(Engine.Ads);
}
