using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>The world drawn again from a camera that draws into a picture, such as a mirror.</summary>
internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Draws the scene's world from the camera into the open texture mode, whose size in pixels is
    /// given, with the batches <see cref="Draw"/> made this frame: call it after that, in the same
    /// frame. Cheaper than the main view: no shadows and no edge smoothing, and nothing beyond the
    /// camera's far distance, where the fog is made to end.
    /// </summary>
    public void DrawPicture(Scene scene, Camera camera, int width, int height)
    {
        var view = new Viewpoint(camera, (float)width / height, Quality.DrawDistance);
        var lighting = Lighting.For(Sun.ActiveIn(scene), view.Far);
        Raylib.ClearBackground(new Colour(lighting.FogColour.X, lighting.FogColour.Y, lighting.FogColour.Z).ToRaylib());
        Rlgl.SetClipPlanes(view.Near, view.Far);
        Raylib.BeginMode3D(view.Raylib);
        SeeLeftHanded(true);
        CollectVisible(view);
        Rlgl.DisableColorBlend();
        lit.BeginFrame(lighting, view.Position, null, false);
        DrawVisible(translucent: false);
        lit.EndFrame();
        if (Sky.ActiveIn(scene) is { } sky)
        {
            skyDrawer.Draw(sky, lighting, view.Position);
            DrawCalls++;
        }
        Rlgl.EnableColorBlend();
        lit.BeginFrame(lighting, view.Position, null, false);
        DrawVisible(translucent: true);
        lit.EndFrame();
        SeeLeftHanded(false);
        Raylib.EndMode3D();
    }
}
