/*
 * Shades the sky by drawing one sphere centred on the eye with its own shader. The constructor
 * needs an open raylib window, since it compiles the shader and uploads the mesh and cloud
 * texture; Draw then refreshes the uniforms and panorama from the sky and lighting it is given.
 * The panorama stays the property of the TextureCache passed in, while Dispose frees what the
 * constructor made.
 */
using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Draws the sky as a sphere around the eye, after the opaque world and at the far plane, so only
/// the pixels the world left uncovered are shaded.
/// </summary>
internal sealed unsafe class SkyDrawer : IDisposable
{
    /// <summary>Radius of the sky sphere, in metres: any size between the near and far planes looks the same.</summary>
    private const float Radius = 10f;

    private readonly Shader shader;
    private readonly Raylib_cs.Material material;
    private readonly Raylib_cs.Mesh sphere;
    private readonly Texture2D clouds;
    private readonly TextureCache textures;
    private readonly int hasPanoramaLocation;
    private readonly int turnLocation;
    private readonly int cloudCoverLocation;
    private readonly int fogColourLocation;
    private readonly int sunDirectionLocation;
    private readonly int sunColourLocation;

    public SkyDrawer(TextureCache textures)
    {
        this.textures = textures;
        shader = ShaderSource.Load("sky");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        clouds = CloudTexture.Create();
        // DrawMesh binds the textures in a material's maps, so the clouds travel in the metalness
        // slot beside the panorama in albedo.
        material.Maps[(int)MaterialMapIndex.Metalness].Texture = clouds;
        sphere = GpuMesh.Upload(PrimitiveGeometry.Build(Platform.Rendering.Mesh.Sphere(1f, 16, 32)));
        hasPanoramaLocation = Raylib.GetShaderLocation(shader, "hasPanorama");
        turnLocation = Raylib.GetShaderLocation(shader, "turn");
        cloudCoverLocation = Raylib.GetShaderLocation(shader, "cloudCover");
        fogColourLocation = Raylib.GetShaderLocation(shader, "fogColour");
        sunDirectionLocation = Raylib.GetShaderLocation(shader, "sunDirection");
        sunColourLocation = Raylib.GetShaderLocation(shader, "sunColour");
    }

    /// <summary>Draws inside an open 3D mode, after the opaque world; the sky writes no depth.</summary>
    public void Draw(Sky sky, in Lighting lighting, Vector3 eye)
    {
        var panorama = textures.Get(sky.Material.Texture);
        // The cache answers white both for a null name and for a picture that failed to load, so
        // comparing ids turns the panorama off in either case.
        Raylib.SetShaderValue(shader, hasPanoramaLocation, panorama.Id == TextureCache.White.Id ? 0 : 1, ShaderUniformDataType.Int);
        // The shader gets the angle as (cosine, sine): 90 degrees gives about (0, 1).
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(sky.Material.GetFloat(Platform.Rendering.Material.Rotation)));
        Raylib.SetShaderValue(shader, turnLocation, new Vector2(cosine, sine), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, cloudCoverLocation, Math.Clamp(sky.CloudCover, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogColourLocation, lighting.FogColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunDirectionLocation, lighting.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunColourLocation, lighting.SunColour, ShaderUniformDataType.Vec3);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = sky.Material.Colour.ToRaylib();
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = panorama;

        Rlgl.DisableDepthMask();
        // The eye is inside the sphere, where back faces are what it sees. Culling and depth
        // writes must both come back on afterwards, or later draws would go without them.
        Rlgl.DisableBackfaceCulling();
        // Scale comes before translation so the radius does not multiply the eye position; the
        // transpose turns System.Numerics' layout into raylib's.
        Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateTranslation(eye)));
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadTexture(clouds);
        // Frees the maps array alone, because UnloadMaterial would also unload the panorama the
        // cache still owns.
        Raylib.MemFree(material.Maps);
        Raylib.UnloadShader(shader);
    }
}
