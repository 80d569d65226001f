/*
 * Builds the player's truck and hands back a TruckModel holding the objects and renderers the game
 * changes later. Build adds body parts, lamps, mirrors and wheels under one root, keeping a
 * reference to those that must be repainted, hidden or moved. The meshes are static and shared
 * between trucks, while scene objects are new for each call. Body, light and coupling positions
 * are written out separately in the truck's axes, so changing the truck's length or axles means
 * checking them against each other.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// A cab-over tractor unit about 7 m long, standing on its origin (ground level, middle of its
/// length) and facing +Z, with a fifth wheel over the rear axles for a trailer to hang on.
/// </summary>
public static class Truck
{
    /// <summary>
    /// Serves as hub height too, so the wheels stand on y 0. The mudguards begin at 1.12 and 1.15,
    /// just above the tyre tops at 1.04.
    /// </summary>
    public const float WheelRadius = 0.52f;

    /// <summary>Where a semi-trailer's kingpin sits over the fifth wheel, in the truck's axes.</summary>
    public static readonly Vector3 Coupling = new(0, 1.3f, -1.9f);

    /// <summary>The tow hook under the back of the chassis, in the truck's axes.</summary>
    public static readonly Vector3 TowHook = new(0, 0.7f, -3.65f);

    /// <summary>Metres along Z from the truck's origin forward to the front of its bumper.</summary>
    public const float FrontEnd = 3.65f;

    /// <summary>Where along Z a truck rolling on its wheels turns about: midway between its two rear axles.</summary>
    public const float RearAxlesZ = -1.95f;

    /// <summary>
    /// Front to back, in step with the names array in Build. RearAxlesZ is the mean of the last
    /// two, (-1.25 - 2.65) / 2 = -1.95, and must follow if they move.
    /// </summary>
    private static readonly float[] AxleZ = [2.35f, -1.25f, -2.65f];

    public static TruckModel Build(string name = "Truck")
    {
        var root = new SceneObject(name, "Player");
        // Starting paints only. The renderers are kept because the game repaints through them.
        var cab = Part(root, "Cab", CabShape, TruckPaints.All[0]);
        var trim = Part(root, "CabTrim", TrimShape, TruckPaints.All[1]);
        var chassis = Part(root, "Chassis", ChassisShape, Palette.SteelDark);
        var fenders = Part(root, "Fenders", FenderShape, TruckPaints.All[11]);
        // Its renderer is not kept, so glass is not among the painted parts.
        Part(root, "Glass", GlassShape, Palette.Glass);
        var headlights = root.AddChild("Headlights");
        headlights.Add(new MeshRenderer(HeadlightShape, Palette.Headlight));
        var brakeLights = root.AddChild("BrakeLights");
        brakeLights.Add(new MeshRenderer(BrakeLightShape, Palette.BrakeLight));
        // Starts hidden, so a new truck shows no braking until the game reveals it.
        brakeLights.Hide();
        var mirrors = new List<SceneObject>();
        foreach (var (side, x) in new[] { ("Left", -1.42f), ("Right", 1.42f) })
        {
            var mirror = root.AddChild($"Mirror{side}");
            // Each mirror is its own object with its origin at the mirror's middle, so one shape
            // serves both sides.
            mirror.LocalPosition = new Vector3(x, 2.45f, 3.25f);
            mirror.Add(new MeshRenderer(MirrorShape, Palette.SteelDark));
            mirrors.Add(mirror);
        }
        var wheels = new List<SceneObject>();
        var names = new[] { "Front", "Middle", "Rear" };
        for (var axle = 0; axle < AxleZ.Length; axle++)
        {
            // Left before right on each axle, which gives the wheel order TruckModel promises.
            // Front tyres are 0.36 wide and rear ones 0.5, so a truck uses two wheel meshes.
            foreach (var (side, x) in new[] { ("Left", -1.02f), ("Right", 1.02f) })
                wheels.Add(Wheels.Add(root, $"Wheel{names[axle]}{side}", new Vector3(x, WheelRadius, AxleZ[axle]), WheelRadius, axle == 0 ? 0.36f : 0.5f));
        }
        // The order of the painted parts is a contract: TruckModel documents index 0 as cab, 1
        // trim, 2 chassis and 3 fenders.
        return new TruckModel(root, [cab, trim, chassis, fenders], wheels, brakeLights, headlights, mirrors);
    }

    /// <summary>
    /// Returns the renderer rather than the child object, since repainting needs the renderer.
    /// </summary>
    private static MeshRenderer Part(SceneObject root, string name, Mesh shape, Material paint) =>
        root.AddChild(name).Add(new MeshRenderer(shape, paint));

    /// <summary>
    /// All parts have a null material, so the whole cab follows the renderer's paint. The main box
    /// ends at 3.6, where the roof section starts.
    /// </summary>
    private static readonly CompositeMesh CabShape = Mesh.Composite(
        Standing(Mesh.Box(2.5f, 2.35f, 2.1f), null, new Vector3(0, 1.25f, 2.5f)),
        Standing(Mesh.Box(2.44f, 0.5f, 1.7f), null, new Vector3(0, 3.6f, 2.3f)),
        Standing(Mesh.Box(2.46f, 0.35f, 1.55f), null, new Vector3(0, 3.25f, 2.2f)));

    /// <summary>
    /// The band is 0.04 wider and deeper than the cab box, so it wraps round it and stays visible.
    /// </summary>
    private static readonly CompositeMesh TrimShape = Mesh.Composite(
        Standing(Mesh.Box(2.54f, 0.32f, 2.14f), null, new Vector3(0, 1.55f, 2.5f)),
        Standing(Mesh.Box(1.6f, 0.9f, 0.06f), null, new Vector3(0, 1.95f, 3.57f)),
        Standing(Mesh.Box(0.55f, 0.9f, 1.2f), null, new Vector3(1.05f, 0.75f, -0.6f)),
        Standing(Mesh.Box(0.55f, 0.9f, 1.2f), null, new Vector3(-1.05f, 0.75f, -0.6f)));

    /// <summary>
    /// Only parts with a null material follow a repaint; chrome and the fifth wheel keep their own.
    /// The bumper's front face is at 3.5 + 0.15 = 3.65, the value of FrontEnd. The fifth wheel
    /// shares its z of -1.9 with Coupling.
    /// </summary>
    private static readonly CompositeMesh ChassisShape = Mesh.Composite(
        Standing(Mesh.Box(0.25f, 0.3f, 6.8f), null, new Vector3(0.45f, 0.75f, -0.2f)),
        Standing(Mesh.Box(0.25f, 0.3f, 6.8f), null, new Vector3(-0.45f, 0.75f, -0.2f)),
        Standing(Mesh.Box(2.5f, 0.4f, 0.3f), Palette.Chrome, new Vector3(0, 0.5f, 3.5f)),
        Standing(Mesh.Box(1.5f, 0.12f, 1.5f), null, new Vector3(0, 1.1f, -1.9f)),
        Standing(Mesh.Box(0.9f, 0.25f, 0.9f), Palette.SteelDark, new Vector3(0, 1.2f, -1.9f)),
        Turned(Mesh.Cylinder(0.1f, 2.6f, 10), Palette.Chrome, new Vector3(0.9f, 3.0f, 1.25f), Quaternion.Identity),
        Turned(Mesh.Cylinder(0.1f, 2.6f, 10), Palette.Chrome, new Vector3(-0.9f, 3.0f, 1.25f), Quaternion.Identity),
        Turned(Mesh.Cylinder(0.3f, 1.1f, 12), Palette.Chrome, new Vector3(0.95f, 0.8f, 0.55f), AlongZ),
        Standing(Mesh.Box(2.1f, 0.9f, 0.5f), null, new Vector3(0, 0.9f, 1.15f)));

    /// <summary>
    /// The rear guards are centred on RearAxlesZ and span both rear hubs; the front ones are
    /// centred on the front axle. The last part is the tilted roof deflector.
    /// </summary>
    private static readonly CompositeMesh FenderShape = Mesh.Composite(
        Standing(Mesh.Box(0.62f, 0.12f, 2.6f), null, new Vector3(1.02f, 1.15f, -1.95f)),
        Standing(Mesh.Box(0.62f, 0.12f, 2.6f), null, new Vector3(-1.02f, 1.15f, -1.95f)),
        Standing(Mesh.Box(0.5f, 0.1f, 1.3f), null, new Vector3(1.02f, 1.12f, 2.35f)),
        Standing(Mesh.Box(0.5f, 0.1f, 1.3f), null, new Vector3(-1.02f, 1.12f, 2.35f)),
        Turned(Mesh.Box(2.3f, 0.8f, 0.12f), null, new Vector3(0, 4.2f, 2.1f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.45f)));

    /// <summary>
    /// The panes stand 0.04 proud of the cab's front and sides, otherwise the cab would cover them.
    /// </summary>
    private static readonly CompositeMesh GlassShape = Mesh.Composite(
        Standing(Mesh.Box(2.3f, 1.0f, 0.06f), null, new Vector3(0, 2.4f, 3.56f)),
        Standing(Mesh.Box(0.06f, 0.85f, 1.0f), null, new Vector3(1.26f, 2.45f, 2.95f)),
        Standing(Mesh.Box(0.06f, 0.85f, 1.0f), null, new Vector3(-1.26f, 2.45f, 2.95f)),
        Standing(Mesh.Box(2.2f, 0.12f, 0.45f), Palette.SteelDark, new Vector3(0, 3.45f, 3.7f)));

    /// <summary>
    /// Centred at z 3.66, so the lamps show just in front of the bumper. The indicators have their
    /// own material and sit in the same object, so hiding the headlights takes them along.
    /// </summary>
    private static readonly CompositeMesh HeadlightShape = Mesh.Composite(
        At(Mesh.Box(0.45f, 0.2f, 0.06f), null, new Vector3(0.85f, 0.75f, 3.66f)),
        At(Mesh.Box(0.45f, 0.2f, 0.06f), null, new Vector3(-0.85f, 0.75f, 3.66f)),
        At(Mesh.Box(0.16f, 0.1f, 0.05f), Palette.Indicator, new Vector3(1.2f, 0.75f, 3.66f)),
        At(Mesh.Box(0.16f, 0.1f, 0.05f), Palette.Indicator, new Vector3(-1.2f, 0.75f, 3.66f)));

    /// <summary>
    /// The lamps sit just behind the chassis rails, which end at z -3.6.
    /// </summary>
    private static readonly CompositeMesh BrakeLightShape = Mesh.Composite(
        At(Mesh.Box(0.35f, 0.16f, 0.05f), null, new Vector3(0.9f, 0.8f, -3.62f)),
        At(Mesh.Box(0.35f, 0.16f, 0.05f), null, new Vector3(-0.9f, 0.8f, -3.62f)));

    private static readonly CompositeMesh MirrorShape = Mesh.Composite(
        At(Mesh.Box(0.08f, 0.55f, 0.22f), null, Vector3.Zero),
        At(Mesh.Box(0.3f, 0.05f, 0.05f), null, new Vector3(0, 0.2f, -0.1f)));
}
