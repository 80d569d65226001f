namespace TruckMissions.Platform.Rendering;

/// <summary>
/// A viewpoint: the object's position, looking along its forward (+Z) with its +Y up. Of the live
/// cameras in a scene, the one with the highest depth is drawn from, so a cut-scene or end camera
/// shown above the driving camera takes over while it is shown. The world is seen left-handed:
/// looking along +Z with +Y up, +X is to the right.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Higher wins; among equal depths the one that comes first in the scene wins.</summary>
    public int Depth { get; set; }

    /// <summary>Vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nearest distance drawn, in metres.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Farthest distance drawn, in metres; the quality level may draw less.</summary>
    public float Far { get; set; } = 1000f;

    /// <summary>
    /// The picture this camera draws into instead of the screen, for panels to show; null for a
    /// camera the screen may be seen through.
    /// </summary>
    public CameraPicture? Picture { get; set; }

    /// <summary>The camera the scene is seen through now, or null when no camera that draws to the screen is live.</summary>
    public static Camera? ActiveIn(Scene scene)
    {
        Camera? best = null;
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Camera { IsLive: true, Picture: null } camera && (best is null || camera.Depth > best.Depth))
                best = camera;
        }
        return best;
    }
}
