namespace TruckMissions.Frontend;

/// <summary>Panel navigation, quitting and the outside links. Each command changes only the panels it names.</summary>
public sealed partial class mainmenu
{
    public void Play()
    {
        mainmenup!.Hide();
        ModselectionP!.Show();
    }

    public void Back()
    {
        ModselectionP!.Hide();
        mainmenup!.Show();
    }

    public void Setting()
    {
        mainmenup!.Hide();
        SettingP!.Show();
        ShowSideBanners();
    }

    public void Save()
    {
        SettingP!.Hide();
        mainmenup!.Show();
        ShowHomeBanner();
    }

    public void Exit()
    {
        mainmenup!.Hide();
        Exitp!.Show();
        ShowSideBanners();
    }

    public void No()
    {
        Exitp!.Hide();
        mainmenup!.Show();
        ShowHomeBanner();
    }

    public void Yess() => Engine.System.Quit();

    public void RateUs() => Engine.System.OpenUrl(MenuLinks.RateUs);

    public void MOreGame() => Engine.System.OpenUrl(MenuLinks.MoreGames);

    public void privecey() => Engine.System.OpenUrl(MenuLinks.PrivacyPolicy);

    public void addMOD() => Engine.System.OpenUrl(MenuLinks.OtherGame);

    // The settings and quit panels trade the home banner across the top for the corner banners.
    private void ShowSideBanners()
    {
        Engine.Ads.HideTopBanner();
        Engine.Ads.ShowBottomLeftRectangle();
        Engine.Ads.ShowTopLeftBanner();
    }

    private void ShowHomeBanner()
    {
        Engine.Ads.HideBottomLeftRectangle();
        Engine.Ads.ShowAdaptiveTopBanner();
        Engine.Ads.HideTopLeftBanner();
    }
}
