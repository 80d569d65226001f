/*
 * Checks how the truck reacts to each volume tag on entering and leaving: the drag it gets, the
 * sequence it starts, and whether the volume is destroyed, kept or switched off. A large table
 * fixes the immediate effect of each tag, and the remaining tests cover repeated entry,
 * overlapping pickups, engine limits, gates and exits. Contacts go through MissionScene, which
 * drops a report when the volume is destroyed or its collider is not live, so disposing of a
 * volume is what prevents a second reaction.
 */
using System.Numerics;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

[Collection(SelectedLevelCollection.Name)]
public sealed class EnterReactionTests
{
    /// <summary>
    /// A null drag differs from 0: null expects the earlier value to survive, while 0 expects the
    /// contact to set it, as for REstpanel. Tags are matched exactly, including letter case, so
    /// getp8 reacts and getP8 does not.
    /// </summary>
    public static TheoryData<string, float?, string?, bool> Rows => new()
    {
        // tag, drag after the contact (null: untouched), sequence started, volume destroyed
        { "Completel1", 5, "CopmleteL1", false },
        { "Getp", 5, "getp", true },
        { "getp2", 5, "getp2", true },
        { "getpL22", 5, "GetpL22", true },
        { "texcube", 5, "tolltex", true },
        { "getpL3", 5, "getp3", true },
        { "GetpL5", 5, "getp5", true },
        { "GetpL4", 5, "getp4", true },
        { "GetPL7", 5, "getp7", true },
        { "getp8", 5, "Getp8", false },
        { "getPL5dameg", 0, "getPL5dameg", true },
        { "REstpanel", 0, "rest", true },
        { "CompleteL3", 5, "Level3", true },
        { "CompleteL4", 5, "Level4C", true },
        { "CompletL5", 5, "Level5C", true },
        { "CompletL6", 5, "Level6C", true },
        { "CompleteL7", 5, "Level7C", true },
        { "Complete8", 5, "level8", true },
        { "CompleteL9", 5, "level9", true },
        { "CompleteL10", 5, "level10", true },
        { "getpL9", 5, "GetL9", true },
        { "CutsceneL1", 5, "ScneL1", true },
        { "CutsceneL2", 5, "ScneL2", true },
        { "CutsceneL4", 5, "ScneL4", true },
        { "EnginetrqueUP", null, null, true },
        { "EnginetrqueDown", null, null, true },
        { "gate", null, null, false },
        { "Gate2", null, null, false },
        { "Gate3", null, null, false },
        // Near misses in letter case and unlisted tags do nothing at all.
        { "CompleteL1", null, null, false },
        { "completel1", null, null, false },
        { "getP8", null, null, false },
        { "Gate", null, null, false },
        { "CheckPoint", null, null, false },
        { "Untagged", null, null, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Entering_a_volume_sets_the_drag_starts_its_sequence_and_disposes_of_the_volume(string tag, float? drag, string? sequence, bool destroyed)
    {
        var mission = new MissionScene();
        // The value 2 differs from both 0 and 5, the two values a reaction sets, so an untouched
        // drag can be told from a written one.
        mission.Body.Drag = 2;
        var volume = mission.Volume(tag);

        mission.Enter(volume);

        Assert.Equal(drag ?? 2, mission.Body.Drag);
        // A row without a sequence expects an empty list, which also catches a tag that starts
        // something unexpectedly.
        Assert.Equal(sequence is null ? [] : [sequence], mission.Started());
        Assert.Equal(destroyed, volume.IsDestroyed);
        Assert.Empty(mission.Faults);
    }

    /// <summary>
    /// Three of the volumes are destroyed on first entry, and Completel1 is kept with its collider
    /// off, so the second contact is not reported for any of them. Only getp8 stays live and starts
    /// a second sequence.
    /// </summary>
    [Theory]
    [InlineData("Getp", 1)]
    [InlineData("CompleteL4", 1)]
    [InlineData("CutsceneL2", 1)]
    [InlineData("Completel1", 1)]
    [InlineData("getp8", 2)]
    public void Driving_through_a_volume_again_reacts_only_if_the_volume_is_kept(string tag, int starts)
    {
        var mission = new MissionScene();
        var volume = mission.Volume(tag);

        mission.Enter(volume);
        mission.Leave(volume);
        mission.RunUntil(0.5);
        mission.Enter(volume);

        Assert.Equal(starts, mission.Started().Count);
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void The_level_1_completion_volume_stays_in_the_scene_with_its_collider_off()
    {
        var mission = new MissionScene();
        var volume = mission.Volume("Completel1");

        mission.Enter(volume);

        Assert.False(volume.IsDestroyed);
        Assert.True(volume.IsShown);
        Assert.False(volume.Get<BoxCollider>().IsSwitchedOn);
    }

    /// <summary>
    /// The entries at 0 s and 0.5 s each start a sequence that places the truck one second later,
    /// at 1.0 s and 1.5 s. The second entry does not cancel or replace the first.
    /// </summary>
    [Fact]
    public void Two_pickups_of_level_8_both_run_to_the_end_and_both_place_the_truck()
    {
        var mission = new MissionScene();
        var volume = mission.Volume("getp8");
        var mark = mission.Game.Getposition[8];

        mission.Enter(volume);
        mission.RunUntil(0.5);
        mission.Enter(volume);
        Assert.Equal(5, mission.Body.Drag);
        mission.RunUntil(1.0);
        Assert.Equal(mark.Position, mission.Truck.Position);

        // Undoes what the first sequence did by moving the truck away and showing the hidden
        // objects again, so that the second one must do the work itself to pass.
        mission.Truck.Position = Vector3.Zero;
        mission.Game.Arw8!.Show();
        mission.Game.parkg[6].Show();
        mission.RunUntil(1.5);

        Assert.Equal(mark.Position, mission.Truck.Position);
        Assert.Equal(mark.Rotation, mission.Truck.Rotation);
        Assert.False(mission.Game.Arw8.IsShown);
        Assert.False(mission.Game.parkg[6].IsShown);
        Assert.True(mission.Game.Arrows[7].IsShown);
        // The drag is free again once the later sequence has ended.
        Assert.Equal(0, mission.Body.Drag);
        Assert.Equal(["Getp8", "Getp8"], mission.Ended());
    }

    /// <summary>
    /// Entering the UP volume sets torque 500 and top speed 150, the Down volume 250 and 50. Each
    /// row enters both, so the expected pair belongs to the second tag, and nothing is added up or
    /// carried over from the first.
    /// </summary>
    [Theory]
    [InlineData("EnginetrqueUP", "EnginetrqueDown", 250, 50)]
    [InlineData("EnginetrqueDown", "EnginetrqueUP", 500, 150)]
    public void The_engine_limits_follow_the_last_limit_volume_entered(string first, string second, float torque, float topSpeed)
    {
        var mission = new MissionScene();

        mission.Enter(mission.Volume(first));
        mission.Enter(mission.Volume(second));

        Assert.Equal(torque, mission.Vehicle.MaxEngineTorque);
        Assert.Equal(topSpeed, mission.Vehicle.TopSpeedKmh);
    }

    [Theory]
    [InlineData("gate", nameof(Gameplay.parkinggate))]
    [InlineData("Gate2", nameof(Gameplay.ParkingGatetols))]
    [InlineData("Gate3", nameof(Gameplay.ParkingGatetols2))]
    public void A_gate_opens_while_the_truck_is_in_its_volume_and_closes_as_it_leaves_every_time(string tag, string gateField)
    {
        var mission = new MissionScene();
        var volume = mission.Volume(tag);
        // The gate is read by reflection from a public field of Gameplay. The rows use nameof, so
        // renaming a field breaks the build and not just this lookup.
        var gate = ((SceneObject)typeof(Gameplay).GetField(gateField)!.GetValue(mission.Game)!).Get<Animator>();

        // The second pass starts with the close flag still set from the first, so it proves that
        // entering clears that flag and that the volume outlives its use.
        for (var pass = 0; pass < 2; pass++)
        {
            mission.Enter(volume);
            Assert.True(gate.GetFlag("open"));
            Assert.False(gate.GetFlag("close"));

            mission.Leave(volume);
            Assert.False(gate.GetFlag("open"));
            Assert.True(gate.GetFlag("close"));
        }
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void Leaving_the_toll_gate_raises_the_follow_camera_again()
    {
        var mission = new MissionScene();
        mission.Camera.Height = 2.6f;
        var volume = mission.Volume("Gate2");

        mission.Enter(volume);
        // Entering leaves the camera height alone; only the exit writes the new value, and it does
        // so at once, without a frame being run.
        Assert.Equal(2.6f, mission.Camera.Height);

        mission.Leave(volume);
        Assert.Equal(6.009418f, mission.Camera.Height);
    }

    [Fact]
    public void Leaving_an_unlisted_volume_changes_nothing()
    {
        var mission = new MissionScene();
        mission.Body.Drag = 2;
        var gate = mission.Game.parkinggate!.Get<Animator>();
        // Set beforehand so that an exit which wrongly closed the gate would show.
        gate.SetFlag("open", true);

        // These tags are near misses or react only on entry: checkpoint differs from CheckPoint by
        // letter case alone, and texcube and Completel1 start sequences when entered but must not
        // when left.
        foreach (var tag in new[] { "Gate", "checkpoint", "texcube", "Completel1", "" })
            mission.Leave(mission.Volume(tag));

        Assert.Equal(2, mission.Body.Drag);
        Assert.True(gate.GetFlag("open"));
        Assert.Empty(mission.Started());
    }
}
