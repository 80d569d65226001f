/*
 * Checks the end of a level: entering a completion volume starts a timed sequence that shows an
 * end camera and, only in its last step, opens the panel, records the level, pays 500 and changes
 * the music. The tests pin each step to one frame by asserting just before its scene second and
 * again at it. Results are read from the engine's settings, the panel labels and the trace log.
 * The saved key comes from the level given to MissionScene, while the volume's tag selects the
 * sequence, so a test has to choose both.
 */
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.State;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

[Collection(SelectedLevelCollection.Name)]
public sealed class CompletionTests
{
    /// <summary>
    /// One row per level index. Times are scene seconds and count from the contact as well, because
    /// the volume is entered before the test runs a frame. For level index 1 the camera takes over
    /// at 2 s and the reward falls at 11.5 s. The camera name is resolved by Field, so an array
    /// element such as CutsceneL6[0] works too.
    /// </summary>
    public static TheoryData<int, string, double, string, double, bool> Levels => new()
    {
        // level index, tag, length, end camera, when it takes over, still shown at the end
        { 0, "Completel1", 8, "truckcamera", 1, false },
        { 1, "getpL22", 11.5, "cameraL2E", 2, false },
        { 2, "CompleteL3", 29, "cameraL3E", 1, false },
        { 3, "CompleteL4", 8, "cameraL4E", 3, false },
        { 4, "CompletL5", 36.5, "CameraL5E", 10, true },
        { 5, "CompletL6", 22, "CutsceneL6[0]", 4, true },
        { 6, "CompleteL7", 12, "CameraL7E", 3, false },
        { 7, "Complete8", 15, "CameraL8E", 3, false },
        { 8, "CompleteL9", 20, "CameraL9E", 5, false },
        { 9, "CompleteL10", 10, "cameraL10E", 3, false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_completion_plays_its_end_scene_then_records_the_level_pays_and_switches_to_the_menu_music(
        int level, string tag, double length, string endCamera, double cameraAt, bool cameraStays)
    {
        var mission = new MissionScene(level);
        var game = mission.Game;
        var settings = mission.Engine.Settings;
        var camera = Field(game, endCamera);
        // The camera starts hidden, and the controls, driving camera and music start on, so that
        // every change asserted below has to come from the sequence.
        camera.Hide();
        game.controol!.Show();
        game.drivecamera!.Show();
        game.Gamemusic!.Play();

        mission.Enter(mission.Volume(tag));
        // The mirrors and the drag change in the contact itself, before any frame has run.
        Assert.False(game.Miror1!.IsShown);
        Assert.False(game.miror2!.IsShown);
        Assert.Equal(5, mission.Body.Drag);

        mission.RunUntilJustBefore(cameraAt);
        Assert.False(camera.IsShown);
        mission.RunUntil(cameraAt);
        Assert.True(camera.IsShown);
        Assert.False(game.controol.IsShown);

        // On the last frame before the end nothing may be saved yet, so a sequence cut short here
        // would earn nothing.
        mission.RunUntilJustBefore(length);
        Assert.False(game.CompleteP!.IsShown);
        Assert.Equal(0, settings.GetInt(SaveKeys.Level(level)));
        Assert.Equal(0, settings.GetInt(SaveKeys.TotalCash));
        // Level index 8 is the one row whose engine is still audible this late; in the others the
        // sequence has already silenced it.
        Assert.Equal(level == 8 ? 1 : 0, mission.Vehicle.MaxEngineSoundVolume);

        mission.RunUntil(length);
        Assert.True(game.CompleteP.IsShown);
        Assert.Equal(1, settings.GetInt(SaveKeys.Level(level)));
        Assert.Equal(500, settings.GetInt(SaveKeys.TotalCash));
        // The label holds the balance from before the payment, hence 0 here although 500 is
        // already stored.
        Assert.Equal("0", mission.Player.comptotalcoins!.Text);
        Assert.Equal("500", mission.Player.GetCoins!.Text);
        Assert.Equal(cameraStays, camera.IsShown);
        Assert.Equal(level != 4, game.drivecamera.IsShown);
        Assert.False(game.controol.IsShown);
        Assert.True(game.Gamemusic.IsPaused);
        Assert.True(game.mainmenumusic!.IsPlaying);
        Assert.Equal(0, mission.Vehicle.MaxEngineSoundVolume);
        Assert.Equal(5, mission.Body.Drag);
        // Single throws unless exactly one sequence was started, so this also proves that the
        // contact started no second one and that the same one finished.
        Assert.Equal([mission.Started().Single()], mission.Ended());
        Assert.Empty(mission.Faults);
    }

    /// <summary>
    /// The earned text is a 5 followed by the earned figure in at least two digits: 7 gives 507, 25
    /// gives 525 and 100 gives 5100. The stored balance grows by 500 whatever was earned, so 300
    /// becomes 800 with 0 or with 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "500", 500)]
    [InlineData(300, 0, "300", "500", 800)]
    [InlineData(300, 7, "300", "507", 800)]
    [InlineData(0, 25, "0", "525", 500)]
    [InlineData(1500, 100, "1500", "5100", 2000)]
    public void The_panel_shows_the_balance_before_the_reward_and_the_earned_figure_after_a_five(
        int balance, int earned, string balanceText, string earnedText, int after)
    {
        var mission = new MissionScene(3);
        mission.Engine.Settings.SetInt(SaveKeys.TotalCash, balance);
        mission.Player.getcoins = earned;

        mission.Enter(mission.Volume("CompleteL4"));
        mission.RunUntil(8);

        Assert.Equal(balanceText, mission.Player.comptotalcoins!.Text);
        Assert.Equal(earnedText, mission.Player.GetCoins!.Text);
        Assert.Equal(after, mission.Engine.Settings.GetInt(SaveKeys.TotalCash));
    }

    [Fact]
    public void Completing_a_completed_level_again_writes_its_key_again_and_pays_again()
    {
        var mission = new MissionScene(3);
        var settings = mission.Engine.Settings;

        mission.Enter(mission.Volume("CompleteL4"));
        mission.RunUntil(8);
        // A new volume is needed because the first was destroyed on entry. Its 8 s sequence starts
        // at 8 s and so ends at 16 s.
        mission.Enter(mission.Volume("CompleteL4"));
        mission.RunUntil(16);

        Assert.Equal(1, settings.GetInt(SaveKeys.Level(3)));
        Assert.Equal(1000, settings.GetInt(SaveKeys.TotalCash));
        Assert.Equal("500", mission.Player.comptotalcoins!.Text);
        // The stored value is 1 after either run, so only the trace can show that the key was
        // written twice.
        var levelWrites = mission.Trace.OfKind("setting").Count(e => e.GetProperty("key").GetString() == "levels3");
        Assert.Equal(2, levelWrites);
    }

    [Fact]
    public void The_key_follows_the_level_chosen_in_the_menu_not_the_volume()
    {
        var mission = new MissionScene(6);

        mission.Enter(mission.Volume("Completel1"));
        mission.RunUntil(8);

        Assert.Equal(1, mission.Engine.Settings.GetInt(SaveKeys.Level(6)));
        Assert.Equal(0, mission.Engine.Settings.GetInt(SaveKeys.Level(0)));
    }

    [Fact]
    public void A_completion_stopped_before_its_last_step_records_nothing()
    {
        var mission = new MissionScene(1);

        mission.Enter(mission.Volume("getpL22"));
        // Half a second short of the 11.5 s at which this sequence would pay; the later run to 20
        // s shows that no step is still pending.
        mission.RunUntil(11);
        mission.Player.StopAllSequences();
        mission.RunUntil(20);

        Assert.False(mission.Game.CompleteP!.IsShown);
        Assert.Equal(0, mission.Engine.Settings.GetInt(SaveKeys.Level(1)));
        Assert.Equal(0, mission.Engine.Settings.GetInt(SaveKeys.TotalCash));
    }

    [Fact]
    public void A_pause_during_the_long_wait_of_level_9_postpones_the_reward_by_its_length()
    {
        var mission = new MissionScene(8);

        mission.Enter(mission.Volume("CompleteL9"));
        mission.RunUntil(10);
        mission.Engine.Time.Scale = 0;
        // Thirty seconds would carry a running clock well past the reward at 20 s, so a balance of
        // 0 shows that the wait stands still at scale 0.
        mission.Test.Run(30);
        Assert.Equal(0, mission.Engine.Settings.GetInt(SaveKeys.TotalCash));
        mission.Engine.Time.Scale = 1;
        mission.RunUntilJustBefore(20);
        Assert.Equal(0, mission.Engine.Settings.GetInt(SaveKeys.TotalCash));
        mission.RunUntil(20);

        Assert.Equal(500, mission.Engine.Settings.GetInt(SaveKeys.TotalCash));
    }

    [Fact]
    public void Level_1_puts_the_truck_on_its_end_mark_a_second_after_the_contact()
    {
        var mission = new MissionScene(0);
        var mark = mission.Game.GetLastP[0];

        mission.Enter(mission.Volume("Completel1"));
        mission.RunUntilJustBefore(1);
        // Rules out a truck that stood on the mark from the start, which would make the later
        // equality meaningless.
        Assert.NotEqual(mark.Position, mission.Truck.Position);
        mission.RunUntil(1);

        Assert.Equal(mark.Position, mission.Truck.Position);
        Assert.Equal(mark.Rotation, mission.Truck.Rotation);
        Assert.True(mission.Game.truckman!.IsShown);
    }

    /// <summary>
    /// Looks the object up by its wiring name, Gameplay.name, and throws on a miss, so a mistyped
    /// table entry fails by name and not as a null reference.
    /// </summary>
    private static SceneObject Field(Gameplay game, string name) =>
        game.Object.Scene!.Wiring.ObjectNamed($"{nameof(Gameplay)}.{name}") ?? throw new ArgumentException($"no field {name}");
}
