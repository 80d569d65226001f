using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.World;

/// <summary>
/// The land, the sea bed and the water. The land is solid ground with its top at y = 0 everywhere
/// but the port basin, which drops to a sea bed under the water, walled by quays.
/// </summary>
public static class Ground
{
    /// <summary>The quay edge: land ends and the basin begins east of this X.</summary>
    public const float QuayX = 760f;

    /// <summary>The basin runs along the quay between these Z.</summary>
    public const float BasinSouth = -450f, BasinNorth = 450f;

    /// <summary>Where the land ends in the east and the open sea begins.</summary>
    public const float CoastX = 1000f;

    public const float WestEdge = -1000f, SouthEdge = -1000f, NorthEdge = 1000f;

    public const float SeabedDepth = 5f;

    /// <summary>Height of the water's surface, in metres (below the land, above the sea bed).</summary>
    public const float WaterLevel = -0.8f;

    public static void Build(SceneObject world)
    {
        var ground = world.AddChild("Ground");
        Land(ground, "Mainland", new Vector2(WestEdge, SouthEdge), new Vector2(QuayX, NorthEdge));
        Land(ground, "NorthHead", new Vector2(QuayX, BasinNorth), new Vector2(CoastX, NorthEdge));
        Land(ground, "SouthHead", new Vector2(QuayX, SouthEdge), new Vector2(CoastX, BasinSouth));
        var seabed = Scenery.Put(ground, "Seabed", Mesh.Plane(2400, 2400), Palette.Seabed, new Vector3(1900, -SeabedDepth, 0));
        seabed.Add(new BoxCollider { Size = new Vector3(2400, 2, 2400), Center = new Vector3(0, -1, 0) });
        QuayWall(ground, "QuayWall", new Vector3(QuayX, 0, 0), new Vector3(2f, SeabedDepth + 1.2f, BasinNorth - BasinSouth));
        QuayWall(ground, "NorthHeadWall", new Vector3((QuayX + CoastX) / 2, 0, BasinNorth), new Vector3(CoastX - QuayX, SeabedDepth + 1.2f, 2f));
        QuayWall(ground, "SouthHeadWall", new Vector3((QuayX + CoastX) / 2, 0, BasinSouth), new Vector3(CoastX - QuayX, SeabedDepth + 1.2f, 2f));
        QuayWall(ground, "NorthCoast", new Vector3(CoastX, 0, (BasinNorth + NorthEdge) / 2), new Vector3(2f, SeabedDepth + 1.2f, NorthEdge - BasinNorth));
        QuayWall(ground, "SouthCoast", new Vector3(CoastX, 0, (BasinSouth + SouthEdge) / 2), new Vector3(2f, SeabedDepth + 1.2f, BasinSouth - SouthEdge));
    }

    /// <summary>The water plane, its own object so the game can show and hide the sea.</summary>
    public static SceneObject Water(SceneObject world)
    {
        var water = world.AddChild("watter1");
        water.LocalPosition = new Vector3(1900, WaterLevel, 0);
        water.Add(new MeshRenderer(Mesh.Plane(2400, 2400), Palette.Water) { IsStatic = true, CastsShadows = false });
        return water;
    }

    private static void Land(SceneObject ground, string name, Vector2 min, Vector2 max)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        var land = Scenery.Put(ground, name, Mesh.Plane(size.X, size.Y), Palette.Grass, new Vector3(centre.X, 0, centre.Y));
        land.Add(new BoxCollider { Size = new Vector3(size.X, 2, size.Y), Center = new Vector3(0, -1, 0) });
    }

    private static void QuayWall(SceneObject ground, string name, Vector3 top, Vector3 size)
    {
        var wall = Scenery.Put(ground, name, Mesh.Box(size), Palette.Concrete, top - new Vector3(0, size.Y / 2 - 0.2f, 0));
        wall.Add(new BoxCollider { Size = size });
    }
}
