using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Overlays;

/// <summary>Covers the window with black at each black fade's current opacity, hidden fades still clearing.</summary>
public sealed class BlackFadeOverlay : IOverlayDrawer
{
    public void Draw(Scene scene, int width, int height)
    {
        var clock = scene.Engine.RunClock;
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not BlackFade fade)
                continue;
            var opacity = fade.OpacityAt(clock);
            if (opacity > 0)
                Raylib.DrawRectangle(0, 0, width, height, new Color(0, 0, 0, (int)MathF.Round(opacity * 255)));
        }
    }
}
