/*
 * Drives a moving truck through trigger volumes under the real physics world, so contacts come
 * from the simulation and not from MissionScene's Enter and Leave. Driving prepares the truck and
 * returns a point on its path, the test places a volume there, and the local RunUntil steps frames
 * until the expected reaction appears or time runs out.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Physics;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

/// <summary>The truck moved by the physics world through volumes that report it themselves.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class DrivingThroughVolumesTests
{
    /// <summary>
    /// At this speed half a second allows 15 units of travel, enough to reach a volume centred 10
    /// units ahead.
    /// </summary>
    private const float Speed = 30f;

    [Fact]
    public void A_gate_opens_as_the_truck_drives_in_and_closes_as_it_drives_out()
    {
        var mission = Driving(out var ahead);
        var gate = mission.Game.parkinggate!.Get<Animator>();
        mission.Volume("gate", at: ahead);

        RunUntil(mission, () => gate.GetFlag("open"), seconds: 0.5);
        Assert.False(gate.GetFlag("close"));
        RunUntil(mission, () => gate.GetFlag("close"), seconds: 0.5);

        Assert.False(gate.GetFlag("open"));
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void Driving_back_through_the_level_1_completion_volume_does_not_complete_the_level_twice()
    {
        var mission = Driving(out var ahead);
        var volume = mission.Volume("Completel1", at: ahead);

        // Out past the volume and back into it before the end scene moves the truck, 1 s in.
        RunUntil(mission, () => mission.Started().Count > 0, seconds: 0.5);
        mission.Test.Run(0.45);
        mission.Body.Velocity = -mission.Body.Velocity;
        // Both runs together last 0.75 s from the contact, less than the second after which the
        // truck is moved.
        mission.Test.Run(0.3);

        Assert.Equal(["CopmleteL1"], mission.Started());
        Assert.Equal(5, mission.Body.Drag);
        // The volume still exists, so its switched-off collider is what keeps the way back from
        // starting the sequence again.
        Assert.False(volume.Get<BoxCollider>().IsSwitchedOn);
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void A_pickup_volume_is_gone_once_the_truck_has_entered_it()
    {
        var mission = Driving(out var ahead);
        var volume = mission.Volume("getp2", at: ahead);

        RunUntil(mission, () => volume.IsDestroyed, seconds: 0.5);

        Assert.Equal(["getp2"], mission.Started());
    }

    /// <summary>The truck gliding along its heading, with a point 6 m ahead of it.</summary>
    private static MissionScene Driving(out Vector3 ahead)
    {
        var mission = new MissionScene(physics: new JitterPhysicsWorld());
        var truck = mission.Truck;
        // The physics world needs a shape on the truck to detect contacts; one is added only if
        // the truck's tree has none.
        if (truck.FindInTree<Collider>() is null)
            truck.Add(new BoxCollider { Size = new Vector3(2.5f, 3f, 8f) });
        // Without gravity the truck keeps to its straight line and does not drop away from the
        // volume.
        mission.Body.AffectedByGravity = false;
        mission.Body.Velocity = truck.Forward * Speed;
        ahead = truck.Position + truck.Forward * 10f;
        return mission;
    }

    /// <summary>
    /// Waits for a condition, unlike MissionScene.RunUntil, which waits for a scene second. The
    /// frame limit makes a missing reaction fail the test and not loop forever.
    /// </summary>
    private static void RunUntil(MissionScene mission, Func<bool> done, double seconds)
    {
        var frames = (int)(seconds / TestEngine.Step);
        for (var i = 0; i < frames && !done(); i++)
            mission.Engine.Frame(TestEngine.Step);
        Assert.True(done(), "not reached in time");
    }
}
