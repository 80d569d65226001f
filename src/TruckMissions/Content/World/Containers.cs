using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.World;

/// <summary>Shipping containers, 12 m long, stacked in rows for the port and the depot.</summary>
public static class Containers
{
    private static readonly Material[] Colours = [Palette.ContainerBlue, Palette.ContainerRed, Palette.ContainerGreen, Palette.ContainerOrange, Palette.SafetyWhite];

    private static readonly CompositeMesh[] Shapes = [.. Colours.Select(Shape)];

    /// <summary>
    /// A block of containers <paramref name="across"/> wide and up to <paramref name="high"/> high,
    /// standing on <paramref name="foot"/> with their length along the heading; solid as one block.
    /// </summary>
    public static void Stack(SceneObject parent, string name, Vector3 foot, float heading, int across, int high, Random random)
    {
        var block = parent.AddChild(name);
        block.LocalPosition = foot;
        block.LocalRotation = Heading(heading);
        var tallest = 0;
        for (var i = 0; i < across; i++)
        {
            var height = 1 + random.Next(high);
            tallest = Math.Max(tallest, height);
            for (var level = 0; level < height; level++)
                Put(block, "Container", Shapes[random.Next(Shapes.Length)], Palette.Steel, new Vector3((i - (across - 1) / 2f) * 2.6f, level * 2.6f, 0));
        }
        block.Add(new BoxCollider { Size = new Vector3(across * 2.6f, tallest * 2.6f, 12.2f), Center = new Vector3(0, tallest * 1.3f, 0) });
    }

    private static CompositeMesh Shape(Material colour)
    {
        var parts = new List<MeshPart> { Standing(Mesh.Box(2.44f, 2.59f, 12.19f), colour, Vector3.Zero) };
        for (var z = -4.8f; z <= 4.81f; z += 2.4f)
        {
            parts.Add(Standing(Mesh.Box(2.5f, 2.4f, 0.12f), colour, new Vector3(0, 0.1f, z)));
        }
        parts.Add(Standing(Mesh.Box(2.3f, 2.4f, 0.05f), Palette.SteelDark, new Vector3(0, 0.1f, -6.1f)));
        return Mesh.Composite([.. parts]);
    }
}
