using System.Numerics;
using TruckMissions.Platform;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// Cargo, trailers and the props of the intros and end scenes. Everything a level shows for
/// itself starts hidden under the props root; the few props that stand in their level from the
/// start sit under that level's root, so no other level shows them.
/// </summary>
internal static class PropBuilder
{
    public static void Build(GamePlayContent c, SceneObject truck)
    {
        var d = c.Director;
        var p = c.Palette;
        var props = c.Props;
        Vector3 In(int levelIndex, float x, float z) => WorldLayout.LevelOrigin(levelIndex) + new Vector3(x, 0, z);

        d.truckman = Box(truck, "truckman", new Vector3(-2.2f, 0.9f, 3), new Vector3(0.5f, 1.8f, 0.4f), p.Figure);

        d.watter1 = Box(props, "watter1", new Vector3(1200, 0.02f, 700), new Vector3(300, 0.04f, 200), p.Water, shown: false);
        d.oiltank1 = Box(props, "oiltank1", In(1, 0, -64) + new Vector3(0, 2, 0), new Vector3(2.4f, 2.4f, 6), p.Steel, shown: false);
        d.oiltank = Box(props, "oiltank", In(2, 0, -64) + new Vector3(0, 2, 0), new Vector3(2.4f, 2.4f, 6), p.Steel, shown: false);
        d.woodtrailr = Box(props, "woodtrailr", In(3, 0, -70) + new Vector3(0, 1.5f, 0), new Vector3(2.5f, 2, 10), p.Wood, shown: false);
        d.madicnetrailer = Box(props, "madicnetrailer", In(4, 0, -70) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 10), p.Cargo, shown: false);
        d.copytruck = Box(props, "copytruck", In(5, 10, -60) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 8.5f), p.TruckPaints[4], shown: false);
        d.woodtrailrL7 = Box(props, "woodtrailrL7", In(6, 0, -70) + new Vector3(0, 1.5f, 0), new Vector3(2.5f, 2, 10), p.Wood, shown: false);
        d.tractortrailr = Box(props, "tractortrailr", In(7, 0, -70) + new Vector3(0, 1.5f, 0), new Vector3(2.5f, 2, 8), p.Cargo, shown: false);
        d.boat2 = Box(props, "boat2", In(7, 30, 0) + new Vector3(0, 0.8f, 0), new Vector3(4, 1.6f, 12), p.Wood, shown: false);
        d.trailertranfmr = Box(props, "trailertranfmr", In(8, 0, -70) + new Vector3(0, 1.2f, 0), new Vector3(2.6f, 1, 12), p.Steel, shown: false);
        d.transformer2 = Box(props, "transformer2", In(8, 0, -70) + new Vector3(0, 3, 0), new Vector3(2.4f, 2.8f, 4), p.Steel, shown: false);

        d.truckcopy = Box(props, "truckcopy", In(1, 5, 130) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 8.5f), p.TruckPaints[2], shown: false);
        d.oilpartical = Box(props, "oilpartical", In(1, 5, 126) + new Vector3(0, 1, 0), new Vector3(0.3f, 2, 0.3f), p.Effect, shown: false);
        d.oiltankercopy2 = Box(props, "oiltankercopy2", In(2, 5, 130) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 10), p.Steel, shown: false);
        d.steam = Box(props, "steam", In(4, 3, 130) + new Vector3(0, 3, 0), new Vector3(1.5f, 3, 1.5f), p.Effect, shown: false);
        d.FLARE = Box(props, "FLARE", In(4, 0, 20) + new Vector3(0, 1, 0), new Vector3(0.3f, 0.3f, 0.3f), p.Lamp, shown: false);
        d.pack = Box(props, "pack", In(4, 6, 130) + new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1), p.Cargo, shown: false);
        d.animationtruck = Box(props, "animationtruck", In(5, 0, -60) + new Vector3(0, 2, 0), new Vector3(2.5f, 3, 8.5f), p.TruckPaints[4], shown: false);
        d.ropechain2 = Box(props, "ropechain2", In(5, 5, -60) + new Vector3(0, 1, 0), new Vector3(0.1f, 0.1f, 6), p.Steel, shown: false);
        d.boat = Box(props, "boat", In(6, 30, 0) + new Vector3(0, 0.8f, 0), new Vector3(4, 1.6f, 12), p.Wood, shown: false);
        d.Arw8 = Box(props, "Arw8", In(7, 0, -30) + new Vector3(0, 2, 0), new Vector3(1, 0.2f, 3), p.Arrow, shown: false);
        d.steam2 = Box(props, "steam2", In(9, 3, 130) + new Vector3(0, 3, 0), new Vector3(1.5f, 3, 1.5f), p.Effect, shown: false);

        var level2 = c.LevelRoot(1);
        d.oil = SwitchedOff(Box(level2, "Oil flow", new Vector3(5, 1, 128), new Vector3(0.2f, 1.5f, 0.2f), p.Black));
        d.fuelfingL2 = SwitchedOff(Box(level2, "Fuel nozzle", new Vector3(4, 1.5f, 128), new Vector3(0.2f, 0.2f, 0.8f), p.Steel));
        var level3 = c.LevelRoot(2);
        d.fuelcap = SwitchedOff(Box(level3, "Fuel cap", new Vector3(5, 2, 128), new Vector3(0.4f, 0.1f, 0.4f), p.Steel));
        d.pipe = SwitchedOff(Box(level3, "Fuel pipe", new Vector3(4, 1, 128), new Vector3(0.2f, 0.2f, 3), p.Rubber));
        d.chain = SwitchedOff(Box(c.LevelRoot(5), "Chain", new Vector3(5, 1, -58), new Vector3(0.1f, 0.1f, 4), p.Steel));
        d.gateopen = SwitchedOff(Box(c.World.Find("Gates")!, "Gate opener", new Vector3(0, 0.3f, 96), new Vector3(0.5f, 0.5f, 0.5f), p.Steel));

        var level7 = c.LevelRoot(6);
        d.pipe1 = Box(level7, "pipe1", new Vector3(10, 1, -40), new Vector3(1, 1, 8), p.Steel);
        d.pipe2 = Box(level7, "pipe2", new Vector3(0, 3, -70), new Vector3(1, 1, 8), p.Steel, shown: false);
        d.pipe3 = Box(level7, "pipe3", new Vector3(0, 3, -70), new Vector3(2, 1, 8), p.Steel, shown: false);
        d.transfoemer1 = Box(c.LevelRoot(8), "transfoemer1", new Vector3(12, 1.4f, -40), new Vector3(2.4f, 2.8f, 4), p.Steel);
    }
}
