namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// What about a material needs a draw call of its own. Colours are baked into vertices, so every
/// plain lit opaque material of a batch shares one draw; a texture, a glow or see-through colour
/// starts another.
/// </summary>
internal readonly record struct SurfaceKind(string? Texture, bool Emissive, bool Translucent)
{
    public static SurfaceKind Of(Platform.Rendering.Material material) =>
        new(material.Texture, material.Emissive, material.Colour.A < 0.999f);
}
