/*
 * Loads a level directly, pauses it, goes home, and checks that the menu gets back what the pause
 * took away. Buttons are pressed by command name through CommandInvoker, where a null result is
 * the expected one. The selected level is static state, which is why the class sits in a shared
 * collection.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform.Scripting;
using TruckMissions.State;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Frontend;

[Collection(SelectedLevelCollection.Name)]
public sealed class ReturnToMenuTests
{
    [Fact]
    public void Going_home_from_a_paused_level_brings_the_menu_back_with_sound_time_and_the_balance()
    {
        var test = new TestEngine();
        TruckMissionsGame.Register(test.Engine.Scenes);
        test.Engine.Settings.SetInt(SaveKeys.TotalCash, 500);
        mainmenu.levelNo = 0;
        test.Engine.LoadSceneNow(TruckMissionsGame.GameplayScene);
        test.Run(1);
        Assert.Null(CommandInvoker.Invoke(test.Scene, "Gameplay.pausebutton", null));
        test.Frames(1);
        // Both must really be 0 here, or finding them at 1 in the menu would prove nothing.
        Assert.Equal((0f, 0f), (test.Engine.Time.Scale, test.Engine.Audio.MasterVolume));

        // Started after the pause, so the ads of the level's start and of the pause panel are not
        // in this trace.
        using var trace = new TraceRecording(test.Engine);
        Assert.Null(CommandInvoker.Invoke(test.Scene, "Gameplay.Homebotton", null));
        test.Frames(1);

        Assert.Equal(TruckMissionsGame.MenuScene, test.Scene.Name);
        Assert.Equal((1f, 1f), (test.Engine.Time.Scale, test.Engine.Audio.MasterVolume));
        Assert.Equal("500", test.Scene.First<mainmenu>()!.TotalCoins!.Text);
        var menuAds = trace.Of("ad").Where(e => e.GetProperty("scene").GetString() == TruckMissionsGame.MenuScene)
            .Select(e => e.GetProperty("op").GetString());
        Assert.Equal(["show-adaptive-top-banner"], menuAds);
    }
}
