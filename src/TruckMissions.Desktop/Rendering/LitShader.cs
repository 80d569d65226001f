using System.Numerics;
using Raylib_cs;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>Our surface shader: one sun with ambient light worked out per vertex, shadows from the shadow map, distance fog.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    /// <summary>Texture unit the shadow map is bound to, clear of the units raylib gives material maps.</summary>
    private const int ShadowUnit = 10;

    private readonly Shader shader;
    private readonly Raylib_cs.Material material;
    private readonly TextureCache textures;
    private readonly int emissiveLocation;
    private readonly int sunDirectionLocation;
    private readonly int sunColourLocation;
    private readonly int ambientLocation;
    private readonly int viewPositionLocation;
    private readonly int fogColourLocation;
    private readonly int fogRangeLocation;
    private readonly int shadowsOnLocation;
    private readonly int shadowMapLocation;
    private readonly int shadowTexelLocation;
    private readonly int softShadowsLocation;
    private readonly int lightViewProjectionLocation;
    private readonly int texturedLocation;
    private float emissive = -1;
    private int textured = -1;
    private bool shadowBound;

    public LitShader(TextureCache textures)
    {
        this.textures = textures;
        shader = ShaderSource.Load("lit");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        emissiveLocation = Raylib.GetShaderLocation(shader, "emissive");
        texturedLocation = Raylib.GetShaderLocation(shader, "textured");
        sunDirectionLocation = Raylib.GetShaderLocation(shader, "sunDirection");
        sunColourLocation = Raylib.GetShaderLocation(shader, "sunColour");
        ambientLocation = Raylib.GetShaderLocation(shader, "ambientColour");
        viewPositionLocation = Raylib.GetShaderLocation(shader, "viewPosition");
        fogColourLocation = Raylib.GetShaderLocation(shader, "fogColour");
        fogRangeLocation = Raylib.GetShaderLocation(shader, "fogRange");
        shadowsOnLocation = Raylib.GetShaderLocation(shader, "shadowsOn");
        shadowMapLocation = Raylib.GetShaderLocation(shader, "shadowMap");
        shadowTexelLocation = Raylib.GetShaderLocation(shader, "shadowTexel");
        softShadowsLocation = Raylib.GetShaderLocation(shader, "softShadows");
        lightViewProjectionLocation = Raylib.GetShaderLocation(shader, "lightViewProjection");
    }

    /// <summary>Sets what every surface of the frame shares; a null shadow map draws without shadows.</summary>
    public void BeginFrame(in Lighting lighting, Vector3 eye, ShadowMap? shadows, bool softShadows)
    {
        Raylib.SetShaderValue(shader, sunDirectionLocation, lighting.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunColourLocation, lighting.SunColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientLocation, lighting.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewPositionLocation, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogColourLocation, lighting.FogColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogRangeLocation, new Vector2(lighting.FogStart, lighting.FogEnd), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, shadowsOnLocation, shadows is null ? 0 : 1, ShaderUniformDataType.Int);
        if (shadows is not null)
        {
            Raylib.SetShaderValueMatrix(shader, lightViewProjectionLocation, shadows.LightViewProjection);
            Raylib.SetShaderValue(shader, shadowTexelLocation, 1f / shadows.Size, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, softShadowsLocation, softShadows ? 1 : 0, ShaderUniformDataType.Int);
            Rlgl.ActiveTextureSlot(ShadowUnit);
            Rlgl.EnableTexture(shadows.DepthTexture);
            Raylib.SetShaderValue(shader, shadowMapLocation, ShadowUnit, ShaderUniformDataType.Int);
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
            Raylib.SetShaderValue(shader, emissiveLocation, glow, ShaderUniformDataType.Float);
        }
        // A plain colour skips the texture fetch, the dearest thing a software renderer does per pixel.
        var texture = textures.Get(surface.Texture);
        var hasTexture = texture.Id == TextureCache.White.Id ? 0 : 1;
        if (hasTexture != textured)
        {
            textured = hasTexture;
            Raylib.SetShaderValue(shader, texturedLocation, hasTexture, ShaderUniformDataType.Int);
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
        Raylib.UnloadShader(shader);
    }
}
