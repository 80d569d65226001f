namespace TruckMissions.Platform.Rendering;

/// <summary>What one quality level draws; level 0 is for the weakest machines, 3 the fullest picture.</summary>
/// <param name="Level">0 to 3.</param>
/// <param name="ResolutionScale">
/// Share of the window's width and height the world is drawn at before being stretched to fill it;
/// the interface is always drawn at full size. Only the lowest level uses it: it helps a weak GPU
/// on a large display, but on a software renderer the stretch costs more than the pixels saved.
/// </param>
/// <param name="SmoothEdges">
/// Whether the stair-steps along the edges of surfaces are smoothed. The desktop does it with a pass
/// over the finished picture rather than by multisampling, which a software renderer pays for on
/// every pixel of every surface.
/// </param>
/// <param name="Shadows">Whether the sun casts shadows.</param>
/// <param name="ShadowMapSize">Side of the square shadow map, in texels.</param>
/// <param name="SoftShadows">Shadow edges blended from four samples rather than one.</param>
/// <param name="ShadowDistance">Metres around the camera that receive shadows.</param>
/// <param name="DrawDistance">Metres beyond which nothing is drawn; the fog closes in to hide the edge.</param>
public sealed record RenderQuality(
    int Level,
    float ResolutionScale,
    bool SmoothEdges,
    bool Shadows,
    int ShadowMapSize,
    bool SoftShadows,
    float ShadowDistance,
    float DrawDistance)
{
    public const int Lowest = 0;
    public const int Highest = 3;

    private static readonly RenderQuality[] Levels =
    [
        new(0, 0.7f, false, false, 0, false, 0f, 250f),
        new(1, 1f, false, false, 0, false, 0f, 400f),
        new(2, 1f, false, true, 1024, false, 50f, 700f),
        new(3, 1f, true, true, 2048, true, 80f, 1000f),
    ];

    /// <summary>The settings for a level; levels outside 0 to 3 are brought within them.</summary>
    public static RenderQuality ForLevel(int level) => Levels[Math.Clamp(level, Lowest, Highest)];
}
