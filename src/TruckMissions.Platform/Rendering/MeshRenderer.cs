namespace TruckMissions.Platform.Rendering;

/// <summary>Draws its object as a shape with a material while it is live.</summary>
public sealed class MeshRenderer : Component
{
    private Mesh mesh;
    private Material material;
    private bool isStatic;
    private bool castsShadows = true;

    public MeshRenderer(Mesh mesh, Material material)
    {
        this.mesh = mesh;
        this.material = material;
    }

    public Mesh Mesh
    {
        get => mesh;
        set => Change(ref mesh, value);
    }

    /// <summary>Replaceable while the scene runs, as when the player repaints the truck.</summary>
    public Material Material
    {
        get => material;
        set => Change(ref material, value);
    }

    /// <summary>
    /// A promise that the object will rarely move, so the window may merge it with other static
    /// scenery of the same material into one large shape. Moving or hiding it still shows, at the
    /// cost of rebuilding its batch.
    /// </summary>
    public bool IsStatic
    {
        get => isStatic;
        set => Change(ref isStatic, value);
    }

    /// <summary>
    /// Throws a shadow where the quality level draws shadows. Switch it off for the ground and
    /// anything else nothing lies beneath: it would only fill the shadow map.
    /// </summary>
    public bool CastsShadows
    {
        get => castsShadows;
        set => Change(ref castsShadows, value);
    }

    /// <summary>Changes whenever the mesh, material, static hint or shadow flag changes, so drawers can cache.</summary>
    public int Version { get; private set; }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
