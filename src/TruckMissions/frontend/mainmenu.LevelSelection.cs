using TruckMissions.Platform.Sequencing;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Frontend;

/// <summary>Choosing a level, going back to the mode selection, and the loading screen that leads into the level.</summary>
public sealed partial class mainmenu
{
    /// <summary>Seconds the loading screen stays up before the level scene loads.</summary>
    public const double LoadingSeconds = 4;

    /// <summary>Records the chosen level (0-based index); the level button calls <see cref="SelectL"/> after it.</summary>
    public void Levelselection(int Levels) => levelNo = Levels;

    /// <summary>Opens the level selection; the level list is laid out to match the window's width or height.</summary>
    public void DAEAVINGMOD()
    {
        ModselectionP!.Hide();
        LevelselectionP!.Show();
        CanvasOf().Scaling = CanvasScaling.MatchWidthOrHeight;
    }

    public void SelectL()
    {
        CanvasOf().Scaling = CanvasScaling.Expand;
        loadingP!.Show();
        StartSequence(nameof(loading));
    }

    public void BackLevel()
    {
        LevelselectionP!.Hide();
        ModselectionP!.Show();
        CanvasOf().Scaling = CanvasScaling.Expand;
    }

    private Canvas CanvasOf() => CANVAS!.Get<Canvas>();

    private IEnumerator<Wait> loading()
    {
        Engine.Ads.ShowInterstitial();
        Engine.Ads.ShowBottomLeftRectangle();
        yield return Wait.For(LoadingSeconds);
        Engine.LoadScene(TruckMissionsGame.GameplayScene);
    }
}
