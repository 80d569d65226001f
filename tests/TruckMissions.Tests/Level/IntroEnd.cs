/*
 * Holds the expected state at the end of each level's intro and compares a run with it. The
 * natural ends are listed by zero-based level index, and tests of the skip buttons derive their
 * expectation from them with With, stating only what differs. Differences then looks each name up
 * in the run and reports the mismatches. A name that appears in no list is not checked at all.
 */
namespace TruckMissions.Tests.Level;

/// <summary>
/// What an intro leaves when it has run to its end, by the director's field names: objects shown
/// and hidden, voices whose last action was a pause or a play, controllers switched on or off.
/// </summary>
public sealed record IntroEnd(string[] Shown, string[] Hidden, string[] Paused)
{
    /// <summary>
    /// Empty unless set, so an entry has to mention audio left playing only where there is some.
    /// </summary>
    public string[] Playing { get; init; } = [];

    public string[] ControllersOn { get; init; } = [];

    /// <summary>
    /// No natural end uses this list; it is filled through With, for skips that come before or undo
    /// a switch-on.
    /// </summary>
    public string[] ControllersOff { get; init; } = [];

    /// <summary>
    /// Both ends are included: Range("VoiceL1", 0, 2) gives VoiceL1[0], VoiceL1[1] and VoiceL1[2].
    /// </summary>
    public static string[] Range(string list, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(i => $"{list}[{i}]")];

    /// <summary>The natural end of each level's intro, by level index.</summary>
    public static readonly IntroEnd[] Natural =
    [
        new(["drivecamera", "truckman", "CutsceneL1[4]", "instructionP[0]", "tex[0]", "OKbutton[0]"],
            ["startengine", "CameraL1S", "Skip[0]", "BlackP1", "BlackP2", "BlackP3", "BlackP4", .. Range("CutsceneL1", 0, 3)],
            Range("VoiceL1", 0, 2)),
        new(["drivecamera", "instructionP[1]", "OKbutton[1]", "tex[1]"],
            ["startengine", "Skip[2]", "BlackP1", "BlackP2", "CutsceneL2[0]"],
            ["VoiceL2[0]"]),
        new(["drivecamera", "CutsceneL3[1]", "instructionP[1]", "OKbutton[1]", "tex[2]"],
            ["startengine", "Skip[4]", "BlackP1", "BlackP2", "CutsceneL3[0]"],
            ["VoiceL3[0]"]),
        new(["drivecamera", "instructionP[3]", "OKbutton[3]", "tex[3]"],
            ["startengine", "cameraL4S", "Skip[5]", "BlackP1", "BlackP2", "BlackP3"],
            Range("VoiceL4", 0, 3)) { ControllersOn = ["CutsceneL4[0]"] },
        new(["drivecamera", "instructionP[4]", "OKbutton[4]", "tex[4]", "parkg[3]", "CutsceneL5[6]"],
            ["startengine", "cameraL5S", "Skip[7]", "BlackP1", "BlackP2"],
            ["VoiceL5[0]"]),
        new(["drivecamera", "truckplyear", "ropechain2", "copytruck", "instructionP[7]", "OKbutton[5]", "tex[5]"],
            ["startengine", "CameraL6S", "animationtruck", "Skip[8]", "BlackP1", "BlackP2", "parkg[4]"],
            ["VoiceL6[0]"]) { ControllersOn = ["chain"] },
        new(["drivecamera", "boat", "pipe3", "instructionP[8]", "OKbutton[6]", "parkg[5]", "tex[6]"],
            ["startengine", "cameraLS7", "pipe1", "pipe2", "Skip[10]", "BlackP1", "BlackP2"],
            ["VoiceL7[0]", "VoiceL7[1]"]) { ControllersOn = ["CutsceneL7[0]"] },
        new(["drivecamera", "parkg[6]", "instructionP[9]", "OKbutton[7]", "tex[7]", "Arw8"],
            ["startengine", "cameraLS8", "Skip[12]", "BlackP1", "BlackP2"],
            ["VoiceL8[0]"]),
        new(["drivecamera", "trailertranfmr", "transformer2", "CutsceneL9[0]", "CutsceneL9[1]", "parkg[7]", "instructionP[10]", "OKbutton[8]", "tex[8]"],
            ["startengine", "cameraL9S", "transfoemer1", .. Range("CutsceneL9", 2, 9), "Skip[11]", "BlackP1", "BlackP2"],
            Range("VoiceL9", 1, 7)) { Playing = ["VoiceL9[0]"], ControllersOn = ["CutsceneL9[10]"] },
        new(["drivecamera", "trailertranfmr", "transformer2", "instructionP[10]", "OKbutton[8]", "tex[9]"],
            ["startengine", "truckcamera"],
            []),
    ];

    /// <summary>Moves names from one list to another: what a skip leaves differently from the natural end.</summary>
    public IntroEnd With(string[]? shown = null, string[]? hidden = null, string[]? paused = null, string[]? controllersOn = null, string[]? controllersOff = null)
    {
        // Each given name is first taken out of every list and then added to its new one, so no
        // name is expected to be both shown and hidden. For level 6, parkg[4] moves from hidden to
        // shown and chain from controllers on to controllers off. A name standing in two lists
        // leaves both, so pass it again for each check that should remain.
        var moved = (shown ?? []).Concat(hidden ?? []).Concat(paused ?? []).Concat(controllersOn ?? []).Concat(controllersOff ?? []).ToHashSet();
        string[] Keep(string[] names) => [.. names.Where(n => !moved.Contains(n))];
        // Builds a new record because the natural ends are static and shared between tests.
        return new IntroEnd([.. Keep(Shown), .. shown ?? []], [.. Keep(Hidden), .. hidden ?? []], [.. Keep(Paused), .. paused ?? []])
        {
            Playing = Keep(Playing),
            ControllersOn = [.. Keep(ControllersOn), .. controllersOn ?? []],
            ControllersOff = [.. Keep(ControllersOff), .. controllersOff ?? []],
        };
    }

    /// <summary>
    /// The text a record makes by itself would print the arrays as type names; counts say more when
    /// a test case is displayed.
    /// </summary>
    public override string ToString() => $"{Shown.Length} shown, {Hidden.Length} hidden, {Paused.Length} paused";

    /// <summary>Names of every way the run differs from this end state; empty when it matches.</summary>
    internal List<string> Differences(Support.GamePlayRun run)
    {
        // Collects each mismatch with its name, so that a failed Assert.Empty prints the whole
        // list.
        var wrong = new List<string>();
        wrong.AddRange(Shown.Where(n => !run.Wired(n).IsShown).Select(n => n + " not shown"));
        wrong.AddRange(Hidden.Where(n => run.Wired(n).IsShown).Select(n => n + " not hidden"));
        // Compares the last recorded action, so a voice that was paused and then played again
        // counts as wrong.
        wrong.AddRange(Paused.Where(n => run.LastAudioAction(n) != "pause").Select(n => n + " not paused"));
        wrong.AddRange(Playing.Where(n => run.LastAudioAction(n) != "play").Select(n => n + " not left playing"));
        wrong.AddRange(ControllersOn.Where(n => !run.Wired(n).Get<Platform.Animation.Animator>().IsSwitchedOn).Select(n => n + " controller off"));
        // The Get call needs an animator on the object, so only names of objects that carry one
        // belong in the controller lists.
        wrong.AddRange(ControllersOff.Where(n => run.Wired(n).Get<Platform.Animation.Animator>().IsSwitchedOn).Select(n => n + " controller on"));
        return wrong;
    }
}
