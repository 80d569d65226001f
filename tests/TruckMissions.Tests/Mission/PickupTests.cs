/*
 * Sends the truck into each pickup volume of a MissionScene and checks what the pickup does to the
 * truck and to the guidance objects. The rows of Pickups feed the main test, which arranges what
 * is shown and hidden, enters the volume, and looks just before and at the one-second mark. Two
 * further tests cover a mark used by two pickups and a pickup whose sequence is stopped halfway.
 * Each test builds its own scene, and the times given to RunUntil count from the start of that
 * scene, not from the last call.
 */
using System.Numerics;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Mission;

[Collection(SelectedLevelCollection.Name)]
public sealed class PickupTests
{
    /// <summary>
    /// A null means the row expects nothing of that kind. The row "getpL3" expects the pose of
    /// Getposition[3], parkg[1] and CutsceneL3[1] hidden, and Arrows[2] shown.
    /// </summary>
    public static TheoryData<string, int, int?, int?, string?> Pickups => new()
    {
        // tag, mark (Getposition), parking marker hidden (parkg), arrows shown, other object hidden
        { "Getp", 4, null, null, null },
        { "getp2", 0, 0, 1, null },
        { "getpL3", 3, 1, 2, "CutsceneL3[1]" },
        { "GetpL4", 4, 2, 3, null },
        { "GetpL5", 5, 3, 4, "CutsceneL5[6]" },
        { "GetPL7", 7, 5, 6, null },
        { "getp8", 8, 6, 7, "Arw8" },
        { "getpL9", 9, 7, 8, null },
    };

    [Theory]
    [MemberData(nameof(Pickups))]
    public void A_pickup_brakes_the_truck_for_a_second_then_puts_it_on_its_mark_and_switches_the_guidance(string tag, int mark, int? marker, int? arrows, string? other)
    {
        var mission = new MissionScene();
        var game = mission.Game;
        var target = game.Getposition[mark];
        // Nulls are dropped, so the row "Getp" gives an empty array and the checks over it pass
        // without looking at anything.
        var hiddenAfter = Objects(marker is { } m ? game.parkg[m] : null, other is null ? null : Field(game, other));
        foreach (var o in hiddenAfter)
            o.Show();
        // Hidden beforehand, so that finding it shown at the end must be the pickup's doing.
        if (arrows is { } a)
            game.Arrows[a].Hide();
        Assert.NotEqual(target.Position, mission.Truck.Position);

        mission.Enter(mission.Volume(tag));
        mission.RunUntil(0.5);
        // Moving the truck while the pickup is pending shows that nothing holds it in place before
        // the second is up, and that it is then placed from wherever it stands.
        mission.Truck.SetPose(new Vector3(40, 0, 40), Quaternion.Identity);
        mission.RunUntilJustBefore(1);

        Assert.Equal(5, mission.Body.Drag);
        Assert.Equal(new Vector3(40, 0, 40), mission.Truck.Position);
        Assert.All(hiddenAfter, o => Assert.True(o.IsShown));

        mission.RunUntil(1);

        Assert.Equal(target.Position, mission.Truck.Position);
        Assert.Equal(target.Rotation, mission.Truck.Rotation);
        Assert.Equal(0, mission.Body.Drag);
        Assert.All(hiddenAfter, o => Assert.False(o.IsShown));
        if (arrows is { } shown)
            Assert.True(game.Arrows[shown].IsShown);
        // Single fails unless exactly one sequence started, and that same one must be the only one
        // ended.
        Assert.Equal([mission.Started().Single()], mission.Ended());
        Assert.Empty(mission.Faults);
    }

    [Fact]
    public void Two_pickups_sharing_a_mark_place_the_truck_there_twice()
    {
        var mission = new MissionScene();
        var mark = mission.Game.Getposition[4];

        mission.Enter(mission.Volume("Getp"));
        mission.RunUntil(1);
        Assert.Equal(mark.Position, mission.Truck.Position);
        // Without this the truck could still be on the mark from the first pickup, and the last
        // check would prove nothing about the second.
        mission.Truck.Position = Vector3.Zero;
        mission.Enter(mission.Volume("GetpL4"));
        mission.RunUntil(2);

        Assert.Equal(mark.Position, mission.Truck.Position);
    }

    [Fact]
    public void A_pickup_still_pending_when_the_sequences_are_stopped_leaves_the_truck_alone()
    {
        var mission = new MissionScene();
        var start = mission.Truck.Position;

        mission.Enter(mission.Volume("getp2"));
        mission.RunUntil(0.5);
        mission.Player.StopAllSequences();
        mission.RunUntil(2);

        Assert.Equal(start, mission.Truck.Position);
        // The drag stays at 5 because the step that would release it belonged to the stopped
        // sequence.
        Assert.Equal(5, mission.Body.Drag);
        Assert.True(mission.Game.parkg[0].IsShown);
    }

    private static SceneObject[] Objects(params SceneObject?[] objects) => [.. objects.OfType<SceneObject>()];

    /// <summary>The object wired to a field name such as "Arw8" or "CutsceneL3[1]".</summary>
    private static SceneObject Field(Gameplay game, string name) =>
        game.Object.Scene!.Wiring.ObjectNamed($"{nameof(Gameplay)}.{name}") ?? throw new ArgumentException($"no field {name}");
}
