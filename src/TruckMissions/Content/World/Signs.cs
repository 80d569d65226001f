/*
 * Sets two gantries across the highway, one on each side of the toll plaza, and a direction board
 * near both ends of the other open roads. Build places the gantries at fixed points, then asks
 * each road for a point and heading and moves sideways from it to find the board's spot. A board
 * is left out where the site reports that spot as taken.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>Road signs: gantries over the highway before the toll plaza, and direction boards before the main junctions.</summary>
public static class Signs
{
    /// <summary>
    /// The legs stand 10.5 m from the middle, clear of the highway's 8 m half width. The white bars
    /// end 0.02 m in front of the panels, so they are not hidden inside them.
    /// </summary>
    private static readonly CompositeMesh Gantry = Mesh.Composite(
        Standing(Mesh.Box(0.6f, 7.5f, 0.6f), Palette.Steel, new Vector3(10.5f, 0, 0)),
        Standing(Mesh.Box(0.6f, 7.5f, 0.6f), Palette.Steel, new Vector3(-10.5f, 0, 0)),
        Standing(Mesh.Box(21.6f, 0.6f, 0.8f), Palette.Steel, new Vector3(0, 6.9f, 0)),
        Standing(Mesh.Box(6f, 2.6f, 0.2f), Palette.SignGreen, new Vector3(-4.5f, 5.2f, 0.45f)),
        Standing(Mesh.Box(6f, 2.6f, 0.2f), Palette.SignBlue, new Vector3(3f, 5.2f, 0.45f)),
        Standing(Mesh.Box(5.4f, 0.25f, 0.22f), Palette.LineWhite, new Vector3(-4.5f, 6.2f, 0.46f)),
        Standing(Mesh.Box(5.4f, 0.25f, 0.22f), Palette.LineWhite, new Vector3(3f, 6.2f, 0.46f)),
        Standing(Mesh.Box(3f, 0.25f, 0.22f), Palette.LineWhite, new Vector3(-5.7f, 5.6f, 0.46f)),
        Standing(Mesh.Box(3f, 0.25f, 0.22f), Palette.LineWhite, new Vector3(1.8f, 5.6f, 0.46f)),
        Standing(Mesh.Box(0.5f, 1.2f, 0.22f), Palette.LineYellow, new Vector3(3f, 5.2f, 0.47f)));

    private static readonly CompositeMesh Board = Mesh.Composite(
        Standing(Mesh.Box(0.15f, 3.2f, 0.15f), Palette.Steel, new Vector3(-1.3f, 0, 0)),
        Standing(Mesh.Box(0.15f, 3.2f, 0.15f), Palette.Steel, new Vector3(1.3f, 0, 0)),
        Standing(Mesh.Box(3.2f, 1.6f, 0.1f), Palette.SignGreen, new Vector3(0, 2f, 0.1f)),
        Standing(Mesh.Box(2.6f, 0.2f, 0.12f), Palette.LineWhite, new Vector3(0, 3.1f, 0.1f)),
        Standing(Mesh.Box(1.6f, 0.2f, 0.12f), Palette.LineWhite, new Vector3(-0.5f, 2.6f, 0.1f)),
        Standing(Mesh.Box(0.5f, 0.5f, 0.12f), Palette.LineWhite, new Vector3(1.1f, 2.4f, 0.1f)));

    public static void Build(SceneObject world, WorldSite site)
    {
        var signs = world.AddChild("Signs");
        // Each gantry is 180 m from the plaza's centre, with its panels turned away from the plaza
        // towards arriving traffic.
        Put(signs, "TollGantryEast", Gantry, Palette.Steel, new Vector3(-480, 0, 650), 270);
        Put(signs, "TollGantryWest", Gantry, Palette.Steel, new Vector3(-120, 0, 650), 90);
        foreach (var road in site.Roads.Roads)
        {
            if (road.IsLoop || road.Kind == RoadKind.Highway)
                continue;
            // Near the start, the readers travel against the road's direction, so the board goes
            // on the road's left (side -1) and keeps the road's heading (180 + 180). Near the end
            // it goes on the right, turned by 180.
            foreach (var (distance, facing) in new[] { (30f, 180f), (road.Length - 30f, 0f) })
            {
                // At 80 m the two boards are still 20 m apart.
                if (road.Length < 80)
                    continue;
                var (centre, heading) = road.At(distance);
                var right = RoadPath.RightOf(Direction(heading));
                var side = facing == 0 ? 1f : -1f;
                var spot = centre + right * side * (road.Width / 2 + 4f);
                if (site.IsFree(spot, 2))
                    Put(signs, $"{road.Name}Sign", Board, Palette.SignGreen, spot, heading + 180 + facing);
            }
        }
    }
}
