/*
 * Builds a small tractor as one static body mesh plus four separate wheel objects. Build creates
 * fresh scene objects on each call, while the body mesh is shared and the wheel meshes come from
 * the cache behind Wheels.Add. Trailers.Tractor uses the result as cargo.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>A farm tractor about 4 m long, standing on its origin and facing +Z: big rear wheels, small front ones, an open cab frame.</summary>
public static class FarmTractor
{
    public static SceneObject Build(string name = "FarmTractor")
    {
        var tractor = new SceneObject(name);
        tractor.AddChild("Body").Add(new MeshRenderer(BodyShape, Palette.SignGreen));
        // Each hub height equals the wheel's radius, so the tyres touch y 0; change the two
        // together. Left and right wheels of one size share a single cached mesh.
        Wheels.Add(tractor, "WheelRearLeft", new Vector3(-0.95f, 0.8f, -0.9f), 0.8f, 0.5f);
        Wheels.Add(tractor, "WheelRearRight", new Vector3(0.95f, 0.8f, -0.9f), 0.8f, 0.5f);
        Wheels.Add(tractor, "WheelFrontLeft", new Vector3(-0.8f, 0.45f, 1.3f), 0.45f, 0.3f);
        Wheels.Add(tractor, "WheelFrontRight", new Vector3(0.8f, 0.45f, 1.3f), 0.45f, 0.3f);
        return tractor;
    }

    /// <summary>
    /// Parts given null take the renderer's green. The cab posts start at 1.3 and are 1.3 high, so
    /// they end at 2.6, where the roof begins. The bonnet ends at z 2.0, and the lamps at 2.02
    /// stand just proud of it.
    /// </summary>
    private static readonly CompositeMesh BodyShape = Mesh.Composite(
        Standing(Mesh.Box(0.9f, 0.9f, 2.4f), null, new Vector3(0, 0.6f, 0.8f)),
        Standing(Mesh.Box(1.3f, 0.5f, 1.3f), null, new Vector3(0, 0.8f, -0.8f)),
        Standing(Mesh.Box(1.4f, 0.08f, 1.5f), Palette.SafetyWhite, new Vector3(0, 2.6f, -0.8f)),
        Standing(Mesh.Box(0.08f, 1.3f, 0.08f), Palette.SteelDark, new Vector3(0.65f, 1.3f, -0.15f)),
        Standing(Mesh.Box(0.08f, 1.3f, 0.08f), Palette.SteelDark, new Vector3(-0.65f, 1.3f, -0.15f)),
        Standing(Mesh.Box(0.08f, 1.3f, 0.08f), Palette.SteelDark, new Vector3(0.65f, 1.3f, -1.5f)),
        Standing(Mesh.Box(0.08f, 1.3f, 0.08f), Palette.SteelDark, new Vector3(-0.65f, 1.3f, -1.5f)),
        Standing(Mesh.Box(1.2f, 0.9f, 0.05f), Palette.Glass, new Vector3(0, 1.5f, -0.15f)),
        Standing(Mesh.Box(0.5f, 0.5f, 0.4f), Palette.Rubber, new Vector3(0, 1.3f, -1.1f)),
        At(Mesh.Cylinder(0.07f, 1.2f, 8), Palette.SteelDark, new Vector3(0.3f, 2.0f, 1.5f)),
        At(Mesh.Box(0.7f, 0.2f, 0.05f), Palette.Headlight, new Vector3(0, 1.2f, 2.02f)));
}
