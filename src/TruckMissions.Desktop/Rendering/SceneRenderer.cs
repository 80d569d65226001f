using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Draws a scene's world from its active camera: every live mesh renderer with the lit shader
/// (static scenery from merged batches, small moving objects merged each frame, large ones one by
/// one), then the sky into what is left, then see-through surfaces; shadows and resolution as the
/// quality level says. Built for a software renderer as much as a GPU: few draw calls, little work
/// per pixel.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    // rlgl's face names for SetCullFace.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly MeshCache meshes = new();
    private readonly StaticBatches statics;
    private readonly MovingBatches movingBatches;
    private readonly TextureCache textures;
    private readonly LitShader lit;
    private readonly SkyDrawer skyDrawer;
    private readonly List<MeshRenderer> moving = new(256);
    private readonly List<MeshRenderer> alone = new(64);
    private readonly DrawList drawList = new();
    private readonly PictureTarget picture = new();
    private ShadowMap? shadows;

    public SceneRenderer(Log log, string contentFolder, RenderQuality quality)
    {
        Quality = quality;
        statics = new StaticBatches(meshes);
        movingBatches = new MovingBatches(meshes);
        textures = new TextureCache(log, contentFolder);
        lit = new LitShader(textures);
        skyDrawer = new SkyDrawer(textures);
    }

    public RenderQuality Quality { get; set; }

    /// <summary>Meshes drawn in the last frame, both passes together.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws inside an open BeginDrawing; without a live camera the window is cleared to black.</summary>
    public void Draw(Scene? scene, int width, int height)
    {
        DrawCalls = 0;
        var camera = scene is null ? null : Camera.ActiveIn(scene);
        if (scene is null || camera is null || width <= 0 || height <= 0)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }
        statics.Sync(scene);
        CollectMoving(scene);
        movingBatches.Build(moving, alone);

        var quality = Quality;
        var sun = Sun.ActiveIn(scene);
        var lighting = Lighting.For(sun, quality.DrawDistance);
        var view = new Viewpoint(camera, (float)width / height, quality.DrawDistance);
        var shadowMap = PrepareShadows(quality, sun is not null);
        if (shadowMap is not null)
            DrawShadows(shadowMap, view, lighting, quality.ShadowDistance);

        var offScreen = quality.SmoothEdges || quality.ResolutionScale < 0.999f;
        if (offScreen)
            picture.Begin(Math.Max(1, (int)(width * Math.Min(1f, quality.ResolutionScale))), Math.Max(1, (int)(height * Math.Min(1f, quality.ResolutionScale))));
        else
            picture.Release();
        DrawWorld(scene, view, lighting, shadowMap, quality.SoftShadows);
        if (offScreen)
            picture.Present(width, height, quality.SmoothEdges);
    }

    /// <summary>
    /// Clears to the fog colour and draws what the view sees: opaque surfaces, then the sky behind
    /// them, then translucent surfaces over both. The main view and every camera picture share it.
    /// </summary>
    private void DrawWorld(Scene scene, in Viewpoint view, in Lighting lighting, ShadowMap? shadowMap, bool softShadows)
    {
        Raylib.ClearBackground(new Colour(lighting.FogColour.X, lighting.FogColour.Y, lighting.FogColour.Z).ToRaylib());
        Rlgl.SetClipPlanes(view.Near, view.Far);
        Raylib.BeginMode3D(view.Raylib);
        SeeLeftHanded(true);
        CollectVisible(view);
        // Opaque surfaces and the sky replace what is behind them: blending would only make a
        // software renderer read back every pixel it writes.
        Rlgl.DisableColorBlend();
        lit.BeginFrame(lighting, view.Position, shadowMap, softShadows);
        DrawVisible(translucent: false);
        lit.EndFrame();
        if (Sky.ActiveIn(scene) is { } sky)
        {
            skyDrawer.Draw(sky, lighting, view.Position);
            DrawCalls++;
        }
        Rlgl.EnableColorBlend();
        lit.BeginFrame(lighting, view.Position, shadowMap, softShadows);
        DrawVisible(translucent: true);
        lit.EndFrame();
        SeeLeftHanded(false);
        Raylib.EndMode3D();
    }

    /// <summary>
    /// The world is seen left-handed: from a camera looking along +Z with +Y up, +X is on the right,
    /// so a positive turn about +Y turns right on screen. raylib's camera is right-handed, so the
    /// picture is mirrored across its vertical axis, which also turns front faces round.
    /// </summary>
    private static void SeeLeftHanded(bool on)
    {
        if (on)
        {
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.Scalef(-1, 1, 1);
            Rlgl.MatrixMode(MatrixMode.ModelView);
        }
        Rlgl.SetCullFace(on ? CullFront : CullBack);
    }

    private void CollectMoving(Scene scene)
    {
        moving.Clear();
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { IsStatic: false, IsLive: true } renderer)
                moving.Add(renderer);
        }
    }

    private void CollectVisible(in Viewpoint view)
    {
        drawList.Clear();
        var eye = view.Position;
        foreach (var batch in statics.All)
        {
            foreach (var piece in batch.Pieces)
            {
                if (view.Volume.Sees(piece.Min, piece.Max))
                    drawList.Add(piece.Mesh, batch.Key.Surface, Colour.White, Matrix4x4.Identity, (piece.Min + piece.Max) / 2, eye);
            }
        }
        foreach (var chunk in movingBatches.Filled)
        {
            if (view.Volume.Sees(chunk.Min, chunk.Max))
                drawList.Add(chunk.Drawable, chunk.Surface, Colour.White, Matrix4x4.Identity, (chunk.Min + chunk.Max) / 2, eye);
        }
        foreach (var renderer in alone)
        {
            var world = renderer.Object.WorldMatrix;
            if (!view.Volume.Sees(world.Translation, renderer.Mesh.BoundingRadius * LargestScale(world)))
                continue;
            foreach (var part in meshes.PartsOf(renderer.Mesh))
            {
                var material = part.MaterialFor(renderer);
                var placed = part.Local * world;
                drawList.Add(meshes.GpuMeshOf(part.Primitive), SurfaceKind.Of(material), material.Colour, placed, placed.Translation, eye);
            }
        }
        drawList.Sort();
    }

    private void DrawVisible(bool translucent)
    {
        for (var i = 0; i < drawList.Count; i++)
        {
            var item = drawList[i];
            if (item.Surface.Translucent != translucent)
                continue;
            lit.Draw(item.Mesh, item.Surface, item.Tint, item.World);
            DrawCalls++;
        }
    }

    private void DrawShadows(ShadowMap map, in Viewpoint view, in Lighting lighting, float reach)
    {
        // The square reaches a little behind the camera and mostly ahead, where shadows are looked at.
        map.Begin(view.Position + view.Forward * (reach * 0.6f), lighting.SunDirection, reach);
        var volume = map.Volume;
        foreach (var batch in statics.All)
        {
            if (!batch.Key.CastsShadows || batch.Key.Surface.Translucent)
                continue;
            foreach (var piece in batch.Pieces)
            {
                if (!volume.Sees(piece.Min, piece.Max))
                    continue;
                map.Draw(piece.Mesh, Matrix4x4.Identity);
                DrawCalls++;
            }
        }
        foreach (var chunk in movingBatches.Filled)
        {
            if (!chunk.CastsShadows || chunk.Surface.Translucent || !volume.Sees(chunk.Min, chunk.Max))
                continue;
            map.Draw(chunk.Drawable, Matrix4x4.Identity);
            DrawCalls++;
        }
        foreach (var renderer in alone)
        {
            if (!renderer.CastsShadows)
                continue;
            var world = renderer.Object.WorldMatrix;
            if (!volume.Sees(world.Translation, renderer.Mesh.BoundingRadius * LargestScale(world)))
                continue;
            foreach (var part in meshes.PartsOf(renderer.Mesh))
            {
                if (SurfaceKind.Of(part.MaterialFor(renderer)).Translucent)
                    continue;
                map.Draw(meshes.GpuMeshOf(part.Primitive), part.Local * world);
                DrawCalls++;
            }
        }
        map.End();
    }

    private ShadowMap? PrepareShadows(RenderQuality quality, bool hasSun)
    {
        if (!quality.Shadows || !hasSun || quality.ShadowMapSize <= 0)
        {
            shadows?.Dispose();
            shadows = null;
            return null;
        }
        if (shadows is null || shadows.Size != quality.ShadowMapSize)
        {
            shadows?.Dispose();
            shadows = new ShadowMap(quality.ShadowMapSize);
        }
        return shadows;
    }

    private static float LargestScale(in Matrix4x4 world) => MathF.Sqrt(MathF.Max(
        new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
        MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));

    public void Dispose()
    {
        picture.Dispose();
        shadows?.Dispose();
        statics.Dispose();
        movingBatches.Dispose();
        meshes.Dispose();
        skyDrawer.Dispose();
        lit.Dispose();
        textures.Dispose();
    }
}
