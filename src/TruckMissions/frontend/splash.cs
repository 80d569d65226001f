using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Frontend;

/// <summary>
/// The opening screens: the logo, a moment of black, then the loading screen until the menu
/// takes over ten seconds after the game opened. Nothing skips it.
/// </summary>
public sealed class splash : Behaviour
{
    public SceneObject? logo;
    public SceneObject? loading;
    public SceneObject? blackp;

    protected override void OnSceneStart() => StartSequence(nameof(spalsh));

    private IEnumerator<Wait> spalsh()
    {
        yield return Wait.For(2);
        blackp!.Show();
        yield return Wait.For(2);
        loading!.Show();
        blackp.Hide();
        logo!.Hide();
        yield return Wait.For(6);
        Engine.LoadScene(TruckMissionsGame.MenuScene);
    }
}
