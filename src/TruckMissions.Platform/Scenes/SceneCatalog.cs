namespace TruckMissions.Platform;

/// <summary>The scenes the game can load, each built from its content by name.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, (string Name, Action<Scene> Build)> scenes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a scene; names are matched without regard to letter case.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (!scenes.TryAdd(name, (name, build)))
            throw new ArgumentException($"a scene named {name} is already registered", nameof(name));
    }

    public bool Contains(string name) => scenes.ContainsKey(name);

    public IEnumerable<string> Names => scenes.Values.Select(s => s.Name);

    internal bool TryGet(string name, out string registeredName, out Action<Scene> build)
    {
        if (scenes.TryGetValue(name, out var entry))
        {
            registeredName = entry.Name;
            build = entry.Build;
            return true;
        }
        registeredName = name;
        build = static _ => { };
        return false;
    }
}
