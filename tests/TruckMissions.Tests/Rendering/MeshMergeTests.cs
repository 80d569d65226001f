/*
 * Checks how MeshData.Merge combines placed, coloured meshes into larger ones. One test merges
 * enough boxes to overflow a single mesh and checks the split. The other sends one box through a
 * mirroring transform and checks its colour, winding and normals.
 */
using System.Numerics;
using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Tests.Rendering;

public sealed class MeshMergeTests
{
    [Fact]
    public void Scenery_past_the_16_bit_limit_is_split_into_meshes_that_each_stay_within_it()
    {
        var box = PrimitiveGeometry.Build(Mesh.Box(1, 1, 1));
        var count = 3000;
        // Boxes stand 2 apart, so the last of the 3000 is centred at x = 2 * 2999 = 5998 and ends
        // at 5998.5.
        var placed = Enumerable.Range(0, count).Select(i => (box, Matrix4x4.CreateTranslation(i * 2, 0, 0), VertexColour.White));

        var merged = MeshData.Merge(placed);

        Assert.Equal(2, merged.Count);
        Assert.All(merged, m => Assert.InRange(m.VertexCount, 1, MeshData.MaxVertices));
        Assert.All(merged, m => Assert.All(m.Indices, index => Assert.InRange(index, 0, m.VertexCount - 1)));
        Assert.Equal(count * box.VertexCount, merged.Sum(m => m.VertexCount));
        Assert.Equal(count * box.TriangleCount, merged.Sum(m => m.TriangleCount));
        Assert.Equal(new Vector3(2 * (count - 1) + 0.5f, 0.5f, 0.5f), merged[^1].Bounds().Max);
    }

    [Fact]
    public void Merging_places_colours_and_keeps_faces_outward_through_stretching_and_mirroring()
    {
        var box = PrimitiveGeometry.Build(Mesh.Box(1, 1, 1));
        var red = new VertexColour(255, 0, 0, 255);
        // Scaling x by -3 mirrors the box (determinant -3 * 1 * 0.5 = -1.5), which reverses the
        // winding unless Merge turns it back. Translation is applied last, so the centre lands at
        // (5, 0, 0).
        var mirrored = Matrix4x4.CreateScale(-3, 1, 0.5f) * Matrix4x4.CreateFromAxisAngle(Vector3.UnitY, 0.7f) * Matrix4x4.CreateTranslation(5, 0, 0);
        var merged = MeshData.Merge([(box, mirrored, red)]).Single();

        Assert.All(merged.Colours, c => Assert.Equal(red, c));
        for (var i = 0; i < merged.Indices.Count; i += 3)
        {
            var (a, b, c) = (merged.Indices[i], merged.Indices[i + 1], merged.Indices[i + 2]);
            var facing = Vector3.Cross(merged.Positions[b] - merged.Positions[a], merged.Positions[c] - merged.Positions[a]);
            // The box is convex, so the line from its centre to a triangle's middle points out
            // through that face.
            var outward = (merged.Positions[a] + merged.Positions[b] + merged.Positions[c]) / 3 - new Vector3(5, 0, 0);
            Assert.True(Vector3.Dot(facing, outward) > 0, $"triangle {i / 3} turned inward");
            Assert.True(Vector3.Dot(merged.Normals[a], outward) > 0, $"normal of triangle {i / 3} turned inward");
        }
    }
}
