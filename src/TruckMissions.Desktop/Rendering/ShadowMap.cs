using System.Numerics;
using Raylib_cs;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// The sun's view of the ground around the camera, as depth: surfaces farther from the sun than what
/// it sees first are in shadow. The square follows the camera in whole texels so shadow edges do not
/// crawl as the camera moves.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far behind the covered square the sun's eye sits, in metres: tall things outside it still cast into it.</summary>
    private const float SunBackOff = 200f;

    private readonly RenderTexture2D target;
    private readonly Shader depthShader;
    private readonly Raylib_cs.Material depthMaterial;

    public ShadowMap(int size)
    {
        Size = size;
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        DepthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        if (!complete)
            throw new InvalidOperationException("the graphics driver refused a depth-only framebuffer for shadows");
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Width = size, Height = size },
            Depth = new Texture2D { Id = DepthTexture, Width = size, Height = size, Mipmaps = 1 },
        };
        depthShader = ShaderSource.Load("depth");
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
    }

    public int Size { get; }

    public uint DepthTexture { get; }

    /// <summary>World to shadow-map clip space, in raylib's matrix layout, for the lit shader.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>What the sun sees of the square, for leaving out casters outside it.</summary>
    public Frustum Volume { get; private set; }

    /// <summary>Starts drawing depth from the sun over a square of side 2 x <paramref name="reach"/> around <paramref name="centre"/>.</summary>
    public void Begin(Vector3 centre, Vector3 sunDirection, float reach)
    {
        var (right, up) = Basis(sunDirection);
        var texel = 2 * reach / Size;
        var alongRight = Vector3.Dot(centre, right);
        var alongUp = Vector3.Dot(centre, up);
        centre += right * (MathF.Round(alongRight / texel) * texel - alongRight) + up * (MathF.Round(alongUp / texel) * texel - alongUp);
        var eye = centre - sunDirection * SunBackOff;
        var depthRange = SunBackOff + reach * 2;

        var view = Matrix4x4.CreateLookAt(eye, centre, up);
        Volume = new Frustum(view * Matrix4x4.CreateOrthographic(2 * reach, 2 * reach, 1f, depthRange));

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.White);
        Rlgl.SetClipPlanes(1.0, depthRange);
        Raylib.BeginMode3D(new Camera3D(eye, centre, up, 2 * reach, CameraProjection.Orthographic));
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
    }

    public void Draw(Raylib_cs.Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, depthMaterial, Matrix4x4.Transpose(world));

    public void End()
    {
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    private static (Vector3 Right, Vector3 Up) Basis(Vector3 direction)
    {
        var reference = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(direction, reference));
        return (right, Vector3.Cross(right, direction));
    }

    public void Dispose()
    {
        Raylib.MemFree(depthMaterial.Maps);
        Raylib.UnloadShader(depthShader);
        Rlgl.UnloadFramebuffer(target.Id);
        Rlgl.UnloadTexture(DepthTexture);
    }
}
