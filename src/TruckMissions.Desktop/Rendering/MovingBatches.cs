using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Small moving objects gathered every frame into a few shared meshes, placed and coloured on the
/// CPU: on a software renderer one draw call costs about as much as transforming a few thousand
/// vertices, so props, people and cars are cheaper merged than drawn one by one. Objects with more
/// vertices than <see cref="MaxVerticesPerObject"/> are left to be drawn on their own.
/// </summary>
internal sealed class MovingBatches(MeshCache meshes) : IDisposable
{
    public const int MaxVerticesPerObject = 1500;

    private readonly Dictionary<(SurfaceKind Surface, bool CastsShadows), List<Chunk>> chunks = [];
    private readonly List<Chunk> filled = new(16);

    /// <summary>The meshes filled by the last <see cref="Build"/>; a list rather than an interface so walking it allocates nothing.</summary>
    public List<Chunk> Filled => filled;

    /// <summary>Merges the small renderers and hands the rest to <paramref name="alone"/>.</summary>
    public void Build(List<MeshRenderer> moving, List<MeshRenderer> alone)
    {
        foreach (var list in chunks.Values)
        {
            foreach (var chunk in list)
                chunk.Clear();
        }
        filled.Clear();
        alone.Clear();
        foreach (var renderer in moving)
        {
            if (meshes.VertexCountOf(renderer.Mesh) > MaxVerticesPerObject)
            {
                alone.Add(renderer);
                continue;
            }
            var world = renderer.Object.WorldMatrix;
            foreach (var part in meshes.PartsOf(renderer.Mesh))
            {
                var material = part.MaterialFor(renderer);
                var triangles = meshes.TrianglesOf(part.Primitive);
                var chunk = ChunkWithRoom((SurfaceKind.Of(material), renderer.CastsShadows), triangles);
                chunk.Append(triangles, part.Local * world, VertexColour.Of(material.Colour));
            }
        }
        foreach (var chunk in filled)
            chunk.Upload();
    }

    private Chunk ChunkWithRoom((SurfaceKind Surface, bool CastsShadows) key, MeshData triangles)
    {
        if (!chunks.TryGetValue(key, out var list))
            chunks[key] = list = [];
        foreach (var chunk in list)
        {
            if (chunk.HasRoomFor(triangles))
            {
                if (chunk.IsEmpty)
                    filled.Add(chunk);
                return chunk;
            }
        }
        var added = new Chunk(key.Surface, key.CastsShadows);
        list.Add(added);
        filled.Add(added);
        return added;
    }

    public void Dispose()
    {
        foreach (var list in chunks.Values)
        {
            foreach (var chunk in list)
                chunk.Dispose();
        }
        chunks.Clear();
        filled.Clear();
    }

    /// <summary>One shared mesh of fixed capacity, refilled each frame.</summary>
    internal sealed unsafe class Chunk : IDisposable
    {
        private const int VertexCapacity = 16_384;
        private const int TriangleCapacity = 2 * VertexCapacity;

        private readonly Raylib_cs.Mesh mesh;
        private int vertices;
        private int indices;

        public Chunk(SurfaceKind surface, bool castsShadows)
        {
            Surface = surface;
            CastsShadows = castsShadows;
            mesh = GpuMesh.UploadDynamic(VertexCapacity, TriangleCapacity);
        }

        public SurfaceKind Surface { get; }

        public bool CastsShadows { get; }

        public Vector3 Min { get; private set; }

        public Vector3 Max { get; private set; }

        public bool IsEmpty => vertices == 0;

        /// <summary>The mesh as filled: raylib draws as many triangles as the count it is handed.</summary>
        public Raylib_cs.Mesh Drawable
        {
            get
            {
                var drawn = mesh;
                drawn.VertexCount = vertices;
                drawn.TriangleCount = indices / 3;
                return drawn;
            }
        }

        public bool HasRoomFor(MeshData triangles) =>
            vertices + triangles.VertexCount <= VertexCapacity && indices + triangles.Indices.Count <= TriangleCapacity * 3;

        public void Clear()
        {
            vertices = 0;
            indices = 0;
            Min = new Vector3(float.MaxValue);
            Max = new Vector3(float.MinValue);
        }

        public void Append(MeshData triangles, Matrix4x4 placement, VertexColour colour)
        {
            var normalPlacement = MeshData.NormalTransform(placement);
            var positions = (Vector3*)mesh.Vertices;
            var normals = (Vector3*)mesh.Normals;
            var uvs = (Vector2*)mesh.TexCoords;
            var colours = (VertexColour*)mesh.Colors;
            var min = Min;
            var max = Max;
            for (var i = 0; i < triangles.VertexCount; i++)
            {
                var at = Vector3.Transform(triangles.Positions[i], placement);
                positions[vertices + i] = at;
                normals[vertices + i] = Vector3.Normalize(Vector3.TransformNormal(triangles.Normals[i], normalPlacement));
                uvs[vertices + i] = triangles.Uvs[i];
                colours[vertices + i] = colour;
                min = Vector3.Min(min, at);
                max = Vector3.Max(max, at);
            }
            Min = min;
            Max = max;
            var mirrored = placement.GetDeterminant() < 0;
            var source = triangles.Indices;
            for (var i = 0; i < source.Count; i += 3)
            {
                mesh.Indices[indices + i] = (ushort)(vertices + source[i]);
                mesh.Indices[indices + i + 1] = (ushort)(vertices + source[mirrored ? i + 2 : i + 1]);
                mesh.Indices[indices + i + 2] = (ushort)(vertices + source[mirrored ? i + 1 : i + 2]);
            }
            vertices += triangles.VertexCount;
            indices += source.Count;
        }

        /// <summary>Sends what was filled to the GPU; buffer numbers are raylib's: positions, texture coordinates, normals, colours, indices.</summary>
        public void Upload()
        {
            Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, vertices * sizeof(Vector3), 0);
            Raylib.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, vertices * sizeof(Vector2), 0);
            Raylib.UpdateMeshBuffer(mesh, 2, mesh.Normals, vertices * sizeof(Vector3), 0);
            Raylib.UpdateMeshBuffer(mesh, 3, mesh.Colors, vertices * sizeof(VertexColour), 0);
            Raylib.UpdateMeshBuffer(mesh, 6, mesh.Indices, indices * sizeof(ushort), 0);
        }

        public void Dispose() => Raylib.UnloadMesh(mesh);
    }
}
