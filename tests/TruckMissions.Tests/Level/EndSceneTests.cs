/*
 * Shows each end-scene prop by command and compares its poses over time, then checks that
 * replacement tankers hang where the ones they replace do. Props with a controller must keep still
 * until it is switched on, while the others must move just from being shown.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

/// <summary>The props of the end scenes come alive when the completion shows them or switches them on, and stand where the scene plays.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class EndSceneTests
{
    [Theory]
    [InlineData(1, "oil", true)]
    [InlineData(1, "fuelfingL2", true)]
    [InlineData(1, "oilpartical", false)]
    [InlineData(2, "fuelcap", true)]
    [InlineData(2, "pipe", true)]
    [InlineData(4, "steam", false)]
    [InlineData(4, "FLARE", false)]
    [InlineData(7, "Arw8", false)]
    [InlineData(9, "steam2", false)]
    public void An_end_prop_moves_once_shown_or_switched_on_and_not_before(int level, string field, bool switchedOn)
    {
        var run = new GamePlayRun(level);
        var prop = run.Wired(field);
        run.Scene.RunCommand("show " + field, () => ShowWithParents(prop));
        run.RunUntil(1);
        var before = Poses(prop);
        // A second of stillness, from 1 s to 2 s, has to come first; otherwise a prop that moved
        // from the moment it was shown would pass.
        if (switchedOn)
        {
            run.RunUntil(2);
            Assert.Equal(before, Poses(prop));
            run.Scene.RunCommand("switch on " + field, prop.Get<Animator>().SwitchOn);
        }

        // Switched props are read 1.5 s after the switch at 2 s, the others 0.3 s after their
        // first sample at 1 s.
        run.RunUntil(switchedOn ? 3.5 : 1.3);
        Assert.NotEqual(before, Poses(prop));
        Assert.Empty(run.Problems);
    }

    [Theory]
    [InlineData(1, "truckcopy", "oiltank1")]
    [InlineData(2, "oiltankercopy2", "oiltank")]
    public void The_tanker_an_end_scene_works_on_stands_where_the_tanker_it_replaces_hangs_on_the_truck(int level, string copy, string replaced)
    {
        var run = new GamePlayRun(level);

        // Local positions can be compared only under the same parent, so this check gives the next
        // one its meaning.
        Assert.Same(run.Director.truckplyear, run.Wired(copy).Parent);
        Assert.Equal(run.Wired(replaced).LocalPosition, run.Wired(copy).LocalPosition);
    }

    /// <summary>
    /// Climbs to the root, so that no hidden ancestor keeps the prop out of the scene.
    /// </summary>
    private static void ShowWithParents(SceneObject prop)
    {
        for (var o = prop; o is not null; o = o.Parent)
            o.Show();
    }

    private static List<(Vector3, Quaternion, Vector3)> Poses(SceneObject root)
    {
        var poses = new List<(Vector3, Quaternion, Vector3)> { (root.LocalPosition, root.LocalRotation, root.LocalScale) };
        foreach (var child in root.Children)
            poses.AddRange(Poses(child));
        return poses;
    }
}
