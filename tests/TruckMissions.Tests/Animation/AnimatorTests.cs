/*
 * Checks how an Animator turns raised flags into clip playback, on a small crane whose poses can
 * be worked out by hand. Each test builds its own scene, changes flags, the switch or the time
 * scale, runs the engine for some seconds and reads the objects' poses back. Starting a clip poses
 * the objects at once, while progress along it needs engine time, so the order of flag changes and
 * Run calls decides what an assertion sees.
 */
using System.Numerics;
using System.Text.Json;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Tests.Settings;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Animation;

public sealed class AnimatorTests
{
    // The hook rises 2 m/s for 2 s; the arm swings to face +X in the first second; the pipe it
    // carries is let go at 1.5 s.
    private static AnimationClip Lift(ClipWrap wrap = ClipWrap.Once) => AnimationClip.Build("lift", wrap)
        .Move("Arm/Hook", t: 0, position: (0, 0, 0), KeyShape.Linear)
        .Move("Arm/Hook", t: 2, position: (0, 4, 0), KeyShape.Linear)
        .Rotate("Arm", t: 0, euler: (0, 0, 0), KeyShape.Linear)
        .Rotate("Arm", t: 1, euler: (0, 90, 0), KeyShape.Linear)
        .Show("Arm/Hook/Pipe", t: 0)
        .Hide("Arm/Hook/Pipe", t: 1.5f);

    /// <summary>
    /// Opens at the height where the lift ends and falls 2 m/s, so a change to this clip shows as a
    /// jump to 4 from wherever the hook was.
    /// </summary>
    private static AnimationClip Lower => AnimationClip.Build("lower")
        .Move("Arm/Hook", 0, (0, 4, 0), KeyShape.Linear)
        .Move("Arm/Hook", 2, (0, 0, 0), KeyShape.Linear);

    private sealed class Crane
    {
        /// <summary>
        /// The object names must match the paths in the clips, which start below the animator's own
        /// object: Arm, Arm/Hook, Arm/Hook/Pipe. The properties are filled inside the Load
        /// callback, before a test reads them.
        /// </summary>
        public Crane(bool switchedOn = true, AnimationClip? defaultClip = null)
        {
            Test.Load(s =>
            {
                var crane = s.Add("Crane");
                Animator = crane.Add(new Animator { DefaultClip = defaultClip }).Bind("lift", Lift()).Bind("lower", Lower);
                Arm = crane.AddChild("Arm");
                Hook = Arm.AddChild("Hook");
                // No key of either clip gives this place, so a hook still at (5, 5, 5) shows that
                // no clip has posed it.
                Hook.LocalPosition = new Vector3(5, 5, 5);
                Pipe = Hook.AddChild("Pipe");
                // Set last, once the clips are bound and the objects they name exist.
                Animator.SetSwitchedOn(switchedOn);
            });
        }

        public TestEngine Test { get; } = new();

        public Animator Animator { get; private set; } = null!;

        public SceneObject Arm { get; private set; } = null!;

        public SceneObject Hook { get; private set; } = null!;

        public SceneObject Pipe { get; private set; } = null!;

        public float HookHeight => Hook.LocalPosition.Y;
    }

    [Fact]
    public void Raising_a_flag_plays_its_clip_from_the_start_along_its_keys_and_holds_the_last_pose()
    {
        var crane = new Crane();
        Assert.Equal(new Vector3(5, 5, 5), crane.Hook.LocalPosition);

        crane.Animator.SetFlag("lift", true);
        // No frame has run yet: raising the flag itself applies the keys at t = 0.
        Assert.Equal(Vector3.Zero, crane.Hook.LocalPosition);
        crane.Test.Run(1);
        Assert.Equal(2, crane.HookHeight, 1e-4f);
        Near.Equal(Vector3.UnitX, crane.Arm.Forward);
        // No track turns the pipe; it faces +X because it hangs below the arm, which has turned 90
        // degrees.
        Near.Equal(Vector3.UnitX, crane.Pipe.Forward);
        Assert.True(crane.Pipe.IsShown);
        crane.Test.Run(1);
        Assert.Equal(4, crane.HookHeight, 1e-4f);
        Assert.False(crane.Pipe.IsShown);
        Assert.True(crane.Animator.IsFinished);

        // Held, and left alone: the scene may show the pipe again without the clip undoing it.
        crane.Pipe.Show();
        crane.Test.Run(1);
        Assert.Equal(4, crane.HookHeight, 1e-4f);
        Assert.True(crane.Pipe.IsShown);

        // The flag is already up, so this does not restart the clip; lowering and raising it does,
        // back at height 0.
        crane.Animator.SetFlag("lift", true);
        Assert.Equal(4, crane.HookHeight, 1e-4f);
        crane.Animator.SetFlag("lift", false);
        crane.Animator.SetFlag("lift", true);
        Assert.Equal(0, crane.HookHeight);
        Assert.False(crane.Animator.IsFinished);
    }

    [Fact]
    public void Switching_off_or_freezing_time_holds_the_pose_and_it_carries_on_from_there()
    {
        var crane = new Crane();
        crane.Animator.SetFlag("lift", true);
        crane.Test.Run(0.5);
        Assert.Equal(1, crane.HookHeight, 1e-4f);

        // The second spent switched off does not count: 0.5 s before and 0.5 s after make 1 s of
        // clip, hence height 2.
        crane.Animator.SwitchOff();
        crane.Test.Run(1);
        Assert.Equal(1, crane.HookHeight, 1e-4f);
        crane.Animator.SwitchOn();
        crane.Test.Run(0.5);
        Assert.Equal(2, crane.HookHeight, 1e-4f);

        crane.Test.Engine.Time.Scale = 0;
        // With time frozen even the pose version must stay as it is, not just the height.
        var poseVersion = crane.Hook.PoseVersion;
        crane.Test.Run(1);
        Assert.Equal(poseVersion, crane.Hook.PoseVersion);
        // One second at half scale moves the clip on by 0.5 s, from height 2 to 3.
        crane.Test.Engine.Time.Scale = 0.5f;
        crane.Test.Run(1);
        Assert.Equal(3, crane.HookHeight, 1e-4f);
    }

    [Fact]
    public void The_most_recently_raised_flag_wins()
    {
        var crane = new Crane();
        crane.Animator.SetFlag("lift", true);
        crane.Test.Run(1);
        // The lift is halfway, at height 2, with its flag still up. The newer flag takes over at
        // once and puts the hook on the first key of "lower", at 4.
        crane.Animator.SetFlag("lower", true);
        Assert.Equal("lower", crane.Animator.PlayingClip?.Name);
        Assert.Equal(4, crane.HookHeight);
        crane.Test.Run(0.5);
        Assert.Equal(3, crane.HookHeight, 1e-4f);

        // Still raised, so no new start; lowered and raised, it is the most recent again.
        crane.Animator.SetFlag("lift", true);
        Assert.Equal("lower", crane.Animator.PlayingClip?.Name);
        crane.Animator.SetFlag("lift", false);
        crane.Animator.SetFlag("lift", true);
        Assert.Equal("lift", crane.Animator.PlayingClip?.Name);
        Assert.Equal(0, crane.HookHeight);
    }

    [Fact]
    public void Flags_and_switches_are_traced_and_a_flag_raised_while_off_plays_once_switched_on()
    {
        var crane = new Crane();
        var output = new MemoryStream();
        // The trace is disposed at the end of this block, before its output is read; it does not
        // own the stream.
        using (crane.Test.Engine.Trace = new EventTrace(crane.Test.Engine, output, ownsOutput: false))
        {
            crane.Animator.SwitchOff();
            // The flag is remembered while the animator is off but poses nothing. The clip then
            // starts from its first key at SwitchOn, not 0.5 s in.
            crane.Animator.SetFlag("lift", true);
            Assert.True(crane.Animator.GetFlag("lift"));
            crane.Test.Run(0.5);
            Assert.Equal(new Vector3(5, 5, 5), crane.Hook.LocalPosition);

            crane.Animator.SwitchOn();
            Assert.Equal(Vector3.Zero, crane.Hook.LocalPosition);
            crane.Test.Run(0.5);
            Assert.Equal(1, crane.HookHeight, 1e-4f);
            // Neither call changes what plays, yet both must appear in the trace: one repeats a
            // raised flag, the other names a flag with no clip.
            crane.Animator.SetFlag("lift", true);
            crane.Animator.SetFlag("unbound", false);
        }

        // The trace holds one JSON object per line; only flag and animator events are kept, each
        // flattened to a line that starts with its time.
        var events = System.Text.Encoding.UTF8.GetString(output.ToArray())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("event").GetString() is "flag" or "animator")
            .Select(e => e.GetProperty("event").GetString() switch
            {
                "flag" => $"{e.GetProperty("t").GetDouble()} {e.GetProperty("object").GetString()} flag {e.GetProperty("flag").GetString()}={e.GetProperty("value").GetBoolean()}",
                _ => $"{e.GetProperty("t").GetDouble()} {e.GetProperty("object").GetString()} animator on={e.GetProperty("on").GetBoolean()}",
            });
        Assert.Equal(
            [
                "0 Crane animator on=False",
                "0 Crane flag lift=True",
                "0.5 Crane animator on=True",
                "1 Crane flag lift=True",
                "1 Crane flag unbound=False",
            ],
            events);
    }

    /// <summary>
    /// The lift lasts 2 s. Once holds height 4 after 3 s; Loop at 2.5 s is 0.5 s into its second
    /// round, height 1. PingPong at 2.5 s is on its way back at clip time 1.5, height 3, and at 4.5
    /// s it is rising again at clip time 0.5, height 1.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 3.0, 4f)]
    [InlineData(ClipWrap.Loop, 2.5, 1f)]
    [InlineData(ClipWrap.PingPong, 2.5, 3f)]
    [InlineData(ClipWrap.PingPong, 4.5, 1f)]
    public void The_default_clip_runs_once_the_controller_is_switched_on_and_wraps_after_its_kind(ClipWrap wrap, double played, float height)
    {
        var crane = new Crane(switchedOn: false, defaultClip: Lift(wrap));
        // This half second must not count towards the clip: the looping case would otherwise end
        // at height 2 instead of 1.
        crane.Test.Run(0.5);
        Assert.Null(crane.Animator.PlayingClip);
        Assert.Equal(5, crane.HookHeight);

        crane.Animator.SwitchOn();
        crane.Test.Run(played);
        Assert.Equal(height, crane.HookHeight, 1e-4f);
    }

    [Fact]
    public void A_track_naming_no_object_is_left_out_with_a_warning_and_the_rest_plays()
    {
        using var log = new CapturedLog();
        var test = new TestEngine(log.Log);
        // The scene below has an Arm but no Glove, so just one of the two tracks finds its object.
        var clip = AnimationClip.Build("wave")
            .Rotate("Arm", 0, (0, 0, 0), KeyShape.Linear).Rotate("Arm", 1, (0, 0, 90), KeyShape.Linear)
            .Move("Arm/Glove", 0, (0, 0, 0)).Move("Arm/Glove", 1, (0, 1, 0));
        SceneObject arm = null!;
        test.Load(s =>
        {
            var person = s.Add("Person");
            arm = person.AddChild("Arm");
            person.Add(new Animator()).Bind("wave", clip).SetFlag("wave", true);
        });

        test.Run(1);
        // A quarter turn about Z carries +X to +Y, so the arm's track ran to its end despite the
        // missing glove.
        Near.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, arm.Rotation));
        // The slice skips past "warning: ", 9 characters, to compare the message alone; exactly
        // one warning is expected.
        Assert.Equal(["clip wave on Person: no object Arm/Glove; its track is left out"], log.Lines("warning").Select(l => l[(l.IndexOf("warning: ", StringComparison.Ordinal) + 9)..]));
        // A key before time 0 is refused while the clip is being built.
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationClip.Build("late").Move("", -1, Vector3.Zero));
    }
}
