using System.Numerics;

namespace TruckMissions.Platform.Rendering;

/// <summary>
/// The scene's one directional light and its atmosphere: sunlight travels along the object's
/// forward (+Z), so turning the object moves the sun. It also sets the ambient light and the
/// distance fog.
/// </summary>
public sealed class Sun : Component
{
    public Colour Colour { get; set; } = new(0.9f, 0.86f, 0.78f);

    /// <summary>Light that reaches every surface, lit by the sun or not.</summary>
    public Colour Ambient { get; set; } = new(0.38f, 0.41f, 0.47f);

    public Colour FogColour { get; set; } = new(0.72f, 0.80f, 0.88f);

    /// <summary>Distance from the camera, in metres, where fog begins.</summary>
    public float FogStart { get; set; } = 150f;

    /// <summary>Distance from the camera, in metres, beyond which only fog is seen.</summary>
    public float FogEnd { get; set; } = 900f;

    /// <summary>Unit vector the sunlight travels along, in world axes.</summary>
    public Vector3 Direction => Vector3.Normalize(Object.Forward);

    /// <summary>The first live sun in the scene, or null.</summary>
    public static Sun? ActiveIn(Scene scene)
    {
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Sun { IsLive: true } sun)
                return sun;
        }
        return null;
    }
}
