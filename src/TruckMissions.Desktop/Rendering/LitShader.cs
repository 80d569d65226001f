using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Our surface shader: one sun with ambient light worked out per vertex, shadows from the shadow map,
/// distance fog. It is built twice, with and without shadows, so a frame drawn without them neither
/// runs nor hands between its stages anything only shadows need.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    /// <summary>Texture unit the shadow map is bound to, clear of the units raylib gives material maps.</summary>
    private const int ShadowUnit = 10;

    private readonly LitProgram plain = new(ShaderSource.Load("lit"));
    private readonly LitProgram shadowed = new(ShaderSource.Load("lit", "SHADOWS"));
    private Raylib_cs.Material material;
    private readonly TextureCache textures;
    private LitProgram current;
    private float emissive = -1;
    private int textured = -1;
    private bool shadowBound;

    public LitShader(TextureCache textures)
    {
        this.textures = textures;
        material = Raylib.LoadMaterialDefault();
        current = plain;
        material.Shader = plain.Shader;
    }

    /// <summary>Sets what every surface of the frame shares; a null shadow map draws without shadows.</summary>
    public void BeginFrame(in Lighting lighting, Vector3 eye, ShadowMap? shadows, bool softShadows)
    {
        current = shadows is null ? plain : shadowed;
        material.Shader = current.Shader;
        var shader = current.Shader;
        Raylib.SetShaderValue(shader, current.SunDirection, lighting.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, current.SunColour, lighting.SunColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, current.Ambient, lighting.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, current.ViewPosition, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, current.FogColour, lighting.FogColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, current.FogRange, new Vector2(lighting.FogStart, lighting.FogEnd), ShaderUniformDataType.Vec2);
        if (shadows is not null)
        {
            Raylib.SetShaderValueMatrix(shader, current.LightViewProjection, shadows.LightViewProjection);
            Raylib.SetShaderValue(shader, current.ShadowTexel, 1f / shadows.Size, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, current.SoftShadows, softShadows ? 1 : 0, ShaderUniformDataType.Int);
            Rlgl.ActiveTextureSlot(ShadowUnit);
            Rlgl.EnableTexture(shadows.DepthTexture);
            Raylib.SetShaderValue(shader, current.ShadowMap, ShadowUnit, ShaderUniformDataType.Int);
            Rlgl.ActiveTextureSlot(0);
            shadowBound = true;
        }
        emissive = -1;
        textured = -1;
    }

    /// <summary>
    /// Draws one mesh placed by a System.Numerics world matrix. The tint multiplies the mesh's vertex
    /// colours: a material's colour for a lone primitive, white for a batch with colours baked in.
    /// </summary>
    public void Draw(Raylib_cs.Mesh mesh, SurfaceKind surface, Colour tint, Matrix4x4 world)
    {
        var glow = surface.Emissive ? 1f : 0f;
        if (glow != emissive)
        {
            emissive = glow;
            Raylib.SetShaderValue(current.Shader, current.Emissive, glow, ShaderUniformDataType.Float);
        }
        // A plain colour skips the texture fetch, the dearest thing a software renderer does per pixel.
        var texture = textures.Get(surface.Texture);
        var hasTexture = texture.Id == TextureCache.White.Id ? 0 : 1;
        if (hasTexture != textured)
        {
            textured = hasTexture;
            Raylib.SetShaderValue(current.Shader, current.Textured, hasTexture, ShaderUniformDataType.Int);
        }
        material.Maps[(int)MaterialMapIndex.Albedo].Color = tint.ToRaylib();
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(world));
    }

    /// <summary>Unbinds the shadow map so the next shadow pass does not draw into a texture that is still bound for reading.</summary>
    public void EndFrame()
    {
        if (!shadowBound)
            return;
        Rlgl.ActiveTextureSlot(ShadowUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        shadowBound = false;
    }

    public void Dispose()
    {
        Raylib.MemFree(material.Maps);
        Raylib.UnloadShader(plain.Shader);
        Raylib.UnloadShader(shadowed.Shader);
    }

    /// <summary>One build of the shader and where its uniforms are; those a build lacks are at -1, which GL ignores.</summary>
    private sealed class LitProgram(Shader shader)
    {
        public Shader Shader { get; } = shader;

        public int Emissive { get; } = Raylib.GetShaderLocation(shader, "emissive");

        public int Textured { get; } = Raylib.GetShaderLocation(shader, "textured");

        public int SunDirection { get; } = Raylib.GetShaderLocation(shader, "sunDirection");

        public int SunColour { get; } = Raylib.GetShaderLocation(shader, "sunColour");

        public int Ambient { get; } = Raylib.GetShaderLocation(shader, "ambientColour");

        public int ViewPosition { get; } = Raylib.GetShaderLocation(shader, "viewPosition");

        public int FogColour { get; } = Raylib.GetShaderLocation(shader, "fogColour");

        public int FogRange { get; } = Raylib.GetShaderLocation(shader, "fogRange");

        public int ShadowMap { get; } = Raylib.GetShaderLocation(shader, "shadowMap");

        public int ShadowTexel { get; } = Raylib.GetShaderLocation(shader, "shadowTexel");

        public int SoftShadows { get; } = Raylib.GetShaderLocation(shader, "softShadows");

        public int LightViewProjection { get; } = Raylib.GetShaderLocation(shader, "lightViewProjection");
    }
}
