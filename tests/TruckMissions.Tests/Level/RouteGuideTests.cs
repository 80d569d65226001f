/*
 * Checks which volume RouteGuide names as the next goal and what the compass and objective labels
 * then say. Each test builds a MissionScene, shows controol, under which the labels sit, changes
 * the truck's pose or the route's volumes, and runs a tenth of a second so that guide and labels
 * catch up. Together they cover the ways a goal is left behind: destroyed, switched off, swapped,
 * driven through, or stopped in.
 */
using System.Numerics;
using TruckMissions.Content.GamePlay;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Mission;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class RouteGuideTests
{
    /// <summary>
    /// The goal lies straight ahead in the start pose. The arrow turns against the truck: after 90
    /// degrees it points left, after 180 down, after -90 right and after 45 up and left.
    /// </summary>
    [Theory]
    [InlineData(0f, "\u2191")]
    [InlineData(90f, "\u2190")]
    [InlineData(180f, "\u2193")]
    [InlineData(-90f, "\u2192")]
    [InlineData(45f, "\u2196")]
    public void The_arrow_points_to_the_level_s_first_goal_as_the_truck_is_turned(float turnDegrees, string arrow)
    {
        var mission = new MissionScene(levelIndex: 1);
        mission.Game.controol!.Show();
        var guide = mission.Scene.First<RouteGuide>()!;
        var start = mission.Game.levelposition[1];
        // Only the heading changes, not the position, so the distance reads 20 m in every row.
        mission.Truck.SetPose(start.Position, start.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180));
        mission.Test.Run(0.1);

        Assert.Equal("getp2", guide.Next()!.Tag);
        Assert.Equal(arrow, Text(mission, "Compass/Arrow"));
        Assert.Equal("Pick up the load at the marker", Text(mission, "Objective/Text"));
        Assert.Equal("20 m", Text(mission, "Compass/Distance"));
    }

    [Fact]
    public void Goals_reached_make_way_for_the_next_and_no_goal_left_leaves_the_guide_blank()
    {
        var mission = new MissionScene(levelIndex: 1);
        mission.Game.controol!.Show();
        var guide = mission.Scene.First<RouteGuide>()!;
        var route = mission.Game.levels[1].Find("Route")!;

        route.Find("getp2")!.Destroy();
        // Destroyed volumes are flushed out before the next frames, so the guide no longer meets
        // them in the route.
        mission.Scene.FlushDestroyed();
        mission.Test.Run(0.1);
        Assert.Equal("CutsceneL2", guide.Next()!.Tag);

        // Neither volume is destroyed here: a collider switched off and a checkpoint showing its
        // second child both count as done, which leaves texcube.
        route.Find("CutsceneL2")!.Get<Platform.BoxCollider>().SwitchOff();
        route.Find("CheckPoint")!.Child(1).Show();
        mission.Test.Run(0.1);
        Assert.Equal("texcube", guide.Next()!.Tag);
        Assert.Equal("Stop at the toll booth and pay", Text(mission, "Objective/Text"));

        foreach (var volume in route.Children)
            volume.Destroy();
        mission.Scene.FlushDestroyed();
        mission.Test.Run(0.1);
        Assert.Null(guide.Next());
        Assert.Equal("", Text(mission, "Objective/Text"));
        Assert.Equal("", Text(mission, "Compass/Arrow"));
    }

    [Fact]
    public void A_gate_driven_through_stays_in_the_scene_but_stops_being_a_goal_and_takes_the_gate_in_the_lane_beside_it_along()
    {
        var mission = new MissionScene(levelIndex: 1);
        mission.Game.controol!.Show();
        var guide = mission.Scene.First<RouteGuide>()!;
        var route = mission.Game.levels[1].Find("Route")!;
        // Removing the goals ahead of Gate2 makes it the current one without driving up to it.
        foreach (var tag in new[] { "getp2", "CutsceneL2", "CheckPoint", "texcube" })
            route.Find(tag)!.Destroy();
        mission.Scene.FlushDestroyed();
        mission.Test.Run(0.1);
        Assert.Equal("Gate2", guide.Next()!.Tag);

        var gate = route.Find("Gate2")!;
        // The truck needs a run inside the gate and another 30 m beyond it, so that the guide sees
        // it enter and leave. Gate3, in the next lane, must then be passed over as well.
        mission.Truck.SetPose(gate.Position, gate.Rotation);
        mission.Test.Run(0.1);
        mission.Truck.SetPose(gate.Position + gate.Forward * 30, gate.Rotation);
        mission.Test.Run(0.1);

        Assert.Equal("getpL22", guide.Next()!.Tag);
        Assert.Equal("Deliver to the destination", Text(mission, "Objective/Text"));
    }

    [Fact]
    public void A_pickup_that_stays_in_the_scene_stops_being_a_goal_once_the_truck_has_stopped_with_its_front_in_it()
    {
        var mission = new MissionScene(levelIndex: 7);
        mission.Game.controol!.Show();
        var guide = mission.Scene.First<RouteGuide>()!;
        var pickup = mission.Game.levels[7].Find("Route/getp8")!;
        mission.Test.Run(0.1);
        Assert.Same(pickup, guide.Next());

        mission.Truck.SetPose(pickup.Position - pickup.Forward * 6, pickup.Rotation);
        mission.Test.Run(0.1);
        mission.Truck.SetPose(mission.Game.Getposition[8].Position, mission.Game.Getposition[8].Rotation);
        mission.Test.Run(0.1);

        // The pickup is still shown and not destroyed, so its removal as a goal comes from the
        // truck's stop at the mark alone.
        Assert.True(pickup.IsShown && !pickup.IsDestroyed);
        Assert.Equal("CheckPoint", guide.Next()!.Tag);
    }

    private static string Text(MissionScene mission, string path) =>
        mission.Game.controol!.Find(path)!.Get<Label>().Text;
}
