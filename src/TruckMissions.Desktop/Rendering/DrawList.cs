using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// One frame's meshes in the order they are drawn: opaque ones nearest first, so the depth test
/// spares the software renderer from shading what is later hidden, then see-through ones farthest
/// first, so they blend over what is behind them.
/// </summary>
internal sealed class DrawList
{
    private static readonly Comparison<Entry> Order = static (a, b) =>
        a.Surface.Translucent != b.Surface.Translucent ? a.Surface.Translucent.CompareTo(b.Surface.Translucent)
        : a.Surface.Translucent ? b.Distance.CompareTo(a.Distance)
        : a.Distance.CompareTo(b.Distance);

    private readonly List<Entry> items = new(256);

    public int Count => items.Count;

    public Entry this[int index] => items[index];

    public void Clear() => items.Clear();

    /// <summary>Adds a mesh placed by <paramref name="world"/>, ordered by how far its <paramref name="centre"/> is from the <paramref name="eye"/>.</summary>
    public void Add(Raylib_cs.Mesh mesh, SurfaceKind surface, Colour tint, Matrix4x4 world, Vector3 centre, Vector3 eye) =>
        items.Add(new Entry(mesh, surface, tint, world, Vector3.DistanceSquared(centre, eye)));

    public void Sort() => items.Sort(Order);

    internal readonly record struct Entry(Raylib_cs.Mesh Mesh, SurfaceKind Surface, Colour Tint, Matrix4x4 World, float Distance);
}
