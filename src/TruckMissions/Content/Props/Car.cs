/*
 * Builds traffic cars from one shared body mesh and four separate wheels. The paint passed in
 * colours only the body parts that have no material of their own, so glass, bumpers and lamps look
 * the same on every car.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>A family car about 4.3 m long for the traffic, standing on its origin and facing +Z, with four wheel children.</summary>
public static class Car
{
    /// <summary>Body colours the traffic is painted in, shared so cars of one colour draw alike.</summary>
    public static readonly IReadOnlyList<Material> Paints =
    [
        new("CarRed", Colour.FromBytes(180, 30, 36)),
        new("CarBlue", Colour.FromBytes(36, 80, 160)),
        new("CarSilver", Colour.FromBytes(190, 194, 198)),
        new("CarWhite", Colour.FromBytes(236, 236, 232)),
        new("CarBlack", Colour.FromBytes(36, 38, 42)),
        new("CarYellow", Colour.FromBytes(232, 186, 40)),
    ];

    public static SceneObject Build(string name, Material paint)
    {
        var car = new SceneObject(name, "Traffic");
        car.AddChild("Body").Add(new MeshRenderer(BodyShape, paint));
        // Left is negative x for a car facing +Z. The two passes give four distinct names, from
        // WheelFrontLeft to WheelRearRight.
        foreach (var (side, x) in new[] { ("Left", -0.78f), ("Right", 0.78f) })
        {
            // The height equals the 0.33 radius, so the tyre just touches the ground at y 0.
            Wheels.Add(car, $"WheelFront{side}", new Vector3(x, 0.33f, 1.35f), 0.33f, 0.22f);
            Wheels.Add(car, $"WheelRear{side}", new Vector3(x, 0.33f, -1.3f), 0.33f, 0.22f);
        }
        return car;
    }

    /// <summary>
    /// The cabin starts at 0.94, the top of the lower body (0.32 + 0.62). Glass and lamps stand out
    /// by a few centimetres or less; the side glass, 1.62 wide on a 1.6 cabin, shows 0.01 each
    /// side. Flush faces would flicker.
    /// </summary>
    private static readonly CompositeMesh BodyShape = Mesh.Composite(
        Standing(Mesh.Box(1.78f, 0.62f, 4.3f), null, new Vector3(0, 0.32f, 0)),
        Standing(Mesh.Box(1.6f, 0.55f, 2.2f), null, new Vector3(0, 0.94f, -0.25f)),
        Standing(Mesh.Box(1.5f, 0.45f, 0.06f), Palette.Glass, new Vector3(0, 0.98f, 0.86f)),
        Standing(Mesh.Box(1.5f, 0.42f, 0.06f), Palette.Glass, new Vector3(0, 0.98f, -1.36f)),
        Standing(Mesh.Box(1.62f, 0.4f, 1.9f), Palette.Glass, new Vector3(0, 1.0f, -0.25f)),
        Standing(Mesh.Box(1.8f, 0.14f, 0.12f), Palette.SteelDark, new Vector3(0, 0.3f, 2.13f)),
        Standing(Mesh.Box(1.8f, 0.14f, 0.12f), Palette.SteelDark, new Vector3(0, 0.3f, -2.13f)),
        At(Mesh.Box(0.32f, 0.12f, 0.04f), Palette.Headlight, new Vector3(0.6f, 0.74f, 2.16f)),
        At(Mesh.Box(0.32f, 0.12f, 0.04f), Palette.Headlight, new Vector3(-0.6f, 0.74f, 2.16f)),
        At(Mesh.Box(0.3f, 0.12f, 0.04f), Palette.BrakeLight, new Vector3(0.65f, 0.76f, -2.16f)),
        At(Mesh.Box(0.3f, 0.12f, 0.04f), Palette.BrakeLight, new Vector3(-0.65f, 0.76f, -2.16f)));
}
