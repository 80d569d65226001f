/*
 * Assembles a dockside crane from a fixed frame and two nested moving objects. Build hangs the
 * trolley on the crane and the hook on the trolley, so moving the trolley along local X carries
 * the hook with it. The meshes are static fields made once, so every crane built here draws the
 * same three shapes. FrameParts works the frame out from BoomHeight, and Build uses the same
 * constant to place the trolley.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// A quayside gantry crane standing on its origin, its boom reaching out along +X over the water.
/// The trolley with its hook is the child "Trolley", which runs along the boom (local X) and lowers
/// its "Hook" child, so a cut-scene can lift a load.
/// </summary>
public static class Crane
{
    /// <summary>
    /// The trolley, upper frame and leg length derive from this, while the cross-beams at 12 m stay
    /// put when it changes.
    /// </summary>
    public const float BoomHeight = 32f;

    public static SceneObject Build(string name = "Crane")
    {
        var crane = new SceneObject(name);
        crane.AddChild("Frame").Add(new MeshRenderer(FrameShape, Palette.CraneYellow));
        var trolley = crane.AddChild("Trolley");
        // At y 30.6 the 1.2 m high trolley body spans 30.0 to 31.2, level with the boom girders,
        // whose base is at 30.
        trolley.LocalPosition = new Vector3(18f, BoomHeight - 1.4f, 0);
        trolley.Add(new MeshRenderer(TrolleyShape, Palette.SteelDark));
        var hook = trolley.AddChild("Hook");
        // Matches the 14 m cables in TrolleyShape, which end at local y -14; change both together.
        // The hook starts at 32 - 1.4 - 14 = 16.6 m above the ground.
        hook.LocalPosition = new Vector3(0, -14f, 0);
        hook.Add(new MeshRenderer(HookShape, Palette.SteelDark));
        return crane;
    }

    private static MeshPart[] FrameParts()
    {
        var parts = new List<MeshPart>();
        foreach (var x in new[] { -8f, 8f })
        {
            foreach (var z in new[] { -6f, 6f })
            {
                parts.Add(Standing(Mesh.Box(1.2f, BoomHeight - 2f, 1.2f), null, new Vector3(x, 0, z)));
                parts.Add(Standing(Mesh.Box(1.6f, 1.2f, 3f), Palette.SteelDark, new Vector3(x, 0, z)));
            }
            parts.Add(Standing(Mesh.Box(1.2f, 1.4f, 13.2f), null, new Vector3(x, 12f, 0)));
        }
        foreach (var z in new[] { -6f, 6f })
        {
            parts.Add(Standing(Mesh.Box(17.2f, 1.4f, 1.2f), null, new Vector3(0, 12f, z)));
            // z * 0.45 puts the girders at ±2.7, leaving 4 m between their inner faces, exactly
            // the trolley's width. Centred on x 12, they run from -28 to 52.
            parts.Add(Standing(Mesh.Box(80f, 1.6f, 1.4f), null, new Vector3(12f, BoomHeight - 2f, z * 0.45f)));
        }
        parts.Add(Standing(Mesh.Box(17.2f, 2f, 13.2f), null, new Vector3(0, BoomHeight - 2.6f, 0)));
        parts.Add(Standing(Mesh.Box(10f, 4f, 7f), Palette.SafetyWhite, new Vector3(-10f, BoomHeight - 0.4f, 0)));
        parts.Add(Standing(Mesh.Box(2f, 14f, 2f), null, new Vector3(0, BoomHeight - 0.4f, 0)));
        parts.Add(At(Mesh.Box(52f, 0.3f, 0.3f), Palette.Steel, new Vector3(22f, BoomHeight + 6.5f, 0)));
        parts.Add(Standing(Mesh.Box(3f, 2.6f, 2.6f), Palette.Glass, new Vector3(6f, BoomHeight - 5f, 3.2f)));
        return [.. parts];
    }

    private static readonly CompositeMesh FrameShape = Mesh.Composite(FrameParts());

    private static readonly CompositeMesh TrolleyShape = Mesh.Composite(
        At(Mesh.Box(3f, 1.2f, 4f), null, Vector3.Zero),
        At(Mesh.Box(0.08f, 14f, 0.08f), Palette.Steel, new Vector3(0.6f, -7f, 0)),
        At(Mesh.Box(0.08f, 14f, 0.08f), Palette.Steel, new Vector3(-0.6f, -7f, 0)));

    private static readonly CompositeMesh HookShape = Mesh.Composite(
        At(Mesh.Box(3.2f, 0.5f, 2.6f), Palette.CraneYellow, Vector3.Zero),
        At(Mesh.Box(0.4f, 0.9f, 0.4f), null, new Vector3(0, -0.6f, 0)));
}
