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
        DrawWorld(scene, view, lighting, null, false);
    }
}
