/*
 * Assembles a boat from two shared composite meshes, a hull and a superstructure, each on its own
 * child object. Parts without a material take the one given to the renderer, so the hull colour
 * can differ between boats while the trim stays the same.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// A small coastal cargo boat about 30 m long, bow towards +Z, its origin at the waterline in the
/// middle, with a deck hold that a load can be set into.
/// </summary>
public static class Boat
{
    public static SceneObject Build(string name = "Boat", Material? hull = null)
    {
        var boat = new SceneObject(name);
        boat.AddChild("Hull").Add(new MeshRenderer(HullShape, hull ?? Palette.HullRed));
        boat.AddChild("Superstructure").Add(new MeshRenderer(TopShape, Palette.SafetyWhite));
        return boat;
    }

    private const float Beam = 7f;

    /// <summary>
    /// The bow is a square turned 45 degrees: with sides of Beam / √2 its diagonal equals the beam,
    /// so it meets the box's corners at z 10 and points to 13.5. The trim bands are slightly wider
    /// than the hull to keep their faces from coinciding.
    /// </summary>
    private static readonly CompositeMesh HullShape = Mesh.Composite(
        At(Mesh.Box(Beam, 3.4f, 24f), null, new Vector3(0, 0.3f, -2f)),
        Turned(Mesh.Box(Beam / MathF.Sqrt(2), 3.4f, Beam / MathF.Sqrt(2)), null, new Vector3(0, 0.3f, 10f), Heading(45)),
        At(Mesh.Box(Beam + 0.1f, 0.5f, 24.05f), Palette.SafetyWhite, new Vector3(0, 1.8f, -2f)),
        At(Mesh.Box(Beam - 0.6f, 0.1f, 16f), Palette.Wood, new Vector3(0, 2.0f, 1f)),
        At(Mesh.Box(Beam + 0.12f, 0.6f, 24.1f), Palette.HullDark, new Vector3(0, -1.1f, -2f)));

    /// <summary>
    /// The last cylinder leans forward by 1 radian, bringing its upper end close to the mast at z
    /// 6.
    /// </summary>
    private static readonly CompositeMesh TopShape = Mesh.Composite(
        Standing(Mesh.Box(5.6f, 3f, 5f), null, new Vector3(0, 2f, -10f)),
        Standing(Mesh.Box(6.4f, 2.2f, 4f), null, new Vector3(0, 5f, -10f)),
        Standing(Mesh.Box(6f, 0.9f, 0.08f), Palette.Glass, new Vector3(0, 5.9f, -7.96f)),
        At(Mesh.Cylinder(0.6f, 2.5f, 12), Palette.SafetyRed, new Vector3(0, 8.3f, -11f)),
        At(Mesh.Cylinder(0.12f, 9f, 8), Palette.Steel, new Vector3(0, 6.5f, 6f)),
        Turned(Mesh.Cylinder(0.1f, 7f, 8), Palette.Steel, new Vector3(0, 4.5f, 3.5f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.0f)));
}
