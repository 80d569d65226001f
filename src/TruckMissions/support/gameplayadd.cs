using TruckMissions.Platform;

namespace TruckMissions.Support;

/// <summary>
/// Ad hook of a gameplay panel. While the panel is up it takes the place of the top-right banner of
/// normal play, which stays down after the panel goes until play resumes.
/// </summary>
public sealed class gameplayadd : Behaviour
{
    protected override void OnShown()
    {
        PanelAds.Show(Engine.Ads);
        Engine.Ads.HideTopRightBanner();
    }

    protected override void OnHidden() => PanelAds.Hide(Engine.Ads);
}
