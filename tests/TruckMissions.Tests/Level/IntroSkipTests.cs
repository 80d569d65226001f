/*
 * Presses the skip button of each intro that has one and checks that the level lands at its
 * instruction panel and stays there. The expected state is the intro's natural end, adjusted where
 * a skip leaves something different. After the skip the run continues for a minute, in which a
 * step left over from the intro would show up in the state or in the trace. Two further tests
 * cover a skip during a pause and the OK button after a skip.
 */
using TruckMissions.Tests.Support;
using static TruckMissions.Tests.Level.IntroEnd;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class IntroSkipTests
{
    /// <summary>
    /// A button hidden at 32 s is last shown one step earlier, so subtracting this gives the latest
    /// moment it can be pressed.
    /// </summary>
    private const double Frame = TestEngine.Step;

    /// <summary>Each skip pressed at the first and the last moment its button shows, and what it leaves.</summary>
    public static TheoryData<int, string, double, IntroEnd> Skips => new()
    {
        { 0, "Skip[0]", 4, Natural[0] },
        { 0, "Skip[0]", 32 - Frame, Natural[0] },
        { 1, "Skip[2]", 4, Natural[1].With(shown: ["CutsceneL3[1]"]) },
        { 1, "Skip[2]", 15 - Frame, Natural[1].With(shown: ["CutsceneL3[1]"]) },
        { 2, "Skip[4]", 5, Natural[2] },
        { 2, "Skip[4]", 21 - Frame, Natural[2] },
        { 3, "Skip[5]", 5, Natural[3].With(controllersOff: ["CutsceneL4[0]"]) },
        { 3, "Skip[5]", 22 - Frame, Natural[3] },
        { 4, "Skip[7]", 5, Natural[4] },
        { 4, "Skip[7]", 14 - Frame, Natural[4] },
        { 5, "Skip[8]", 0, Natural[5].With(shown: ["parkg[4]"], controllersOff: ["chain"]) },
        { 5, "Skip[8]", 9 - Frame, Natural[5].With(shown: ["parkg[4]"], controllersOff: ["chain"]) },
        { 6, "Skip[10]", 4, Natural[6].With(controllersOff: ["CutsceneL7[0]"]) },
        { 6, "Skip[10]", 28 - Frame, Natural[6].With(controllersOff: ["CutsceneL7[0]"]) },
        { 7, "Skip[12]", 4, Natural[7] },
        { 7, "Skip[12]", 16 - Frame, Natural[7] },
        {
            8, "Skip[11]", 4, Natural[8].With(shown: Range("CutsceneL9", 2, 8), hidden: ["CutsceneL9[0]", "CutsceneL9[1]", "CutsceneL9[11]"],
                paused: ["VoiceL9[0]"], controllersOff: ["CutsceneL9[10]"])
        },
        { 8, "Skip[11]", 37.3 - Frame, Natural[8].With(hidden: ["CutsceneL9[11]"], paused: ["VoiceL9[0]"], controllersOff: ["CutsceneL9[10]"]) },
    };

    /// <summary>
    /// Two rows per button matter because the moment can change the result: in level 4,
    /// CutsceneL4[0] stays off after a skip at 5 s but is on after one just before 22 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skips))]
    public void A_skip_puts_the_level_at_its_instruction_panel_for_good(int level, string skip, double at, IntroEnd expected)
    {
        var run = new GamePlayRun(level);
        run.RunUntil(at);
        Assert.True(run.Wired(skip).IsShown);

        run.ClickWired(skip);
        Assert.Empty(expected.Differences(run));
        // Marks where the trace stands, so that only events after the skip are examined below.
        var afterSkip = run.Trace.Events.Count;

        // The longest intro brings up its OK button at 43.3 s, so another 60 s outlasts any step
        // still waiting.
        run.RunUntil(at + 60);
        Assert.Empty(expected.Differences(run));
        // The state alone would miss something shown and hidden again in between, so the trace
        // must hold no such event either. The subtitle bar is exempt.
        Assert.DoesNotContain(run.Trace.Events.Skip(afterSkip), e => e.GetProperty("event").GetString() is "shown" or "hidden" or "audio" or "flag" or "animator"
            && !TraceLog.IsSubtitleBar(e));
        // Sequence names count from one: index 0 is level1.
        Assert.Contains(run.Trace.OfKind("sequence"), e => e.GetProperty("name").GetString() == $"level{level + 1}" && e.GetProperty("action").GetString() == "stopped");
        Assert.False(run.Director.controol!.IsShown);
        Assert.Empty(run.Problems);
    }

    [Fact]
    public void A_skip_during_a_pause_cancels_the_held_steps_for_good()
    {
        var run = new GamePlayRun(3);
        run.RunUntil(6);
        run.Press(d => d.pausebutton());
        run.Test.Run(3);
        // The skip comes while the steps are on hold, so resuming is what would set them going
        // again if they had survived.
        run.Press(d => d.L4Skip());
        run.Press(d => d.resumebotton());
        run.RunUntil(60);

        Assert.Empty(Natural[3].With(controllersOff: ["CutsceneL4[0]"]).Differences(run));
        // The run goes on to 60 s, so BlackP3 being absent from the whole trace shows that the
        // later steps were dropped and not just delayed.
        Assert.Empty(run.Trace.TimesOf("shown", "BlackP3"));
    }

    [Fact]
    public void Ok_after_a_skip_brings_up_the_start_engine_button_as_after_the_intro()
    {
        var run = new GamePlayRun(1);
        run.RunUntil(5);
        run.ClickWired("Skip[2]");
        // The skip has to leave the OK button working, since it leads on to the start engine
        // button.
        run.ClickWired("OKbutton[1]");

        Assert.True(run.Director.startengine!.IsShown);
        Assert.False(run.Director.instructionP[1].IsShown);
    }
}
