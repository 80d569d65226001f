/*
 * Lays out the square first, then lines the main street, part of the avenue and the town loop with
 * buildings. Frontage steps along a road and tries a random building on each side, and both it and
 * BuildSquare record the ground they use in the shared WorldSite, so later buildings keep off it.
 * One random sequence runs through the three streets, so their order affects the layout.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>
/// The town in the south-west: shops along the main street and the avenue, houses round the town
/// loop, each facing its street behind a pavement and a front garden, and a square with a fountain.
/// Built after the other places, on the street frontage they leave free.
/// </summary>
public static class Town
{
    public static readonly Vector3 Square = new(-360, 0, -240);

    public static void Build(SceneObject world, WorldSite site)
    {
        var town = world.AddChild("Town");
        BuildSquare(town, site);
        // The fixed seed gives the same town on each run. Adding, removing or reordering a draw
        // changes the buildings that follow it.
        var random = new Random(7);
        var roads = site.Roads;
        Frontage(town, site, roads.MainStreet, random, shopShare: 0.7, _ => true);
        Frontage(town, site, roads.Avenue, random, shopShare: 0.6, spot => spot.Z < -110 && spot.Z > -660);
        Frontage(town, site, roads.TownLoop, random, shopShare: 0.1, _ => true);
    }

    private static void Frontage(SceneObject town, WorldSite site, RoadPath road, Random random, double shopShare, Func<Vector3, bool> inTown)
    {
        // The distance at which each side may build again, right side first; the sides fill
        // independently.
        var next = new[] { 0f, 0f };
        for (var d = 8f; d < road.Length; d += 3f)
        {
            var (centre, heading) = road.At(d);
            var right = RoadPath.RightOf(Direction(heading));
            for (var s = 0; s < 2; s++)
            {
                if (d < next[s])
                    continue;
                var side = s == 0 ? 1f : -1f;
                // The shape is drawn before the spot is tested because its size decides the
                // setback. A rejected spot leaves next unchanged, so the side tries again 3 m on
                // with a new draw.
                var shape = random.NextDouble() < shopShare
                    ? Buildings.Shops[random.Next(Buildings.Shops.Length)]
                    : Buildings.Houses[random.Next(Buildings.Houses.Length)];
                var size = shape.Footprint;
                // Puts the front wall 5.5 m from the asphalt whatever the building's depth: on a 9
                // m street, one 10 m deep is centred 15 m from the centre line.
                var setback = road.Width / 2 + 5.5f + size.Z / 2;
                var spot = centre + right * side * setback;
                var reach = MathF.Max(size.X, size.Z) / 2 + 1f;
                if (!inTown(spot) || site.Clearings.Covers(centre) || !site.IsFree(spot, reach) || Nature.InBasin(spot))
                    continue;
                var facing = HeadingOf(-right * side);
                var building = Solid(town, $"Building{town.ChildCount}", shape.Mesh, Palette.WallCream, spot, facing, size);
                building.Tag = "Building";
                site.Take(spot, reach);
                // A 12 m wide building moves this side on by 16 to 20 m, leaving gaps of varying
                // width.
                next[s] = d + size.X + 4f + (float)random.NextDouble() * 4f;
                if (random.NextDouble() < 0.35)
                {
                    var along = Direction(heading);
                    // Beside the house, 2.2 m past its side wall, with the car's middle 3 m behind
                    // the front wall line.
                    var driveway = spot + along * (size.X / 2 + 2.2f) - right * side * (size.Z / 2 - 3f);
                    YardProps.ParkedCar(town, $"DrivewayCar{town.ChildCount}", driveway, facing, random.Next(Props.Car.Paints.Count));
                    site.Take(driveway, 2.5f);
                }
            }
        }
    }

    private static void BuildSquare(SceneObject town, WorldSite site)
    {
        // The slab's top is at 0.12 m, the height at which the trees and benches stand.
        Put(town, "SquarePaving", Mesh.Box(70, 0.12f, 44), Palette.Pavement, Square + new Vector3(0, 0.06f, 0));
        var fountain = Solid(town, "Fountain", Mesh.Composite(
            At(Mesh.Cylinder(5f, 0.8f, 20), Palette.Concrete, new Vector3(0, 0.4f, 0)),
            At(Mesh.Cylinder(4.5f, 0.1f, 20), Palette.Water, new Vector3(0, 0.75f, 0)),
            At(Mesh.Cylinder(0.6f, 3f, 10), Palette.Concrete, new Vector3(0, 1.5f, 0)),
            At(Mesh.Cylinder(1.6f, 0.3f, 14), Palette.Concrete, new Vector3(0, 2.6f, 0))), Palette.Concrete, Square, 0, new Vector3(10, 1, 10));
        fountain.Tag = "Building";
        foreach (var x in new[] { -28f, 28f })
        {
            foreach (var z in new[] { -16f, 16f })
                Put(town, "SquareTree", Nature.BroadTree, Palette.Leaves, Square + new Vector3(x, 0.12f, z));
        }
        var bench = Mesh.Composite(
            Standing(Mesh.Box(2f, 0.1f, 0.6f), Palette.Wood, new Vector3(0, 0.45f, 0)),
            Standing(Mesh.Box(2f, 0.5f, 0.1f), Palette.Wood, new Vector3(0, 0.55f, -0.3f)),
            Standing(Mesh.Box(0.1f, 0.45f, 0.5f), Palette.SteelDark, new Vector3(0.9f, 0, 0)),
            Standing(Mesh.Box(0.1f, 0.45f, 0.5f), Palette.SteelDark, new Vector3(-0.9f, 0, 0)));
        // Six benches on a 9 m circle, facing the fountain. Headings turn the opposite way to the
        // circle's angle, hence the minus: bench 0 lies on +X and faces 270, bench 1 faces 210.
        for (var i = 0; i < 6; i++)
            Put(town, "Bench", bench, Palette.Wood, Square + new Vector3(MathF.Cos(i * MathF.PI / 3) * 9, 0.12f, MathF.Sin(i * MathF.PI / 3) * 9), 270 - i * 60);
        site.Take(Square, 36);
        var church = Solid(town, "Church", Buildings.Church.Mesh, Palette.WallCream, Square + new Vector3(0, 0, 28.5f), 180, Buildings.Church.Footprint);
        church.Tag = "Building";
        // The church is turned by 180, so local +Z points to the square and this moves the
        // collider 2.75 m towards it.
        church.Find<BoxCollider>()!.Center = new Vector3(0, Buildings.Church.Footprint.Y / 2, 2.75f);
        // The circle above ends 36 m from the square's centre; this rectangle extends the claim to
        // 46 m behind the church.
        site.Take(new Vector2(Square.X - 12, Square.Z + 12), new Vector2(Square.X + 12, Square.Z + 46));
    }
}
