/*
 * Pins down the order in which scenes and objects tell their behaviours that they are loaded,
 * shown, started, hidden and destroyed. Most tests build a small scene through TestEngine, attach
 * Recorder components that append to a shared list of calls, and compare that list after each
 * step. The lists are cleared between steps so that each check sees only what the latest actions
 * caused. The remaining tests cover faults in commands and the positions of child objects.
 */
using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Core;

public sealed class SceneLifecycleTests
{
    /// <summary>
    /// Counts its own steps in a sequence that has no end, so the count stops rising only when
    /// something outside ends the sequence.
    /// </summary>
    private sealed class Ticker : Behaviour
    {
        public int Ticks;

        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.For(0.1);
            }
        }
    }

    [Fact]
    public void Loading_calls_every_load_before_any_start_and_starts_before_the_first_frame()
    {
        var calls = new List<string>();
        var test = new TestEngine();
        test.Load(s =>
        {
            var a = s.Add("a");
            a.Add(new Recorder(calls, "a"));
            var hidden = a.AddChild("hidden");
            // The object is hidden before its component is added, which is why h is loaded with
            // the others but is neither shown nor started until later.
            hidden.Hide();
            hidden.Add(new Recorder(calls, "h"));
            s.Add("b").Add(new Recorder(calls, "b"));
        });
        Assert.Equal(["a.loaded", "h.loaded", "b.loaded", "a.shown", "b.shown", "a.start", "b.start"], calls);

        calls.Clear();
        test.Frames(1);
        test.Scene.Find("a/hidden")!.Show();
        test.Frames(1);
        // Showing the object gives it the steps it missed, in the same order as the others had
        // them, and a and b do not get a second first frame.
        Assert.Equal(["a.first-frame", "b.first-frame", "h.shown", "h.start", "h.first-frame"], calls);
    }

    [Fact]
    public void Hiding_a_parent_hides_its_children_and_tells_their_components_once()
    {
        var calls = new List<string>();
        var test = new TestEngine();
        test.Load(s =>
        {
            var parent = s.Add("parent");
            parent.AddChild("child").Add(new Recorder(calls, "c"));
        });
        var parent = test.Scene.Find("parent")!;
        var child = test.Scene.Find("parent/child")!;
        calls.Clear();

        parent.Hide();
        // The child keeps its own shown flag while the parent is hidden; only the hierarchy value
        // combines the two.
        Assert.True(child.IsShown);
        Assert.False(child.IsShownInHierarchy);
        child.Hide();
        parent.Show();
        // Hiding the child under a hidden parent reports nothing new, and showing the parent
        // reports nothing either, as the child's own flag still keeps it hidden.
        Assert.Equal(["c.hidden"], calls);
        child.Show();
        Assert.Equal(["c.hidden", "c.shown"], calls);

        var component = child.Get<Recorder>();
        component.SwitchOff();
        Assert.False(component.IsLive);
        // Switching off the component alone counts as hiding for that component, though its object
        // stays shown.
        Assert.Equal(["c.hidden", "c.shown", "c.hidden"], calls);
    }

    [Fact]
    public void Loading_another_scene_ends_the_old_ones_behaviours_and_sequences_and_ignores_letter_case()
    {
        var calls = new List<string>();
        var test = new TestEngine();
        Ticker ticker = null!;
        // The builder runs when the scene is loaded, not when it is registered, so ticker is set
        // only after LoadSceneNow below.
        test.Engine.Scenes.Register("GamePlay", s =>
        {
            var o = s.Add("director");
            ticker = o.Add(new Ticker());
            o.Add(new Recorder(calls, "old"));
        });
        test.Engine.Scenes.Register("mainmenu", s => s.Add("menu").Add(new Recorder(calls, "new")));
        test.Engine.LoadSceneNow("gameplay");
        Assert.Equal("GamePlay", test.Scene.Name);
        ticker.StartSequence(ticker.Tick());
        test.Run(0.5);
        calls.Clear();

        test.Engine.LoadScene("MAINMENU");
        // LoadScene only asks for the change; the old scene stays current until the next frame,
        // while LoadSceneNow switches within the call.
        Assert.Equal("GamePlay", test.Scene.Name);
        test.Frames(1);
        Assert.Equal("mainmenu", test.Scene.Name);
        // The count is taken once the new scene is current. A sequence still alive would add about
        // ten steps in the following second, one each 0.1 seconds.
        var ticks = ticker.Ticks;
        test.Run(1);

        Assert.Equal(ticks, ticker.Ticks);
        Assert.Equal("old.hidden", calls[0]);
        // Only the three entries after the old scene's hidden call are compared, so later calls
        // such as the first frame do not matter.
        Assert.Equal(["new.loaded", "new.shown", "new.start"], calls.Skip(1).Take(3));
    }

    [Fact]
    public void Destroying_takes_effect_after_the_call_that_asked_for_it()
    {
        var test = new TestEngine();
        test.Load(s => s.Add("volume", "getp8").AddChild("arrow"));
        var volume = test.Scene.Find("volume")!;
        string? tagAfterDestroy = null;

        test.Scene.RunCommand("test", () =>
        {
            // Destruction waits for the end of the command, so the rest of the command can still
            // read the object. Afterwards the object and its child are both destroyed, and the
            // scene no longer finds it.
            volume.Destroy();
            tagAfterDestroy = volume.Tag;
            Assert.False(volume.IsDestroyed);
        });

        Assert.Equal("getp8", tagAfterDestroy);
        Assert.True(volume.IsDestroyed);
        Assert.True(volume.Child(0).IsDestroyed);
        Assert.Null(test.Scene.Find("volume"));
    }

    [Fact]
    public void A_fault_in_a_command_ends_that_call_only()
    {
        var test = new TestEngine();
        test.Load(s => s.Add("panel"));
        var panel = test.Scene.Find("panel")!;
        // The exception does not reach the caller. The panel was already hidden when it was
        // thrown, so finding it shown at the end proves that the next command ran.
        test.Scene.RunCommand("faulty", () =>
        {
            panel.Hide();
            throw new InvalidOperationException("missing reference");
        });
        test.Scene.RunCommand("next", panel.Show);
        Assert.True(panel.IsShown);
    }

    [Fact]
    public void World_pose_follows_the_parent()
    {
        var test = new TestEngine();
        test.Load(s => s.Add("truck").AddChild("cab"));
        var truck = test.Scene.Find("truck")!;
        var cab = truck.Child(0);
        cab.LocalPosition = new System.Numerics.Vector3(0, 0, 2);
        truck.SetPose(new System.Numerics.Vector3(10, 0, 0), System.Numerics.Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0));

        // A quarter turn about Y carries local +Z to world +X, so an offset of (0, 0, 2) from a
        // truck at x = 10 lands at x = 12.
        AssertNear(new System.Numerics.Vector3(12, 0, 0), cab.Position);
        cab.Position = new System.Numerics.Vector3(10, 0, -3);
        // Setting a world position works back through the parent: the world offset (0, 0, -3),
        // with the quarter turn undone, is (3, 0, 0) locally.
        AssertNear(new System.Numerics.Vector3(3, 0, 0), cab.LocalPosition);
    }

    /// <summary>
    /// A small tolerance is needed because the rotation is built from single precision sines and
    /// cosines.
    /// </summary>
    private static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-4, $"expected {expected}, got {actual}");
}
