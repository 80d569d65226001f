namespace TruckMissions.Platform.Rendering;

/// <summary>
/// The sky drawn behind the world while live. Its material's colour is the colour overhead; it
/// blends into the sun's fog colour at the horizon so the far edge of the world disappears into it.
/// A material texture is a panorama (longitude across, latitude down) tinted by the colour. The
/// material's <see cref="Material.Rotation"/> parameter turns the sky about the vertical axis, in degrees.
/// </summary>
public sealed class Sky : Component
{
    public Sky(Material material) => Material = material;

    public Material Material { get; set; }

    /// <summary>Share of the sky covered by drawn clouds, 0 (clear) to 1 (overcast).</summary>
    public float CloudCover { get; set; } = 0.35f;

    /// <summary>The first live sky in the scene, or null.</summary>
    public static Sky? ActiveIn(Scene scene)
    {
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Sky { IsLive: true } sky)
                return sky;
        }
        return null;
    }
}
