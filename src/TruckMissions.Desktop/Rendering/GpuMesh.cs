using System.Numerics;
using System.Runtime.InteropServices;
using TruckMissions.Desktop.Rendering.Geometry;

namespace TruckMissions.Desktop.Rendering;

/// <summary>Copies CPU triangles into a raylib mesh (arrays from raylib's own allocator, as UnloadMesh frees them) and uploads it.</summary>
internal static class GpuMesh
{
    public static Raylib_cs.Mesh Upload(MeshData data)
    {
        var mesh = Allocate(data.VertexCount, data.TriangleCount);
        CollectionsMarshal.AsSpan(data.Positions).CopyTo(mesh.VerticesAs<Vector3>());
        CollectionsMarshal.AsSpan(data.Normals).CopyTo(mesh.NormalsAs<Vector3>());
        CollectionsMarshal.AsSpan(data.Uvs).CopyTo(mesh.TexCoordsAs<Vector2>());
        CollectionsMarshal.AsSpan(data.Colours).CopyTo(mesh.ColorsAs<VertexColour>());
        CollectionsMarshal.AsSpan(data.Indices).CopyTo(mesh.IndicesAs<ushort>());
        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>An empty mesh of fixed capacity whose buffers are rewritten every frame.</summary>
    public static Raylib_cs.Mesh UploadDynamic(int vertices, int triangles)
    {
        var mesh = Allocate(vertices, triangles);
        mesh.ColorsAs<VertexColour>().Fill(VertexColour.White);
        Raylib_cs.Raylib.UploadMesh(ref mesh, true);
        return mesh;
    }

    private static Raylib_cs.Mesh Allocate(int vertices, int triangles)
    {
        var mesh = new Raylib_cs.Mesh(vertices, triangles);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        return mesh;
    }
}
