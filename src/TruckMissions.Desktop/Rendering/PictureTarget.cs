using System.Numerics;
using Raylib_cs;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// The texture the world is drawn into when it is drawn smaller than the window or has its edges
/// smoothed afterwards, and the pass that puts it on screen: stretched with a bilinear filter, or
/// through the edge-smoothing shader. A software renderer pays for multisampling on every pixel
/// of every surface; smoothing the finished picture costs one pass over the window.
/// </summary>
internal sealed class PictureTarget : IDisposable
{
    private readonly Shader edges;
    private readonly int texelLocation;
    private RenderTexture2D? target;

    public PictureTarget()
    {
        edges = ShaderSource.Load("edges");
        texelLocation = Raylib.GetShaderLocation(edges, "texel");
    }

    /// <summary>Starts drawing into a texture of the given size in pixels, made again only when the size changes.</summary>
    public void Begin(int width, int height)
    {
        if (target is not { } existing || existing.Texture.Width != width || existing.Texture.Height != height)
        {
            Release();
            var created = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(created.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(created.Texture, TextureWrap.Clamp);
            target = created;
        }
        Raylib.BeginTextureMode(target.Value);
    }

    /// <summary>Ends drawing into the texture and covers the window with it, smoothing its edges if asked.</summary>
    public void Present(int windowWidth, int windowHeight, bool smoothEdges)
    {
        Raylib.EndTextureMode();
        var texture = target!.Value.Texture;
        if (smoothEdges)
        {
            Raylib.SetShaderValue(edges, texelLocation, new Vector2(1f / texture.Width, 1f / texture.Height), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(edges);
        }
        // The picture replaces what is under it: blending would read every pixel of the window back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (smoothEdges)
            Raylib.EndShaderMode();
    }

    /// <summary>Frees the texture while the world is drawn straight into the window.</summary>
    public void Release()
    {
        if (target is { } existing)
            Raylib.UnloadRenderTexture(existing);
        target = null;
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(edges);
    }
}
