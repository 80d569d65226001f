/*
 * Builds the station's scenery under one parent object and reserves its ground. Positions are
 * offsets from centre, the middle of the forecourt, or from Pump, 4 m west of it, or plain world
 * coordinates for the two signs; moving Pump therefore shifts the canopy, islands and fuelling car
 * but not the slab, kiosk or signs. Build must run before Nature.Build, which plants only where
 * the site reports free ground.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using TruckMissions.Support;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The fuel station on the avenue's east side: a forecourt, a lit canopy over two pump islands, the kiosk, the price sign and a turning sign.</summary>
public static class FuelStation
{
    /// <summary>The middle of the pump lane, facing north along it.</summary>
    public static readonly Place Pump = new("FuelPump", new Vector3(30, 0, -450), 0);

    public static void Build(SceneObject world, WorldSite site)
    {
        var station = world.AddChild("FuelStation");
        var centre = new Vector3(34, 0, -450);
        // The slab is 0.1 m thick and centred at 0.05, so its top lies at 0.1, the height where
        // the kiosk and islands start.
        Put(station, "Forecourt", Mesh.Box(56, 0.1f, 64), Palette.Concrete, centre + new Vector3(0, 0.05f, 0));
        var canopy = Mesh.Composite(
            Standing(Mesh.Box(18, 1.2f, 26), Palette.SafetyWhite, new Vector3(0, 5.6f, 0)),
            Standing(Mesh.Box(18.2f, 0.5f, 26.2f), Palette.AwningRed, new Vector3(0, 6.3f, 0)),
            At(Mesh.Box(16, 0.05f, 24), Palette.Lamp, new Vector3(0, 5.58f, 0)),
            Standing(Mesh.Box(0.5f, 5.6f, 0.5f), Palette.Steel, new Vector3(-6, 0, -8)),
            Standing(Mesh.Box(0.5f, 5.6f, 0.5f), Palette.Steel, new Vector3(-6, 0, 8)),
            Standing(Mesh.Box(0.5f, 5.6f, 0.5f), Palette.Steel, new Vector3(6, 0, -8)),
            Standing(Mesh.Box(0.5f, 5.6f, 0.5f), Palette.Steel, new Vector3(6, 0, 8)));
        // Placed with Put, not with Solid and a collision size: one box round the whole canopy
        // would fill the lane that Pump marks.
        Put(station, "Canopy", canopy, Palette.SafetyWhite, Pump.Position);
        var pump = Mesh.Composite(
            Standing(Mesh.Box(0.9f, 1.9f, 0.6f), Palette.SafetyWhite, Vector3.Zero),
            Standing(Mesh.Box(0.92f, 0.4f, 0.62f), Palette.AwningRed, new Vector3(0, 1.5f, 0)),
            At(Mesh.Box(0.5f, 0.35f, 0.64f), Palette.FuelSign, new Vector3(0, 1.15f, 0)),
            At(Mesh.Box(0.06f, 0.6f, 0.2f), Palette.Rubber, new Vector3(0.48f, 0.9f, 0)));
        // The islands are centred at world x 24 and 36 and are 1.6 m wide, which leaves 10.4 m
        // between their kerbs.
        foreach (var x in new[] { -6f, 6f })
        {
            var island = Pump.Position + new Vector3(x, 0, 0);
            Block(station, "PumpIsland", new Vector3(1.6f, 0.25f, 12f), Palette.Kerb, island + new Vector3(0, 0.1f, 0), 0, solid: true);
            // The slab's 0.1 m and the island's 0.25 m put the pumps' feet at 0.35. Headings 90
            // and 270 turn the two rows to face each other across the lane.
            foreach (var z in new[] { -3f, 3f })
                Solid(station, "Pump", pump, Palette.SafetyWhite, island + new Vector3(0, 0.35f, z), x > 0 ? 270 : 90, new Vector3(0.9f, 1.9f, 0.6f));
        }
        // Mesh and footprint must come from the same Shops entry, so that the collision size fits
        // the drawn kiosk.
        var kiosk = Solid(station, "Kiosk", Buildings.Shops[1].Mesh, Palette.WallWhite, centre + new Vector3(20, 0.1f, 8), 270, Buildings.Shops[1].Footprint);
        kiosk.Tag = "Building";
        var sign = Mesh.Composite(
            Standing(Mesh.Box(0.5f, 9f, 0.5f), Palette.Steel, Vector3.Zero),
            Standing(Mesh.Box(2.6f, 4f, 0.5f), Palette.AwningRed, new Vector3(0, 7f, 0)),
            Standing(Mesh.Box(2.2f, 1.2f, 0.56f), Palette.FuelSign, new Vector3(0, 9.4f, 0)),
            Standing(Mesh.Box(2.2f, 0.5f, 0.56f), Palette.LineWhite, new Vector3(0, 8f, 0)),
            Standing(Mesh.Box(2.2f, 0.5f, 0.56f), Palette.LineWhite, new Vector3(0, 7.3f, 0)));
        // The collision size covers just the pole; the board, wider than that, begins 7 m up.
        Solid(station, "PriceSign", sign, Palette.Steel, new Vector3(9, 0, -478), 90, new Vector3(0.6f, 9f, 0.6f));
        TurningSign(station, new Vector3(9, 0, -421));
        YardProps.ParkedCar(station, "FuellingCar", Pump.Position + new Vector3(-3, 0, 2), 180, 1);
        // Exactly the forecourt's outline: 34 ± 28 in X and -450 ± 32 in Z. Resize the two
        // together.
        site.Take(new Vector2(6, -482), new Vector2(62, -418));
    }

    /// <summary>A board high on a pole at the forecourt's corner, turning steadily to show its face to the avenue both ways.</summary>
    private static void TurningSign(SceneObject station, Vector3 foot)
    {
        const float pole = 7f;
        Solid(station, "TurningSignPole", Mesh.Composite(At(Mesh.Cylinder(0.18f, pole, 8), Palette.Steel, new Vector3(0, pole / 2, 0))), Palette.Steel, foot, 0, new Vector3(0.4f, pole, 0.4f));
        // The board is a separate object because the Rotator turns what it is attached to, and the
        // pole with its collider has to stay still. Its centre is 0.8 m above the pole, half the
        // board's height, so its lower edge meets the pole's top.
        var board = station.AddChild("TurningSign");
        board.LocalPosition = foot + new Vector3(0, pole + 0.8f, 0);
        board.Add(new MeshRenderer(Mesh.Composite(
            At(Mesh.Box(3.2f, 1.6f, 0.3f), Palette.AwningRed, Vector3.Zero),
            At(Mesh.Box(2.6f, 0.9f, 0.36f), Palette.FuelSign, new Vector3(0, 0.15f, 0)),
            At(Mesh.Box(2.6f, 0.2f, 0.36f), Palette.LineWhite, new Vector3(0, -0.55f, 0))), Palette.AwningRed));
        board.Add(new Rotator { curve = AnimationCurve.Constant(1f), speed = 1.2f });
    }
}
