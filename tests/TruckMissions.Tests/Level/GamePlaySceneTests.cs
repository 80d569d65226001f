/*
 * Checks the built scene against what the level scripts reach into, without playing any level.
 * Reflection walks the public fields of the director and of the truck's behaviour, so a newly
 * added field is covered without touching the test. The other tests name the objects whose
 * components the scripts fetch, and the controllers that must wait to be switched on. A failure
 * here points to the scene's wiring, not to the timing of a mission.
 */
using System.Collections;
using System.Reflection;
using TruckMissions.Level;
using TruckMissions.Mission;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class GamePlaySceneTests
{
    /// <summary>The highest entry the level scripts use, plus one, for every list of the director.</summary>
    private static readonly Dictionary<string, int> ListLengths = new()
    {
        ["levels"] = 10, ["levelposition"] = 10, ["instructionP"] = 12, ["Getposition"] = 12, ["GetLastP"] = 1,
        ["tex"] = 10, ["Arrows"] = 9, ["park"] = 9, ["OKbutton"] = 9, ["parkg"] = 8, ["Skip"] = 13,
        ["CutsceneL1"] = 22, ["CutsceneL2"] = 4, ["CutsceneL3"] = 5, ["CutsceneL4"] = 6, ["CutsceneL5"] = 7,
        ["CutsceneL6"] = 5, ["CutsceneL7"] = 1, ["CutsceneL8"] = 0, ["CutsceneL9"] = 12, ["trafic"] = 3, ["darwaza"] = 3,
        ["VoiceL1"] = 14, ["VoiceL2"] = 7, ["VoiceL3"] = 4, ["VoiceL4"] = 8, ["VoiceL5"] = 6, ["VoiceL6"] = 3,
        ["VoiceL7"] = 2, ["VoiceL8"] = 1, ["VoiceL9"] = 9, ["truckmatrial"] = 12, ["truckmesh"] = 4,
    };

    [Fact]
    public void Every_field_of_the_director_and_the_truck_behaviour_is_wired_into_the_scene()
    {
        var run = new GamePlayRun(0);
        var director = run.Director;
        var truck = director.truckplyear!;
        var missions = truck.Get<player>();

        // Gaps are collected and asserted together, so one run names them all and does not stop at
        // the first.
        var unwired = new List<string>();
        foreach (var field in typeof(Gameplay).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A null list is not an IList and falls through to the scene check below, where it is
            // reported under its field name.
            var value = field.GetValue(director);
            if (value is IList list)
            {
                // A new list field fails until its length is entered in the table. Longer lists
                // are accepted, and a needed length of zero, as for CutsceneL8, lets an empty list
                // pass.
                if (!ListLengths.TryGetValue(field.Name, out var needed))
                    unwired.Add($"{field.Name}: no length known");
                else if (list.Count < needed)
                    unwired.Add($"{field.Name}: {list.Count} of {needed}");
                // Entries beyond the needed length are checked too, so a list may not be padded
                // with nulls.
                for (var i = 0; i < list.Count; i++)
                {
                    if (!InScene(list[i], run.Scene))
                        unwired.Add($"{field.Name}[{i}]");
                }
            }
            else if (field.FieldType != typeof(float) && !InScene(value, run.Scene))
            {
                // Float fields hold no reference and are left out of this check; RotateSpeed has
                // its value asserted further down.
                unwired.Add(field.Name);
            }
        }
        foreach (var field in typeof(player).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // The last checkpoint passed is the one reference the truck sets itself while driving.
            if (!field.FieldType.IsValueType && field.Name != nameof(player.CheakPoint) && !InScene(field.GetValue(missions), run.Scene))
                unwired.Add("player." + field.Name);
        }
        Assert.Empty(unwired);
        // Director and truck behaviour must point at each other's actual instances; a second copy
        // in the scene would pass the loops above.
        Assert.Same(missions, director.plyearef);
        Assert.Same(director, missions.Gameref);
        Assert.Null(missions.CheakPoint);
        Assert.Same(director.CompleteP, missions.GetCoins!.Object.Parent);
        Assert.Equal(1.2f, director.RotateSpeed);
    }

    [Fact]
    public void The_components_the_scripts_reach_are_on_their_objects()
    {
        // Find gives null for a missing component, so each assertion fails here and not deep
        // inside a level script.
        var d = new GamePlayRun(0).Director;

        Assert.All(new[] { d.parkinggate, d.ParkingGatetols, d.ParkingGatetols2, d.CameraL1S, d.cameraL4S, d.cameraL5S, d.cameraLS7, d.cameraLS8, d.cameraL9S },
            o => Assert.NotNull(o!.Find<Animator>()));
        Assert.All(new[] { d.CutsceneL1[2], d.CutsceneL1[3], d.CutsceneL1[5], d.CutsceneL1[13], d.CutsceneL2[0], d.CutsceneL2[1], d.CutsceneL3[0], d.CutsceneL4[0], d.CutsceneL4[3], d.CutsceneL5[0], d.CutsceneL5[1], d.CutsceneL5[4], d.CutsceneL6[4], d.CutsceneL7[0], d.CutsceneL9[10] },
            o => Assert.NotNull(o.Find<Animator>()));
        // Entries 2 to 8 of CutsceneL9 are the walkers; the three appended objects follow
        // waypoints as well.
        Assert.All(d.CutsceneL9.Skip(2).Take(7).Append(d.CutsceneL1[13]).Append(d.CutsceneL5[1]).Append(d.CutsceneL5[4]),
            o => Assert.NotNull(o.Find<WaypointMover>()));
        Assert.All(new[] { d.drivecamera, d.truckcamera, d.CameraL1S, d.cameraL2E, d.CameraL5E, d.cameraL10E, d.CutsceneL6[0] },
            o => Assert.NotNull(o!.Find<Camera>()));
        Assert.All(new[] { d.BlackP1, d.BlackP2 }, o => Assert.NotNull(o!.Find<BlackFade>()));
        Assert.All(d.VoiceL1.Concat(d.VoiceL9).Append(d.Gamemusic!).Append(d.Startengine!), a => Assert.NotNull(a.Clip));
        Assert.True(d.Gamemusic!.Loop);
        // The run is for level 1, whose root is at index 0, so the other roots must be hidden or
        // their props would stand in the same scene.
        Assert.All(d.levels.Skip(1), root => Assert.False(root.IsShown));
        Assert.NotNull(d.Object.Scene!.First<Sky>());
        Assert.NotNull(d.truckplyear!.Find<RigidBody>());
        Assert.True(d.truckplyear.Find<VehicleController>()!.Wheels.Count == 6);
        // The chase camera must follow the same truck that the director drives.
        Assert.Same(d.truckplyear, d.drivecamera!.Get<ChaseCamera>().Target);
    }

    [Fact]
    public void Controllers_the_scripts_switch_on_start_switched_off()
    {
        // If one of these began switched on, its animation would run before the script's cue and
        // the cue would change nothing.
        var d = new GamePlayRun(0).Director;
        Assert.All(new[] { d.wapper!, d.chain!, d.oil!, d.fuelfingL2!, d.fuelcap!, d.pipe!, d.CutsceneL4[0].Get<Animator>(), d.CutsceneL7[0].Get<Animator>(), d.CutsceneL9[10].Get<Animator>() },
            a => Assert.False(a.IsSwitchedOn));
        // The walkers would otherwise leave their starting points before the level 9 intro sends
        // them off.
        Assert.All(d.CutsceneL9.Skip(2).Take(7), o => Assert.False(o.Get<WaypointMover>().IsSwitchedOn));
    }

    /// <summary>
    /// Tells whether a reference leads into this very scene. A component is judged by the object it
    /// sits on. A material belongs to no object, so it only has to be present. Null and anything
    /// else count as not wired.
    /// </summary>
    private static bool InScene(object? value, Scene scene) => value switch
    {
        SceneObject o => o.Scene == scene,
        Component c => c.Object.Scene == scene,
        Material => true,
        _ => false,
    };
}
