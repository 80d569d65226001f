/*
 * Checks the vertex data that PrimitiveGeometry.Build makes for the shapes in Primitives. Two
 * theories run over that shared list, one for winding and one for positions, normals and indices,
 * so a shape added there gets both. A separate fact pins the exact extents of a box and a cone.
 */
using System.Numerics;
using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Tests.Rendering;

public sealed class PrimitiveGeometryTests
{
    public static TheoryData<Mesh> Primitives() =>
    [
        Mesh.Box(2, 1, 4),
        Mesh.Cylinder(0.5f, 2f, 12),
        Mesh.Cone(1f, 3f, 10),
        Mesh.Sphere(1.5f, 8, 12),
        Mesh.Plane(10, 6, 4),
    ];

    // Back faces are culled, so a triangle wound the wrong way is a hole in the shape.
    [Theory]
    [MemberData(nameof(Primitives))]
    public void Every_triangle_faces_outward_the_way_its_normals_point(Mesh shape)
    {
        var data = PrimitiveGeometry.Build(shape);
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            var (a, b, c) = (data.Indices[i], data.Indices[i + 1], data.Indices[i + 2]);
            var facing = Vector3.Cross(data.Positions[b] - data.Positions[a], data.Positions[c] - data.Positions[a]);
            // Corner normals can differ on curved shapes, so their sum stands for the triangle. A
            // zero-area triangle fails too, as its cross product is zero.
            var normal = data.Normals[a] + data.Normals[b] + data.Normals[c];
            Assert.True(Vector3.Dot(facing, normal) > 0, $"triangle {i / 3} of {shape} is wound inward");
        }
    }

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Vertices_lie_within_the_bounding_radius_with_unit_normals(Mesh shape)
    {
        var data = PrimitiveGeometry.Build(shape);
        // Distance is taken from the origin, so the radius must hold around that point; 1e-4
        // absorbs rounding.
        Assert.All(data.Positions, p => Assert.True(p.Length() <= shape.BoundingRadius + 1e-4f, $"{p} is outside {shape.BoundingRadius}"));
        Assert.All(data.Normals, n => Assert.Equal(1f, n.Length(), 4));
        Assert.All(data.Indices, index => Assert.InRange(index, 0, data.VertexCount - 1));
    }

    [Fact]
    public void A_box_spans_its_size_and_a_cone_stands_base_down()
    {
        var box = PrimitiveGeometry.Build(Mesh.Box(2, 1, 4)).Bounds();
        Assert.Equal((new Vector3(-1, -0.5f, -2), new Vector3(1, 0.5f, 2)), box);
        var cone = PrimitiveGeometry.Build(Mesh.Cone(1, 3, 8));
        // The cone is 3 high and centred on the origin, so it runs from -1.5 to 1.5 and only its
        // tip may lie above zero.
        Assert.All(cone.Positions.Where(p => p.Y > 0), tip => Assert.Equal(new Vector3(0, 1.5f, 0), tip));
        Assert.Equal(-1.5f, cone.Positions.Min(p => p.Y));
    }
}
