using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// The toll plaza on the highway: the road widens under a canopy into six booth lanes, three each
/// way, divided by islands with a booth and a barrier per lane. The two eastbound lanes nearest the
/// middle are the game's toll gates.
/// </summary>
public static class TollPlaza
{
    public static readonly Vector3 Centre = new(-300, 0, 650);

    private const float LaneSpacing = 5.5f;
    private const float IslandWidth = 1.6f;
    private const float BarrierOffset = 5f;

    /// <summary>At the booth of the first toll lane (eastbound, keeping right), facing east.</summary>
    public static readonly Place Booth1 = new("TollBooth1", Centre + new Vector3(-2, 0, -LaneSpacing / 2), 90);

    public static readonly Place Booth2 = new("TollBooth2", Centre + new Vector3(-2, 0, -LaneSpacing * 1.5f), 90);

    /// <summary>On the highway before the plaza, in line with the first toll lane, facing the booths.</summary>
    public static readonly Place Approach = new("TollApproach", Centre + new Vector3(-110, 0, -LaneSpacing / 2), 90);

    public static readonly Place Exit = new("TollExit", Centre + new Vector3(70, 0, -LaneSpacing / 2), 90);

    public static IReadOnlyList<BarrierGateModel> Build(SceneObject world, WorldSite site)
    {
        var plaza = world.AddChild("TollPlaza");
        site.Clearings.Add(Centre, 52);
        Put(plaza, "PlazaAsphalt", Mesh.Box(38, RoadBuilder.SurfaceHeight, 96), Palette.Asphalt, Centre + new Vector3(0, RoadBuilder.SurfaceHeight / 2, 0), 90);
        foreach (var end in new[] { -1f, 1f })
        {
            for (var step = 0; step < 4; step++)
                Put(plaza, "Taper", Mesh.Box(34 - step * 5, RoadBuilder.SurfaceHeight, 8.5f), Palette.Asphalt, Centre + new Vector3(end * (52 + step * 8), RoadBuilder.SurfaceHeight / 2, 0), 90);
        }
        var island = Mesh.Composite(
            Standing(Mesh.Box(IslandWidth, 0.25f, 20), Palette.Kerb, Vector3.Zero),
            Standing(Mesh.Box(IslandWidth + 0.1f, 0.26f, 1.2f), Palette.LineYellow, new Vector3(0, 0, -10)),
            Standing(Mesh.Box(1.4f, 2.6f, 3f), Palette.WallWhite, new Vector3(0, 0.25f, 0)),
            Standing(Mesh.Box(1.45f, 1f, 2.4f), Palette.Glass, new Vector3(0, 1.35f, 0)),
            Standing(Mesh.Box(1.6f, 0.2f, 3.3f), Palette.SignBlue, new Vector3(0, 2.85f, 0)),
            Standing(Mesh.Box(0.35f, 1.2f, 0.35f), Palette.LineYellow, new Vector3(0, 0.25f, -9.6f)),
            Standing(Mesh.Box(0.35f, 1.2f, 0.35f), Palette.LineYellow, new Vector3(0, 0.25f, 9.6f)),
            Standing(Mesh.Box(0.4f, 6f, 0.4f), Palette.Steel, new Vector3(0, 0.25f, 6f)));
        for (var k = -3; k <= 3; k++)
        {
            var spot = Centre + new Vector3(0, 0, k * LaneSpacing);
            Solid(plaza, $"Island{k + 3}", island, Palette.Kerb, spot, 90, new Vector3(IslandWidth, 2.8f, 20));
        }
        var roof = Mesh.Composite(
            Standing(Mesh.Box(14, 1.4f, 7 * LaneSpacing + 2), Palette.SafetyWhite, Vector3.Zero),
            Standing(Mesh.Box(14.2f, 0.4f, 7 * LaneSpacing + 2.2f), Palette.SignBlue, new Vector3(0, 1.4f, 0)),
            At(Mesh.Box(12, 0.05f, 7 * LaneSpacing), Palette.Lamp, new Vector3(0, -0.03f, 0)));
        Put(plaza, "Canopy", roof, Palette.SafetyWhite, Centre + new Vector3(0, 6.25f, 0), 0);
        var gates = new List<BarrierGateModel>();
        var light = Mesh.Box(0.5f, 0.5f, 0.2f);
        foreach (var (k, eastbound) in new[] { (0, true), (1, true), (2, true), (0, false), (1, false), (2, false) })
        {
            // An arm lies along its gate's +X, which faces south for eastbound lanes and north for
            // westbound ones, so each post stands on the island on the far side from its arm's tip.
            var laneZ = (eastbound ? -1 : 1) * (k + 0.5f) * LaneSpacing;
            var postZ = laneZ + (eastbound ? 1 : -1) * LaneSpacing / 2;
            var gate = BarrierGate.Build(eastbound ? $"TollGate{k + 1}" : $"TollGateWest{k + 1}", LaneSpacing - IslandWidth / 2 + 0.1f);
            gate.Root.LocalPosition = Centre + new Vector3(eastbound ? BarrierOffset : -BarrierOffset, 0.25f, postZ);
            gate.Root.LocalRotation = Heading(eastbound ? 90 : 270);
            plaza.AddChild(gate.Root);
            gates.Add(gate);
            Put(plaza, "LaneLight", light, Palette.TollLight, Centre + new Vector3(eastbound ? -6.9f : 6.9f, 5.9f, laneZ), 90);
        }
        return gates;
    }
}
