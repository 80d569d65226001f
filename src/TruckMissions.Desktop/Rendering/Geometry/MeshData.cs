using System.Numerics;

namespace TruckMissions.Desktop.Rendering.Geometry;

/// <summary>
/// Triangles on the CPU: position, normal, texture coordinate and colour per vertex, counter-clockwise
/// front faces. Primitives are white; merged scenery carries each material's colour in its vertices.
/// </summary>
internal sealed class MeshData
{
    /// <summary>16-bit indices address at most this many vertices in one mesh.</summary>
    public const int MaxVertices = 65_535;

    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<VertexColour> Colours { get; } = [];
    public List<ushort> Indices { get; } = [];

    public int VertexCount => Positions.Count;

    public int TriangleCount => Indices.Count / 3;

    public void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Uvs.Add(uv);
        Colours.Add(VertexColour.White);
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add((ushort)a);
        Indices.Add((ushort)b);
        Indices.Add((ushort)c);
    }

    /// <summary>Whether <paramref name="other"/> can be appended without passing the 16-bit index limit.</summary>
    public bool HasRoomFor(MeshData other) => VertexCount + other.VertexCount <= MaxVertices;

    /// <summary>
    /// Appends another mesh moved by a transform (row-vector convention) and coloured; a mirroring
    /// transform keeps its faces turned outward.
    /// </summary>
    public void Append(MeshData other, Matrix4x4 transform, VertexColour colour)
    {
        if (!HasRoomFor(other))
            throw new InvalidOperationException($"appending {other.VertexCount} vertices to {VertexCount} passes the {MaxVertices}-vertex limit of one mesh");
        var first = VertexCount;
        var normalTransform = NormalTransform(transform);
        for (var i = 0; i < other.VertexCount; i++)
        {
            Positions.Add(Vector3.Transform(other.Positions[i], transform));
            Normals.Add(Vector3.Normalize(Vector3.TransformNormal(other.Normals[i], normalTransform)));
            Uvs.Add(other.Uvs[i]);
            Colours.Add(colour);
        }
        var mirrored = transform.GetDeterminant() < 0;
        for (var i = 0; i < other.Indices.Count; i += 3)
        {
            var a = first + other.Indices[i];
            var b = first + other.Indices[i + 1];
            var c = first + other.Indices[i + 2];
            if (mirrored)
                AddTriangle(a, c, b);
            else
                AddTriangle(a, b, c);
        }
    }

    /// <summary>Turns normals as <paramref name="transform"/> turns surfaces: its inverse transposed, so stretched shapes keep true normals.</summary>
    public static Matrix4x4 NormalTransform(Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out var inverse);
        return Matrix4x4.Transpose(inverse);
    }

    /// <summary>Places and colours every mesh and merges them into as few meshes as the 16-bit vertex limit allows, in order.</summary>
    public static List<MeshData> Merge(IEnumerable<(MeshData Triangles, Matrix4x4 Placement, VertexColour Colour)> placed)
    {
        var merged = new List<MeshData>();
        var current = new MeshData();
        foreach (var (triangles, placement, colour) in placed)
        {
            if (!current.HasRoomFor(triangles))
            {
                merged.Add(current);
                current = new MeshData();
            }
            current.Append(triangles, placement, colour);
        }
        if (current.VertexCount > 0)
            merged.Add(current);
        return merged;
    }

    /// <summary>Smallest box holding every vertex.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }
}
