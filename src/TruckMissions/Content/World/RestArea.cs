/*
 * Builds the rest area at fixed world coordinates: a lorry park north of the slip road, then a
 * terrace with the café behind it, and picnic tables to the east. Build adds it all under one
 * RestArea object and finally reserves the ground on the WorldSite. The surfaces, bay lines and
 * parked vehicles are tied together by literal numbers, not by shared constants, so moving one
 * means moving the others.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The rest area beside the highway: a slip road to a lorry park with marked bays, a café with a terrace, picnic tables and trees.</summary>
public static class RestArea
{
    /// <summary>
    /// On the slip road between the highway and the lorry park, facing north-east.
    /// </summary>
    public static readonly Place Entrance = new("RestAreaEntrance", new Vector3(262, 0, 680), 45);

    /// <summary>In the middle lorry bay, nose to the café.</summary>
    public static readonly Place Parking = new("RestAreaParking", new Vector3(350, 0, 716), 0);

    public static readonly Place Cafe = new("RestAreaCafe", new Vector3(350, 0, 744), 0);

    public static void Build(SceneObject world, WorldSite site)
    {
        var rest = world.AddChild("RestArea");
        Put(rest, "LorryPark", Mesh.Box(150, RoadBuilder.SurfaceHeight, 34), Palette.Asphalt, new Vector3(350, RoadBuilder.SurfaceHeight / 2, 714));
        var bay = Mesh.Plane(0.2f, 18);
        // Lines stand at 288, 293 and so on up to 408, since the next step, 413, passes the limit.
        // Bays are therefore 5 m wide, with centres at 290.5, 295.5 and so on.
        for (var x = 288f; x <= 412f; x += 5f)
            Put(rest, "BayLine", bay, Palette.LineWhite, new Vector3(x, RoadBuilder.SurfaceHeight + 0.02f, 720));
        Block(rest, "ParkKerb", new Vector3(150, 0.2f, 0.4f), Palette.Kerb, new Vector3(350, 0, 731.2f));
        Put(rest, "Terrace", Mesh.Box(60, 0.15f, 20), Palette.Pavement, new Vector3(350, 0.075f, 742));
        var cafe = Solid(rest, "Cafe", Buildings.Shops[1].Mesh, Palette.WallCream, new Vector3(350, 0, 760), 180, Buildings.Shops[1].Footprint);
        cafe.Tag = "Building";
        var toilets = Solid(rest, "Toilets", Buildings.Hut.Mesh, Palette.WallWhite, new Vector3(395, 0, 758), 180, Buildings.Hut.Footprint);
        toilets.Tag = "Building";
        // Standing places a part by its base and At by its centre, so the 2.4 m pole sits at 1.2
        // to reach the ground.
        var table = Mesh.Composite(
            Standing(Mesh.Box(1.6f, 0.08f, 1f), Palette.Wood, new Vector3(0, 0.72f, 0)),
            Standing(Mesh.Box(0.1f, 0.72f, 0.1f), Palette.SteelDark, Vector3.Zero),
            Standing(Mesh.Box(1.6f, 0.06f, 0.35f), Palette.Wood, new Vector3(0, 0.42f, 0.8f)),
            Standing(Mesh.Box(1.6f, 0.06f, 0.35f), Palette.Wood, new Vector3(0, 0.42f, -0.8f)),
            At(Mesh.Cylinder(0.04f, 2.4f, 6), Palette.Steel, new Vector3(0, 1.2f, 0)),
            At(Mesh.Cone(1.4f, 0.6f, 8), Palette.AwningRed, new Vector3(0, 2.5f, 0)));
        // Raised 0.15 to rest on the terrace's top. Odd tables step 4 m south, which staggers the
        // row.
        for (var i = 0; i < 6; i++)
            Put(rest, "TerraceTable", table, Palette.Wood, new Vector3(330 + i * 8, 0.15f, 744 - (i % 2) * 4));
        for (var i = 0; i < 5; i++)
            Put(rest, "PicnicTable", table, Palette.Wood, new Vector3(430 + (i % 2) * 6, 0, 700 + i * 9));
        // Each x is the centre of a bay: 295.5 lies between the lines at 293 and 298. Keep the bay
        // from 348 to 353 empty, because Parking is in it.
        foreach (var (x, paint, load) in new (float, int, Func<SceneObject>)[]
        {
            (295.5f, 2, () => Props.Trailers.MedicineBox()), (305.5f, 5, () => Props.Trailers.Timber()), (325.5f, 6, () => Props.Trailers.OilTanker()),
            (380.5f, 0, () => Props.Trailers.Pipes()), (395.5f, 7, () => Props.Trailers.MedicineBox()),
        })
        {
            YardProps.ParkedTruck(rest, $"RestTruck{x}", new Vector3(x, 0, 724), 0, paint, load);
        }
        for (var i = 0; i < 5; i++)
            YardProps.ParkedCar(rest, $"RestCar{i}", new Vector3(412 - i * 2.6f, 0, 736.5f), 0, i);
        YardProps.Mast(rest, new Vector3(335, 0, 699), 0);
        YardProps.Mast(rest, new Vector3(368, 0, 699), 0);
        // The white square is 2 cm thicker than the blue panel, so it shows on both faces.
        var sign = Mesh.Composite(
            Standing(Mesh.Box(0.2f, 3f, 0.2f), Palette.Steel, new Vector3(-1.5f, 0, 0)),
            Standing(Mesh.Box(0.2f, 3f, 0.2f), Palette.Steel, new Vector3(1.5f, 0, 0)),
            Standing(Mesh.Box(4f, 2f, 0.15f), Palette.SignBlue, new Vector3(0, 2.6f, 0)),
            Standing(Mesh.Box(1.2f, 1.2f, 0.17f), Palette.LineWhite, new Vector3(0, 3f, 0)));
        Solid(rest, "RestSign", sign, Palette.SignBlue, new Vector3(190, 0, 641), 270, new Vector3(4f, 4.6f, 0.4f));
        // Covers the lorry park, café and picnic tables; the slip road and the sign by the highway
        // lie outside it.
        site.Take(new Vector2(272, 697), new Vector2(445, 775));
    }
}
