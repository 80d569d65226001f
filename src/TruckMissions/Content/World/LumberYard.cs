/*
 * Lays out the yard inside the rectangle from Min to Max, where Y holds the world's Z. The ground
 * slab, fence and reserved area are computed from those two corners, while piles, stacks, masts,
 * track and mill have literal world positions and must be moved by hand if the corners change.
 * Build has to run before Nature.Build, which checks the site for free ground as it plants.
 */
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
        Put(yard, "Yard", Mesh.Box(Max.X - Min.X, 0.1f, Max.Y - Min.Y), Palette.Gravel, new Vector3(centre.X, 0.05f, centre.Y));
        // Both layers start at y = 0, and the track's extra 0.02 m of thickness lifts its top
        // above the gravel so that it shows.
        Put(yard, "Track", Mesh.Box(110, 0.12f, 10), Palette.Dirt, new Vector3(-520, 0.06f, 500));
        var sawdust = Mesh.Composite(At(Mesh.Cone(5f, 3.5f, 10), Palette.LogEnd, new Vector3(0, 1.75f, 0)));
        Solid(yard, "Sawdust", sawdust, Palette.LogEnd, new Vector3(-448, 0, 548), 0, new Vector3(6f, 3f, 6f));
        // The boom's negative turn about X raises its far end to about y 11.2, z 11.8. The cable
        // at z 11.5 spans 7.5 to 11.5, so it meets the boom above and the grab below.
        var loader = Mesh.Composite(
            Standing(Mesh.Box(3f, 1f, 3f), Palette.SteelDark, Vector3.Zero),
            At(Mesh.Cylinder(0.4f, 9f, 8), Palette.CraneYellow, new Vector3(0, 5.5f, 0)),
            Turned(Mesh.Box(0.5f, 0.5f, 14f), Palette.CraneYellow, new Vector3(0, 9.5f, 5f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f)),
            Standing(Mesh.Box(2f, 2f, 2f), Palette.Glass, new Vector3(0, 1f, -1.8f)),
            At(Mesh.Box(0.1f, 4f, 0.1f), Palette.SteelDark, new Vector3(0, 9.5f, 11.5f)),
            At(Mesh.Box(1.6f, 0.6f, 1.2f), Palette.SteelDark, new Vector3(0, 7.3f, 11.5f)));
        Solid(yard, "LogLoader", loader, Palette.CraneYellow, new Vector3(-485, 0, 470), 300, new Vector3(3f, 10f, 3f));
        // The gate is on the west edge, the last one Around visits, so that side becomes
        // YardFence3a from z 565 to 507 and YardFence3b from 493 to 440. The 10 m track passes
        // between them.
        Fences.Around(yard, "YardFence", Min, Max, Fences.Kind.Timber, new Vector2(Min.X, 500), 14);
        // One mesh serves all the piles. The 9 here is repeated in the collision size below, and
        // nothing links the two.
        var pile = Mesh.Composite(Trailers.LogStack(Vector3.Zero, 9f, 0.42f, 5, 9));
        foreach (var (spot, heading) in new[] { (new Vector3(-500, 0, 460), 90f), (new Vector3(-470, 0, 460), 90f), (new Vector3(-500, 0, 524), 90f), (new Vector3(-470, 0, 522), 90f), (new Vector3(-445, 0, 500), 0f), (new Vector3(-445, 0, 478), 0f), (new Vector3(-470, 0, 490), 90f), (new Vector3(-500, 0, 492), 90f) })
            Solid(yard, "LogPile", pile, Palette.Bark, spot, heading, new Vector3(7.6f, 3.6f, 9f));
        // Bearers fill 0 to 0.15, the lower stack 0.15 to 1.35 and the upper 1.5 to 2.7, which is
        // the collision height used below.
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
        // The 2 m margin takes in the fence, which stands on the rectangle's very edge.
        site.Take(Min - new Vector2(2, 2), Max + new Vector2(2, 2));
    }
}
