/*
 * Checks the timing, stopping, naming and fault handling of sequences, which are iterators that
 * yield waits. Scripted supplies the sequences and notes each step with the scene time at which it
 * ran, and Setup puts it in a fresh scene. The tests start sequences by iterator or by name, step
 * the engine, and compare the notes and the final sequence state.
 */
using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Core;

public sealed class SequenceTests
{
    private sealed class Scripted : Behaviour
    {
        public readonly List<(string Step, double At)> Steps = [];

        /// <summary>
        /// Scene time stands still while the time scale is zero, so the noted times leave out any
        /// pause.
        /// </summary>
        private double Now => Object.Scene!.Time;

        /// <summary>
        /// The waits add up to steps at 0, 2, 2.5 and 5.5 seconds, the times the tests expect.
        /// </summary>
        public IEnumerator<Wait> Timed()
        {
            Steps.Add(("0", Now));
            yield return Wait.For(2);
            Steps.Add(("1", Now));
            yield return Wait.For(0.5);
            Steps.Add(("2", Now));
            yield return Wait.For(3);
            Steps.Add(("3", Now));
        }

        /// <summary>
        /// It is private so that a start by name has to find a method that is not public.
        /// </summary>
        private IEnumerator<Wait> Faulty()
        {
            Steps.Add(("f0", Now));
            yield return Wait.For(1);
            throw new InvalidOperationException("scene fault");
        }

        public IEnumerator<Wait> SelfStopping()
        {
            Steps.Add(("s0", Now));
            yield return Wait.For(1);
            // Stopping does not cut off the step that is running: s1 is still noted, but the next
            // wait is not resumed, so s2 is not reached.
            StopAllSequences();
            Steps.Add(("s1", Now));
            yield return Wait.For(1);
            Steps.Add(("s2", Now));
        }
    }

    private static (TestEngine, Scripted) Setup()
    {
        var test = new TestEngine();
        Scripted behaviour = null!;
        test.Load(s => behaviour = s.Add("director").Add(new Scripted()));
        return (test, behaviour);
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_and_later_steps_follow_their_waits()
    {
        var (test, b) = Setup();
        b.StartSequence(b.Timed());
        // The first step is noted at time zero before any frame has run.
        Assert.Equal([("0", 0.0)], b.Steps);

        test.Run(6);
        Assert.Equal(["0", "1", "2", "3"], b.Steps.Select(s => s.Step));
        Assert.Equal([0, 2, 2.5, 5.5], b.Steps.Select(s => Math.Round(s.At, 3)));
    }

    [Theory]
    [InlineData(0.5, 1.0)]
    [InlineData(1.0, 7.25)]
    [InlineData(2.2, 0.1)]
    public void A_pause_of_any_length_delays_every_later_step_by_that_length(double pauseAt, double pauseFor)
    {
        var (test, b) = Setup();
        b.StartSequence(b.Timed());
        var unscaledStepTimes = new List<double>();
        // Counting starts at one because step 0 already ran inside the start call.
        var seen = 1;
        // 900 frames are 15 seconds, enough for the longest case, whose last step comes at 5.5 +
        // 7.25 = 12.75 seconds.
        for (var frame = 0; frame < 900; frame++)
        {
            var clock = test.Engine.RunClock;
            // The scale is zero for frames that begin inside the pause. The slack of 1e-9 absorbs
            // rounding in the summed clock, which could otherwise shift the pause by a frame.
            test.Engine.Time.Scale = clock >= pauseAt - 1e-9 && clock < pauseAt + pauseFor - 1e-9 ? 0 : 1;
            test.Engine.Frame(TestEngine.Step);
            for (; seen < b.Steps.Count; seen++)
                unscaledStepTimes.Add(test.Engine.RunClock);
        }
        double[] natural = [2, 2.5, 5.5];
        // Only steps due after the pause begins move. With a pause of 0.1 at 2.2, the step at 2
        // stays while 2.5 becomes 2.6 and 5.5 becomes 5.6.
        var expected = natural.Select(t => t > pauseAt ? t + pauseFor : t);
        // A frame lasts about 0.017 seconds, so rounding to two decimals still shows a step that
        // comes a frame late.
        Assert.Equal(expected.Select(t => Math.Round(t, 2)), unscaledStepTimes.Select(t => Math.Round(t, 2)));
        Assert.Equal([0, 2, 2.5, 5.5], b.Steps.Select(s => Math.Round(s.At, 3)));
    }

    [Fact]
    public void Stopping_all_sequences_cancels_every_pending_step_for_good()
    {
        var (test, b) = Setup();
        var first = b.StartSequence(b.Timed());
        var second = b.StartSequence("Timed");
        // One second is less than the first wait of two, so both sequences are still waiting for
        // step 1 when they are stopped.
        test.Run(1);
        b.StopAllSequences();
        test.Run(10);

        Assert.Equal(["0", "0"], b.Steps.Select(s => s.Step));
        Assert.Equal(SequenceState.Stopped, first.State);
        Assert.Equal(SequenceState.Stopped, second.State);
    }

    [Fact]
    public void A_sequence_may_stop_itself_and_its_own_step_still_completes()
    {
        var (test, b) = Setup();
        b.StartSequence("SelfStopping");
        test.Run(3);
        Assert.Equal(["s0", "s1"], b.Steps.Select(s => s.Step));
    }

    [Fact]
    public void Starting_by_name_finds_private_starters_and_rejects_unknown_names()
    {
        var (test, b) = Setup();
        var faulty = b.StartSequence("Faulty");
        Assert.Equal("Faulty", faulty.Name);
        // A sequence started from an iterator takes its name from the iterator method, so both
        // ways of starting report the same kind of name.
        Assert.Equal("Timed", b.StartSequence(b.Timed()).Name);
        // Lookup by name is case-sensitive.
        Assert.Throws<MissingMethodException>(() => b.StartSequence("timed"));
    }

    [Fact]
    public void A_fault_inside_a_step_ends_that_sequence_only()
    {
        var lines = new List<string>();
        var log = new Platform.Diagnostics.Log(null, null);
        // The log's lines are collected so that the test can see the fault reported and not just
        // swallowed.
        log.LineWritten += lines.Add;
        var test = new TestEngine(log);
        Scripted b = null!;
        test.Load(s => b = s.Add("director").Add(new Scripted()));

        var faulty = b.StartSequence("Faulty");
        var healthy = b.StartSequence(b.Timed());
        test.Run(6);

        Assert.Equal(SequenceState.Faulted, faulty.State);
        Assert.Equal(SequenceState.Ended, healthy.State);
        // The fault comes at one second, before the other sequence's step 1, and all of that
        // sequence's later steps still run.
        Assert.Equal(["f0", "0", "1", "2", "3"], b.Steps.Select(s => s.Step));
        Assert.Contains(lines, l => l.Contains("scene fault"));
    }
}
