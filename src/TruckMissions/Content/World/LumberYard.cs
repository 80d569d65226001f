using System.Numerics;
using TruckMissions.Content.Props;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>The lumber yard in the woods off the ring road: log piles on a dirt yard, stacks of sawn timber and the sawmill shed.</summary>
public static class LumberYard
{
    private static readonly Vector2 Min = new(-575, 440), Max = new(-430, 565);

    /// <summary>Beside the log piles, facing into the yard.</summary>
    public static readonly Place Loading = new("LumberYardLoading", new Vector3(-535, 0, 500), 90);

    public static void Build(SceneObject world, WorldSite site)
    {
        var yard = world.AddChild("LumberYard");
        var centre = (Min + Max) / 2;
        Put(yard, "DirtYard", Mesh.Box(Max.X - Min.X, 0.1f, Max.Y - Min.Y), Palette.Dirt, new Vector3(centre.X, 0.05f, centre.Y));
        Fences.Around(yard, "YardFence", Min, Max, Fences.Kind.Timber, new Vector2(Min.X, 500), 14);
        var pile = Mesh.Composite(Trailers.LogStack(Vector3.Zero, 9f, 0.42f, 5, 9));
        foreach (var (spot, heading) in new[] { (new Vector3(-500, 0, 460), 90f), (new Vector3(-470, 0, 460), 90f), (new Vector3(-500, 0, 524), 90f), (new Vector3(-470, 0, 522), 90f), (new Vector3(-445, 0, 500), 0f), (new Vector3(-445, 0, 478), 0f), (new Vector3(-470, 0, 490), 90f), (new Vector3(-500, 0, 492), 90f) })
            Solid(yard, "LogPile", pile, Palette.Bark, spot, heading, new Vector3(7.6f, 3.6f, 9f));
        var planks = Mesh.Composite(
            Standing(Mesh.Box(2.4f, 1.2f, 6f), Palette.LogEnd, new Vector3(0, 0.15f, 0)),
            Standing(Mesh.Box(2.4f, 1.2f, 6f), Palette.Wood, new Vector3(0, 1.5f, 0)),
            Standing(Mesh.Box(2.5f, 0.15f, 0.3f), Palette.SteelDark, new Vector3(0, 0, -2.5f)),
            Standing(Mesh.Box(2.5f, 0.15f, 0.3f), Palette.SteelDark, new Vector3(0, 0, 2.5f)));
        for (var i = 0; i < 5; i++)
            Solid(yard, "PlankStack", planks, Palette.Wood, new Vector3(-555 + i * 4, 0, 548), 0, new Vector3(2.4f, 2.7f, 6f));
        var mill = Solid(yard, "Sawmill", Buildings.Sawmill.Mesh, Palette.Wood, new Vector3(-520, 0, 552), 180, Buildings.Sawmill.Footprint);
        mill.Tag = "Building";
        YardProps.ParkedTruck(yard, "TimberTruck", new Vector3(-548, 0, 466), 270, 6, () => Trailers.Timber());
        foreach (var corner in new Vector3[] { new(-571, 0, 444), new(-434, 0, 444), new(-434, 0, 561), new(-571, 0, 561) })
            YardProps.Mast(yard, corner, 45);
        site.Take(Min - new Vector2(2, 2), Max + new Vector2(2, 2));
    }
}
