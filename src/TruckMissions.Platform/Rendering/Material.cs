namespace TruckMissions.Platform.Rendering;

/// <summary>
/// How a surface looks: a colour, optionally a texture, lit by the sun or glowing on its own, and
/// named float parameters for the drawers that read them (the sky's rotation). Materials are shared
/// by reference: changing one changes every surface drawn with it.
/// </summary>
public sealed class Material
{
    /// <summary>Name of the parameter that turns a sky about the vertical axis, in degrees.</summary>
    public const string Rotation = "_Rotation";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private Colour colour;
    private string? texture;
    private bool emissive;

    public Material(string name, Colour colour, string? texture = null)
    {
        Name = name;
        this.colour = colour;
        this.texture = texture;
    }

    public string Name { get; }

    /// <summary>Multiplies the texture; the whole surface colour when there is no texture.</summary>
    public Colour Colour
    {
        get => colour;
        set => Change(ref colour, value);
    }

    /// <summary>Image file relative to the content folder; null for a plain colour.</summary>
    public string? Texture
    {
        get => texture;
        set => Change(ref texture, value);
    }

    /// <summary>Drawn at full colour whatever the light, as lamps, screens and signs are.</summary>
    public bool Emissive
    {
        get => emissive;
        set => Change(ref emissive, value);
    }

    /// <summary>Goes up whenever the colour, texture, glow or a parameter changes, so drawers that bake materials can tell.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    /// <summary>The named parameter, or <paramref name="fallback"/> when it was never set.</summary>
    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);

    public bool HasFloat(string name) => floats.ContainsKey(name);

    public override string ToString() => Name;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
