/*
 * Skips the cut-scenes of level indices 0, 1 and 3 and checks that the truck is handed back at
 * once and that nothing of the film returns later. Driving brings a level past its intro, the test
 * starts the cut-scene itself, waits, and clicks the wired skip button. An IntroEnd lists what
 * must be shown and hidden then; it is compared right after the click and again 60 scene seconds
 * later.
 */
using TruckMissions.Platform;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;
using static TruckMissions.Tests.Level.IntroEnd;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class SceneSkipTests
{
    private const double Frame = TestEngine.Step;

    private static readonly string[] AllBlack = ["BlackP1", "BlackP2", "BlackP3", "BlackP4"];

    private static readonly IntroEnd L1 = new(
        ["controol", "drivecamera", "CutsceneL1[4]", "CutsceneL1[5]", "CutsceneL1[10]", "CutsceneL1[17]", "CutsceneL1[18]", "CutsceneL1[19]", "CutsceneL1[21]"],
        ["Skip[1]", .. AllBlack, "truckman", "CutsceneL1[6]", "CutsceneL1[7]", "CutsceneL1[9]", "CutsceneL1[11]", .. Range("CutsceneL1", 13, 16), "CutsceneL1[20]"],
        []);

    private static readonly IntroEnd L2 = new(
        ["controol", "drivecamera", "CutsceneL2[3]"],
        ["Skip[3]", .. AllBlack, "CutsceneL2[1]", "CutsceneL2[2]"],
        Range("VoiceL2", 1, 6));

    /// <summary>
    /// Items 2, 4 and 5 of CutsceneL4 are left out because their state depends on when the skip
    /// comes. The rows add them: item 2 is shown after 5 seconds, item 5 just before 26.
    /// </summary>
    private static readonly IntroEnd L4 = new(["controol", "drivecamera", "trafic[1]"], ["Skip[6]", "BlackP1", "BlackP2", "BlackP3", "CutsceneL4[1]"], []);

    /// <summary>Each cut-scene skipped at the first and the last moment its button shows, seconds after the trigger.</summary>
    public static TheoryData<int, string, string, double, IntroEnd> Skips => new()
    {
        { 0, "ScneL1", "Skip[1]", 7, L1 },
        { 0, "ScneL1", "Skip[1]", 43 - Frame, L1 },
        { 1, "ScneL2", "Skip[3]", 10, L2 },
        { 1, "ScneL2", "Skip[3]", 47 - Frame, L2 },
        { 3, "ScneL4", "Skip[6]", 5, L4.With(shown: ["CutsceneL4[2]"], hidden: ["CutsceneL4[4]", "CutsceneL4[5]"]) },
        { 3, "ScneL4", "Skip[6]", 26 - Frame, L4.With(shown: ["CutsceneL4[5]"], hidden: ["CutsceneL4[2]", "CutsceneL4[4]"]) },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void A_cut_scene_skip_hands_the_truck_back_at_once_for_good(int level, string cutScene, string skip, double after, IntroEnd expected)
    {
        var run = Driving(level);
        var truck = run.Director.truckplyear!;
        // Times in the table count from this moment on the scene's clock.
        var t = run.Scene.Time;
        run.Scene.RunCommand("enter the cut-scene volume", () =>
        {
            // Drag is raised before the sequence starts, so the 0 expected after the click shows
            // that the skip itself resets it.
            truck.Get<RigidBody>().Drag = 5;
            run.Director.plyearef!.StartSequence(cutScene);
        });
        run.RunUntil(t + after);
        Assert.True(run.Wired(skip).IsShown);
        Assert.False(run.Director.controol!.IsShown);

        run.ClickWired(skip);

        Assert.Empty(expected.Differences(run));
        Assert.Equal((1f, 0f), (truck.Get<VehicleController>().MaxEngineSoundVolume, truck.Get<RigidBody>().Drag));
        Assert.True(run.Director.Gamemusic!.IsPlaying);
        Assert.True(truck.Get<VehicleController>().FollowsVirtualInput);
        var afterSkip = run.Trace.Events.Count;
        // The latest skip comes just before second 47, so another 60 seconds outlast the film's
        // timetable. A step still running would change the state or add an event after afterSkip;
        // only subtitle bars may do so.
        run.RunUntil(t + after + 60);
        Assert.Empty(expected.Differences(run));
        Assert.DoesNotContain(run.Trace.Events.Skip(afterSkip), e => e.GetProperty("event").GetString() is "shown" or "hidden" or "flag" or "animator"
            && !TraceLog.IsSubtitleBar(e));
        Assert.Empty(run.Problems);
    }

    /// <summary>The level past its intro with the engine started, as when the truck reaches a cut-scene volume.</summary>
    private static GamePlayRun Driving(int level)
    {
        var run = new GamePlayRun(level);
        // The intro must be skipped first, then the panel confirmed and the engine started. The
        // cast gives the switch a type, as method groups have none in common; level 3 takes the
        // last arm.
        run.Press(d => (level switch { 0 => (Action)d.L1Skip, 1 => d.L2Skip, _ => d.L4Skip })());
        run.Press(d => d.okbutton());
        run.Press(d => d.startE());
        run.Test.Run(5);
        return run;
    }
}
