/*
 * Checks that cut-scene cameras, machines, walkers and crane loads really move when the level
 * scripts tell them to. Each test starts a level by its zero-based index, samples poses at chosen
 * scene times and compares the samples. Some let the intro play by itself; others issue the
 * command directly, so that the level need not be driven as far as the cut scene. The helpers at
 * the end define what counts as a pose and as a difference between two.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class CutSceneFilmTests
{
    /// <summary>Each intro camera's flags, with the scene time its intro raises each and the time of the next flag or cut.</summary>
    public static TheoryData<int, string, string, double, double> IntroFlags => new()
    {
        { 0, "CameraL1S", "CL1", 4, 18 },
        { 0, "CameraL1S", "CL2", 18, 34 },
        { 1, "CutsceneL2[0]", "CL22", 4, 17 },
        { 2, "CutsceneL3[0]", "CL31", 5, 23 },
        { 3, "cameraL4S", "CL41", 5, 24 },
        { 4, "cameraL5S", "CL5S", 5, 16 },
        { 6, "cameraLS7", "CL7S", 4, 30 },
        { 7, "cameraLS8", "CL8S", 4, 16 },
        { 8, "cameraL9S", "SC9", 4, 12.5 },
        { 8, "cameraL9S", "SC92", 12.5, 22.5 },
        { 8, "cameraL9S", "SC93", 22.5, 38.3 },
    };

    /// <summary>
    /// Takes three samples per flag. For CL2, raised at 18 s and followed at 34 s, they fall at
    /// 17.95 s, 19 s and 33.95 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(IntroFlags))]
    public void An_intro_flag_sets_its_camera_moving_until_the_next_flag(int level, string camera, string flag, double raisedAt, double until)
    {
        var run = new GamePlayRun(level);
        var view = run.Wired(camera);
        // Stopping just short of the step proves that the flag is still down and gives a pose free
        // of its movement.
        run.RunUntil(raisedAt - 0.05);
        Assert.False(view.Get<Animator>().GetFlag(flag));
        var before = Pose(view);

        run.RunUntil(raisedAt + 1);
        Assert.True(view.IsShown);
        var moving = Pose(view);
        Assert.True(Apart(before, moving), $"{camera} stood still after {flag}");

        run.RunUntil(until - 0.05);
        // The comparison is with the pose one second in, so a camera that came to rest within that
        // second fails here.
        Assert.True(Apart(moving, Pose(view)), $"{camera} stopped moving before {until} s");
        Assert.Empty(run.Problems);
    }

    [Theory]
    [InlineData(0, "CutsceneL1[5]", "SL1")]
    [InlineData(0, "CutsceneL1[5]", "SL2")]
    [InlineData(0, "CutsceneL1[5]", "SL3")]
    [InlineData(1, "CutsceneL2[1]", "CL21")]
    [InlineData(1, "CutsceneL2[1]", "CL22")]
    [InlineData(1, "CutsceneL2[1]", "CL23")]
    public void A_mid_level_cut_scene_flag_moves_its_camera(int level, string camera, string flag)
    {
        var run = new GamePlayRun(level);
        var view = run.Wired(camera);
        // Showing the camera by command stands in for reaching this point of the mission. The flag
        // goes up only after the first pose is taken, so the change measured falls in the second
        // that follows it.
        run.Scene.RunCommand("show the cut-scene camera", view.Show);
        run.RunUntil(1);
        var before = Pose(view);

        run.Scene.RunCommand("raise " + flag, () => view.Get<Animator>().SetFlag(flag, true));
        run.RunUntil(2);
        Assert.True(Apart(before, Pose(view)), $"{camera} stood still after {flag}");
        Assert.Empty(run.Problems);
    }

    [Theory]
    [InlineData(0, "CutsceneL1[13]")]
    [InlineData(3, "CutsceneL4[0]")]
    [InlineData(3, "CutsceneL4[3]")]
    [InlineData(4, "CutsceneL5[0]")]
    [InlineData(5, "chain")]
    [InlineData(6, "CutsceneL7[0]")]
    [InlineData(8, "CutsceneL9[10]")]
    public void A_controller_the_scripts_switch_on_sets_its_machine_or_figure_going(int level, string field)
    {
        var run = new GamePlayRun(level);
        var target = run.Wired(field);
        var controller = target.Get<Animator>();
        run.Scene.RunCommand("show " + field, target.Show);
        run.RunUntil(1);
        // Taken with the object already shown, so that showing it cannot account for the
        // difference found later.
        var before = Poses(target);

        // The controller gets a second and a half, from 1 s to 2.5 s, to change at least one part
        // of the object.
        run.Scene.RunCommand("switch on " + field, controller.SwitchOn);
        run.RunUntil(2.5);
        Assert.NotEqual(before, Poses(target));
        Assert.Empty(run.Problems);
    }

    [Fact]
    public void Level_nine_walkers_stride_along_their_path_only_while_the_intro_lets_them()
    {
        var run = new GamePlayRun(8);
        // Entries 2 to 8 of the list are the seven walkers.
        var walkers = run.Director.CutsceneL9.Skip(2).Take(7).ToList();
        // The list must be built now: a lazy query would read the positions again at each
        // comparison and match the walkers against themselves.
        var starts = walkers.Select(w => w.Position).ToList();

        // The walkers are set going at 8.5 s, so at 8.4 s they must not have left their starting
        // points.
        run.RunUntil(8.4);
        Assert.Equal(starts, walkers.Select(w => w.Position));

        run.RunUntil(10.2);
        var legs = walkers.Select(w => w.Find("LegLeft")!.LocalRotation).ToList();
        run.RunUntil(10.5);
        // Two seconds after the start, each walker must be 1.5 to 4 units from its own starting
        // point, which is 0.75 to 2 units per second on a straight line.
        Assert.All(walkers.Zip(starts), p => Assert.InRange(Vector3.Distance(p.First.Position, p.Second), 1.5f, 4f));
        // Leg rotations 0.3 s apart must differ, which tells a stride from a figure that merely
        // slides along.
        Assert.All(walkers.Zip(legs), p => Assert.NotEqual(p.Second, p.First.Find("LegLeft")!.LocalRotation));
    }

    [Theory]
    [InlineData(6, "pipe1", "pipe2", 25)]
    [InlineData(8, "transfoemer1", "transformer2", 34.3)]
    public void The_crane_sets_its_load_down_where_the_swapped_load_appears(int level, string lifted, string landed, double swapAt)
    {
        var run = new GamePlayRun(level);
        var load = run.Wired(lifted);
        var start = load.Position;

        // Just before the swap the lifted load is still shown and close to its final place, so any
        // gap measured here is the jump a player would see.
        run.RunUntil(swapAt - 0.05);
        Assert.True(load.IsShown);
        Assert.True(Vector3.Distance(start, load.Position) > 5, $"{lifted} was not carried");
        var placed = run.Wired(landed);
        var apart = placed.Position - load.Position;
        // Level distance and height are checked apart because height is allowed more slack: 1.5
        // units against 1.
        Assert.InRange(new Vector2(apart.X, apart.Z).Length(), 0, 1f);
        Assert.InRange(MathF.Abs(apart.Y), 0, 1.5f);
        Assert.Empty(run.Problems);
    }

    /// <summary>
    /// Walks the object and its descendants depth first, so two lists from an unchanged hierarchy
    /// match entry by entry. Local values reveal a single moving part, such as a leg, even when the
    /// root stands still.
    /// </summary>
    private static List<(Vector3, Quaternion, Vector3)> Poses(SceneObject root)
    {
        var poses = new List<(Vector3, Quaternion, Vector3)> { (root.LocalPosition, root.LocalRotation, root.LocalScale) };
        foreach (var child in root.Children)
            poses.AddRange(Poses(child));
        return poses;
    }

    private static (Vector3 Position, Quaternion Rotation) Pose(SceneObject o) => (o.Position, o.Rotation);

    /// <summary>
    /// Half a rotation's angle has the dot product as its cosine, so 0.99999 means a turn of about
    /// half a degree. The absolute value is needed because a quaternion and its negative are the
    /// same rotation. Either a shift above 0.05 units or such a turn is enough.
    /// </summary>
    private static bool Apart((Vector3 Position, Quaternion Rotation) a, (Vector3 Position, Quaternion Rotation) b) =>
        Vector3.Distance(a.Position, b.Position) > 0.05f || MathF.Abs(Quaternion.Dot(a.Rotation, b.Rotation)) < 0.99999f;
}
