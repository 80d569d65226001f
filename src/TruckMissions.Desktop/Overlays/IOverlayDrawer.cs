using TruckMissions.Platform;

namespace TruckMissions.Desktop.Overlays;

/// <summary>
/// Draws on top of the world in window pixels: the interface, fades, subtitles, house ads. Drawers
/// are made once the window is open (they may load fonts and textures); one that is disposable is
/// disposed before the window closes.
/// </summary>
public interface IOverlayDrawer
{
    /// <param name="scene">The scene being run.</param>
    /// <param name="width">Window width in pixels.</param>
    /// <param name="height">Window height in pixels.</param>
    void Draw(Scene scene, int width, int height);
}
