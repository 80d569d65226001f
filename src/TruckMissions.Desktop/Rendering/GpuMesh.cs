using System.Runtime.InteropServices;
using TruckMissions.Desktop.Rendering.Geometry;

namespace TruckMissions.Desktop.Rendering;

/// <summary>Copies CPU triangles into a raylib mesh (arrays from raylib's own allocator, as UnloadMesh frees them) and uploads it.</summary>
internal static class GpuMesh
{
    public static Raylib_cs.Mesh Upload(MeshData data)
    {
        var mesh = new Raylib_cs.Mesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        CollectionsMarshal.AsSpan(data.Positions).CopyTo(mesh.VerticesAs<System.Numerics.Vector3>());
        CollectionsMarshal.AsSpan(data.Normals).CopyTo(mesh.NormalsAs<System.Numerics.Vector3>());
        CollectionsMarshal.AsSpan(data.Uvs).CopyTo(mesh.TexCoordsAs<System.Numerics.Vector2>());
        CollectionsMarshal.AsSpan(data.Indices).CopyTo(mesh.IndicesAs<ushort>());
        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
