/*
 * Checks what the gameplay scene has set up by the time a GamePlayRun for a level index is built,
 * before the test advances a frame. The table Rows feeds the main theory, which compares the
 * director's objects and the trace with one row per level. Separate tests cover the trailer marks,
 * a restart and indices without a level. The selected level lives in the static mainmenu.levelNo,
 * so the class joins a shared xUnit collection, whose tests do not run in parallel with each
 * other.
 */
using System.Numerics;
using System.Reflection;
using TruckMissions.Frontend;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Tests.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class LevelSetupTests
{
    /// <summary>Every prop some level's setup shows; each level must show its own and none of the others.</summary>
    private static readonly string[] SetupProps =
        ["watter1", "oiltank1", "oiltank", "woodtrailr", "madicnetrailer", "copytruck", "woodtrailrL7", "tractortrailr", "boat2"];

    /// <summary>
    /// Columns are level index, props shown, paint for meshes 0, 1 and 3, the one darwaza shown,
    /// the one trafic group shown, and the intro sequence. A null paint means the mesh keeps the
    /// scene's paint, and a null gate or group means none. Level 4 thus has materials 2 and 3 on
    /// meshes 0 and 1, while mesh 3 keeps material 10.
    /// </summary>
    public static TheoryData<int, string[], int?[], int?, int?, string> Rows => new()
    {
        { 0, [], [4, 5, 11], 2, 0, "level1" },
        { 1, ["watter1", "oiltank1"], [2, 3, null], 1, 0, "level2" },
        { 2, ["oiltank"], [0, 1, null], 0, 2, "level3" },
        { 3, ["woodtrailr"], [0, 1, 9], 0, 2, "level4" },
        { 4, ["madicnetrailer"], [2, 3, null], 1, null, "level5" },
        { 5, ["copytruck"], [4, 5, 11], 2, 0, "level6" },
        { 6, ["woodtrailrL7", "watter1"], [0, 1, null], 0, 2, "level7" },
        { 7, ["tractortrailr", "watter1", "boat2"], [0, 1, null], 0, 2, "level8" },
        { 8, [], [null, null, null], null, 1, "level9" },
        { 9, [], [null, null, null], null, 0, "level10" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Scene_start_sets_up_the_selected_level(int level, string[] shownProps, int?[] paint, int? gates, int? traffic, string intro)
    {
        var run = new GamePlayRun(level);
        var d = run.Director;

        Assert.Equal([level], Indices(d.levels, o => o.IsShown));
        Assert.Equal(d.levelposition[level].Position, d.truckplyear!.Position);
        AssertSameRotation(d.levelposition[level].Rotation, d.truckplyear.Rotation);
        // Both sides are sorted because rows list props in their own order: level 6 names
        // woodtrailrL7 before watter1, SetupProps the other way round.
        Assert.Equal(shownProps.Order(), SetupProps.Where(name => Field(d, name).IsShown).Order());

        // Parts left unpainted keep the paint the scene gives the truck.
        var scenePaint = new[] { 6, 7, 10 };
        int[] parts = [0, 1, 3];
        // The paint column is indexed by k but the mesh by parts[k], so the third paint belongs to
        // mesh 3, not mesh 2.
        for (var k = 0; k < parts.Length; k++)
            Assert.Same(d.truckmatrial[paint[k] ?? scenePaint[k]], d.truckmesh[parts[k]].Material);

        // Where no gate is expected, any trace event naming a darwaza object fails the test, not
        // just one left shown.
        if (gates is { } gate)
            Assert.Equal([gate], Indices(d.darwaza, o => o.IsShown));
        else
            Assert.DoesNotContain(run.Trace.Events, e => TraceLog.Names(e).Any(n => n.StartsWith("darwaza", StringComparison.Ordinal)));
        Assert.Equal(traffic is { } group ? [group] : [], Indices(d.trafic, o => o.IsShown));

        var started = run.Trace.OfKind("sequence").Where(e => e.GetProperty("action").GetString() == "started").Select(e => e.GetProperty("name").GetString());
        Assert.Equal([intro], started);
        Assert.Empty(run.Problems);
    }

    [Theory]
    [InlineData(8, 10)]
    [InlineData(9, 11)]
    public void The_transformer_levels_put_the_trailer_on_its_mark_before_the_intro_shows_it(int level, int mark)
    {
        var run = new GamePlayRun(level);
        var d = run.Director;

        // Shown on the fifth wheel, the trailer is worked out again through the truck's pose: equal to float precision.
        Near.Equal(d.Getposition[mark].Position, d.trailertranfmr!.Position);
        AssertSameRotation(d.Getposition[mark].Rotation, d.trailertranfmr.Rotation);
        Assert.True(d.trailertranfmr.IsShown);
    }

    [Fact]
    public void Scene_start_restores_time_and_volume_and_arranges_the_banners()
    {
        var run = new GamePlayRun(0);
        // Pausing first takes time scale and volume to 0, so finding both at 1 later proves that
        // the new scene start restored them.
        run.Press(d => d.pausebutton());
        run.Press(d => d.restartbutton());
        run.Test.Run(Gameplay.LoadingSeconds + 0.1);

        Assert.Equal(1f, run.Engine.Time.Scale);
        Assert.Equal(1f, run.Engine.Audio.MasterVolume);
        var ads = run.Trace.OfKind("ad").Select(e => e.GetProperty("op").GetString()).ToList();
        string[] setup = ["hide-top-banner", "hide-bottom-left-rectangle", "hide-top-left-banner", "show-top-right-banner"];
        // The four calls must open the ad trace, from the first start, and close it, from the
        // restart; what the pause adds lies between.
        Assert.Equal(setup, ads.Take(setup.Length));
        Assert.Equal(setup, ads.TakeLast(setup.Length));
        Assert.True(run.Engine.Ads.TopRightBannerShown);
    }

    /// <summary>
    /// Levels run from 0 to 9, so 10 is one past the end and -1 one before the start. The index is
    /// kept as given, not clamped.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(-1)]
    public void A_level_index_with_no_level_goes_back_to_the_menu(int level)
    {
        var run = new GamePlayRun(level);
        Assert.All(run.Director.levels, root => Assert.False(root.IsShown));

        run.Test.Frames(1);

        Assert.Equal(GamePlayRun.Menu, run.Engine.CurrentScene!.Name);
        Assert.Equal(level, mainmenu.levelNo);
    }

    /// <summary>
    /// Looks the field up by its exact public name, so renaming a prop on Gameplay breaks these
    /// tests at run time, not at compile time.
    /// </summary>
    private static SceneObject Field(Gameplay d, string name) =>
        (SceneObject)typeof(Gameplay).GetField(name, BindingFlags.Instance | BindingFlags.Public)!.GetValue(d)!;

    private static int[] Indices(List<SceneObject> list, Func<SceneObject, bool> test) =>
        [.. Enumerable.Range(0, list.Count).Where(i => test(list[i]))];

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute dot product. For
    /// unit quaternions 0.9999 allows about 1.6 degrees of difference.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"{expected} differs from {actual}");
}
