using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Each distinct shape built once: its primitives' triangles on the CPU (for merging scenery) and on
/// the GPU (for drawing moving objects), and a composite's flattened list of parts.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<Mesh, MeshData> triangles = [];
    private readonly Dictionary<Mesh, Raylib_cs.Mesh> uploaded = [];
    private readonly Dictionary<Mesh, FlatPart[]> flattened = [];
    private readonly Dictionary<Mesh, int> vertexCounts = [];

    public FlatPart[] PartsOf(Mesh shape)
    {
        if (!flattened.TryGetValue(shape, out var parts))
            flattened[shape] = parts = FlatPart.Flatten(shape);
        return parts;
    }

    /// <summary>Vertices of the whole shape, every part together.</summary>
    public int VertexCountOf(Mesh shape)
    {
        if (vertexCounts.TryGetValue(shape, out var count))
            return count;
        foreach (var part in PartsOf(shape))
            count += TrianglesOf(part.Primitive).VertexCount;
        vertexCounts[shape] = count;
        return count;
    }

    public MeshData TrianglesOf(Mesh primitive)
    {
        if (!triangles.TryGetValue(primitive, out var data))
            triangles[primitive] = data = PrimitiveGeometry.Build(primitive);
        return data;
    }

    public Raylib_cs.Mesh GpuMeshOf(Mesh primitive)
    {
        if (!uploaded.TryGetValue(primitive, out var mesh))
            uploaded[primitive] = mesh = GpuMesh.Upload(TrianglesOf(primitive));
        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values)
            Raylib_cs.Raylib.UnloadMesh(mesh);
        uploaded.Clear();
    }
}
