using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using Camera = TruckMissions.Platform.Rendering.Camera;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// The textures cameras draw their pictures into, such as the mirrors, and the pass that fills
/// them: each drawn frame, after the main view and before the interface, it draws what the
/// <see cref="PictureSchedule"/> asks for, so the panels show this frame's world. Nothing is drawn
/// at a quality level without camera pictures. The textures live while the window is open.
/// </summary>
public sealed class CameraPictures
{
    private readonly PictureSchedule schedule = new();
    private readonly List<PictureDraw> draws = [];
    private readonly Dictionary<CameraPicture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);
    private Scene? scene;

    /// <summary>The texture last drawn for the picture, upside down as raylib keeps them; null before its first drawing.</summary>
    public Texture2D? TextureOf(CameraPicture picture) => targets.TryGetValue(picture, out var target) ? target.Texture : null;

    /// <summary>Draws the pictures due this frame, inside an open BeginDrawing, after <see cref="SceneRenderer.Draw"/>.</summary>
    internal void Draw(SceneRenderer renderer, Scene? current, int screenWidth, int screenHeight)
    {
        if (current != scene)
        {
            Release();
            scene = current;
        }
        // Without a view of its own the renderer made no batches this frame to draw the pictures with.
        if (current is null || !renderer.Quality.CameraPictures || Camera.ActiveIn(current) is null)
        {
            Release();
            return;
        }
        schedule.Plan(current, new Vector2(screenWidth, screenHeight), draws);
        foreach (var draw in draws)
        {
            Raylib.BeginTextureMode(TargetFor(draw));
            renderer.DrawPicture(current, draw.Camera, draw.Width, draw.Height);
            Raylib.EndTextureMode();
        }
        draws.Clear();
    }

    /// <summary>Frees every texture; call while the window is still open.</summary>
    public void Release()
    {
        foreach (var target in targets.Values)
            Raylib.UnloadRenderTexture(target);
        targets.Clear();
    }

    private RenderTexture2D TargetFor(in PictureDraw draw)
    {
        if (targets.TryGetValue(draw.Picture, out var target) && target.Texture.Width == draw.Width && target.Texture.Height == draw.Height)
            return target;
        if (targets.ContainsKey(draw.Picture))
            Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(draw.Width, draw.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        targets[draw.Picture] = target;
        return target;
    }
}
