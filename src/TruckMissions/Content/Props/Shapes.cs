using System.Collections.Concurrent;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.Props;

/// <summary>
/// Composite shapes kept by key, so every prop of one kind draws the same shape instance and the
/// window builds it once: composites are only the same shape when they are the same object.
/// </summary>
internal static class Shapes
{
    private static readonly ConcurrentDictionary<string, CompositeMesh> Kept = new(StringComparer.Ordinal);

    public static CompositeMesh Get(string key, Func<MeshPart[]> parts) => Kept.GetOrAdd(key, _ => Mesh.Composite(parts()));
}
