/*
 * Checks the cut scenes of level indexes 0, 1 and 3, which start when the truck enters their
 * volume. The contact holds the truck with a drag of 5, hides the controls and pauses the music;
 * the engine falls silent at 3 s, and the closing cut gives controls, music and engine sound back.
 * The drag is released at the closing cut or shortly after it. One table-driven test covers this
 * common course, and the others cover actors, voices, the skip button, traffic and a sequence
 * stopped midway.
 */
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

[Collection(SelectedLevelCollection.Name)]
public sealed class CutsceneTests
{
    /// <summary>
    /// The closing cut and the release are separate scene seconds: level index 1 returns the
    /// controls at 47 s but holds the truck until 49 s, while index 3 does both at 28 s. The last
    /// two columns are space-separated field names, each resolved by Field, so a name must not
    /// contain a space.
    /// </summary>
    public static TheoryData<string, int, double, double, string, string> Cutscenes => new()
    {
        // tag, level index, closing cut, release, shown at the end, hidden at the end
        {
            "CutsceneL1", 0, 45, 45.1,
            "controol drivecamera CutsceneL1[4] CutsceneL1[6] CutsceneL1[8] CutsceneL1[10] CutsceneL1[11] CutsceneL1[17]",
            "Miror1 miror2 Skip[1] BlackP1 BlackP2 BlackP3 truckman CutsceneL1[5] CutsceneL1[7] CutsceneL1[9] CutsceneL1[12] CutsceneL1[13] CutsceneL1[14] CutsceneL1[15] CutsceneL1[16]"
        },
        {
            "CutsceneL2", 1, 47, 49,
            "controol drivecamera CutsceneL2[3]",
            "Miror1 miror2 Skip[3] BlackP1 BlackP2 BlackP3 CutsceneL2[1] CutsceneL2[2]"
        },
        {
            "CutsceneL4", 3, 28, 28,
            "controol drivecamera trafic[1]",
            "Miror1 miror2 Skip[6] BlackP1 BlackP2 BlackP3 CutsceneL4[1] CutsceneL4[2] CutsceneL4[4] CutsceneL4[5]"
        },
    };

    [Theory]
    [MemberData(nameof(Cutscenes))]
    public void A_cut_scene_holds_the_truck_silences_it_and_gives_everything_back_at_its_closing_cut(
        string tag, int level, double closingCut, double release, string shownAtEnd, string hiddenAtEnd)
    {
        var mission = new MissionScene(level);
        var game = mission.Game;
        // Controls, driving camera and music are switched on first, so that taking them away can
        // be observed.
        game.controol!.Show();
        game.drivecamera!.Show();
        game.Gamemusic!.Play();
        var volume = mission.Volume(tag);

        mission.Enter(volume);
        Assert.Equal(5, mission.Body.Drag);
        Assert.True(volume.IsDestroyed);
        // The expected sequence name takes the last character of the tag, so CutsceneL4 gives
        // ScneL4. This holds only for tags that end in a single-digit level.
        Assert.Equal(["ScneL" + tag[^1]], mission.Started());
        Assert.False(game.controol.IsShown);
        Assert.True(game.Gamemusic.IsPaused);

        mission.RunUntilJustBefore(3);
        // The engine stays audible for the first three seconds, although the truck is already held
        // from the contact on.
        Assert.Equal(1, mission.Vehicle.MaxEngineSoundVolume);
        mission.RunUntil(3);
        Assert.Equal(0, mission.Vehicle.MaxEngineSoundVolume);
        Assert.False(game.drivecamera.IsShown);

        mission.RunUntilJustBefore(closingCut);
        Assert.False(game.controol.IsShown);
        Assert.True(game.Gamemusic.IsPaused);
        Assert.Equal(0, mission.Vehicle.MaxEngineSoundVolume);
        mission.RunUntil(closingCut);
        Assert.True(game.controol.IsShown);
        Assert.True(game.Gamemusic.IsPlaying);
        Assert.Equal(1, mission.Vehicle.MaxEngineSoundVolume);

        // When both times are equal, the drag was already released by the run to the closing cut,
        // and expecting 5 would fail.
        if (release > closingCut)
        {
            mission.RunUntilJustBefore(release);
            Assert.Equal(5, mission.Body.Drag);
        }
        mission.RunUntil(release);
        Assert.Equal(0, mission.Body.Drag);

        // Sixty seconds lies beyond every release in the table, so the lists describe the settled
        // state and not a passing one.
        mission.RunUntil(60);
        Assert.All(shownAtEnd.Split(' '), name => Assert.True(Field(game, name).IsShown, name));
        Assert.All(hiddenAtEnd.Split(' '), name => Assert.False(Field(game, name).IsShown, name));
        Assert.Single(mission.Ended());
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void Level_1_sets_its_actors_going_and_pauses_every_clip_but_three()
    {
        var mission = new MissionScene(0);
        var game = mission.Game;
        var actor = game.CutsceneL1[5].Get<Animator>();
        var walker = game.CutsceneL1[13];

        mission.Enter(mission.Volume("CutsceneL1"));
        // The actor's three flags must be set by 15 s, while the walker has to wait: its mover is
        // still off here and on by 36 s.
        mission.RunUntil(15);
        Assert.True(actor.GetFlag("SL1"));
        Assert.True(actor.GetFlag("SL2"));
        Assert.True(actor.GetFlag("SL3"));
        Assert.False(walker.Get<WaypointMover>().IsSwitchedOn);
        mission.RunUntil(36);
        Assert.True(walker.Get<WaypointMover>().IsSwitchedOn);
        Assert.True(walker.Get<Animator>().IsSwitchedOn);
        mission.RunUntil(45.1);

        // Pauses at time zero are left out, as they precede the running scene. Names are sorted
        // ordinally, which puts VoiceL1[10] before VoiceL1[3], and duplicates are kept, so a clip
        // paused twice would break the match.
        var paused = mission.Trace.OfKind("audio")
            .Where(e => e.GetProperty("action").GetString() == "pause" && TraceLog.Time(e) > 0)
            .SelectMany(TraceLog.Names)
            .Where(name => name.StartsWith("VoiceL1[", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        Assert.Equal(["VoiceL1[10]", "VoiceL1[12]", "VoiceL1[13]", "VoiceL1[3]", "VoiceL1[4]", "VoiceL1[5]", "VoiceL1[6]", "VoiceL1[7]"], paused);
    }

    [Fact]
    public void The_level_2_skip_button_comes_up_ten_seconds_in_and_goes_with_the_closing_cut()
    {
        var mission = new MissionScene(1);
        var skip = mission.Game.Skip[3];
        // Hidden by hand so that its appearance at 10 s can only come from the sequence.
        skip.Hide();

        mission.Enter(mission.Volume("CutsceneL2"));
        mission.RunUntilJustBefore(10);
        Assert.False(skip.IsShown);
        mission.RunUntil(10);
        Assert.True(skip.IsShown);
        Assert.True(mission.Game.CutsceneL2[1].Get<Animator>().GetFlag("CL21"));
        mission.RunUntilJustBefore(47);
        Assert.True(skip.IsShown);
        mission.RunUntil(47);
        Assert.False(skip.IsShown);
    }

    [Fact]
    public void Level_4_keeps_its_traffic_off_the_road_while_it_plays_and_switches_on_its_prop()
    {
        var mission = new MissionScene(3);
        var traffic = mission.Game.trafic[1];
        // Traffic starts shown and the prop's animator starts off, the opposite of what the
        // sequence should make of them by 3 s.
        traffic.Show();
        var prop = mission.Game.CutsceneL4[3].Get<Animator>();
        prop.SwitchOff();

        mission.Enter(mission.Volume("CutsceneL4"));
        mission.RunUntil(3);
        Assert.False(traffic.IsShown);
        Assert.True(prop.IsSwitchedOn);
        mission.RunUntilJustBefore(28);
        Assert.False(traffic.IsShown);
        mission.RunUntil(28);
        Assert.True(traffic.IsShown);
    }

    [Fact]
    public void A_cut_scene_stopped_by_its_skip_goes_no_further()
    {
        var mission = new MissionScene(3);
        var game = mission.Game;
        game.controol!.Show();

        mission.Enter(mission.Volume("CutsceneL4"));
        mission.RunUntil(6);
        // Stopping the sequences drops the steps that give things back. The run to 40 s passes the
        // closing cut at 28 s, yet the controls stay hidden and the drag stays 5, so whatever
        // stops a cut scene has to restore these itself.
        mission.Player.StopAllSequences();
        mission.RunUntil(40);

        Assert.False(game.controol.IsShown);
        Assert.Equal(5, mission.Body.Drag);
        Assert.Empty(mission.Ended());
    }

    /// <summary>
    /// Takes plain fields and array elements alike, such as CutsceneL1[4], and throws on an unknown
    /// name so that a wrong table entry is reported as such.
    /// </summary>
    private static SceneObject Field(Gameplay game, string name) =>
        game.Object.Scene!.Wiring.ObjectNamed($"{nameof(Gameplay)}.{name}") ?? throw new ArgumentException($"no field {name}");
}
