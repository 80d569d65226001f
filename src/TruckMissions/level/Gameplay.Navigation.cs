using TruckMissions.Frontend;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Level;

/// <summary>
/// Pause and resume, and the ways out of a level: home at once, restart and next level behind the
/// loading panel after a fixed wait.
/// </summary>
public sealed partial class Gameplay
{
    /// <summary>Seconds the loading panel stays up before the next scene loads.</summary>
    public const double LoadingSeconds = 4;

    public void pausebutton()
    {
        Engine.Audio.MasterVolume = 0;
        Engine.Time.Scale = 0;
        pauseP!.Show();
    }

    public void resumebotton()
    {
        Engine.Audio.MasterVolume = 1;
        pauseP!.Hide();
        Engine.Time.Scale = 1;
        Engine.Ads.ShowTopRightBanner();
    }

    public void Homebotton()
    {
        Engine.Time.Scale = 1;
        Engine.LoadScene("mainmenu");
    }

    public void restartbutton()
    {
        // The wait runs in game time, so a restart from the pause panel must unfreeze it first.
        Engine.Time.Scale = 1;
        loadingpanel!.Show();
        StartSequence("restrtloading");
    }

    public void Next()
    {
        mainmenu.levelNo++;
        loadingpanel!.Show();
        StartSequence(mainmenu.levelNo < LevelCount ? "nextbutton" : "loadingg");
    }

    private IEnumerator<Wait> restrtloading()
    {
        yield return Wait.For(LoadingSeconds);
        Engine.LoadScene("gameplay");
    }

    private IEnumerator<Wait> nextbutton()
    {
        yield return Wait.For(LoadingSeconds);
        Engine.LoadScene("GamePlay");
    }

    private IEnumerator<Wait> loadingg()
    {
        yield return Wait.For(LoadingSeconds);
        Engine.LoadScene("mainmenu");
    }
}
