/*
 * Turns a primitive's descriptor into a MeshData of positions, normals, texture coordinates and
 * indices. Build picks the builder by the descriptor's type, and each builder fills a new mesh, so
 * no state is shared between calls. The round shapes take their directions from Around, and the
 * cylinder and cone close their ends with Cap. Triangles are wound counter-clockwise seen from
 * outside, and since Around turns from +X towards +Z, the next step lies to the left for a viewer
 * outside the shape.
 */
using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering.Geometry;

/// <summary>Builds the triangles of each primitive shape, centred on the origin as the descriptors define them.</summary>
internal static class PrimitiveGeometry
{
    /// <summary>
    /// Counts are raised to the least that encloses a volume: three sides make a prism, and a
    /// sphere of one ring would get no triangles because both its pole tests fail. Composites throw
    /// here, so they must be split with FlatPart.Flatten first.
    /// </summary>
    public static MeshData Build(Mesh shape) => shape switch
    {
        BoxMesh box => Box(box.Size),
        CylinderMesh cylinder => Cylinder(cylinder.Radius, cylinder.Height, Math.Max(3, cylinder.Sides)),
        ConeMesh cone => Cone(cone.Radius, cone.Height, Math.Max(3, cone.Sides)),
        SphereMesh sphere => Sphere(sphere.Radius, Math.Max(2, sphere.Rings), Math.Max(3, sphere.Slices)),
        PlaneMesh plane => Plane(plane.Width, plane.Length, plane.TextureRepeat),
        _ => throw new ArgumentException($"{shape.GetType().Name} is not a primitive", nameof(shape)),
    };

    private static MeshData Box(Vector3 size)
    {
        var data = new MeshData();
        // Multiplying an axis by half keeps only that axis's extent, so one Face routine serves
        // all six sides. Each face has its own four vertices, which keeps normals flat and edges
        // sharp.
        var half = size / 2;
        Face(Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        Face(-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        return data;

        // u x v == normal, so the corners below run counter-clockwise seen from outside.
        void Face(Vector3 normal, Vector3 u, Vector3 v)
        {
            var first = data.VertexCount;
            var centre = normal * half;
            var uHalf = u * half;
            var vHalf = v * half;
            data.AddVertex(centre - uHalf - vHalf, normal, new Vector2(0, 1));
            data.AddVertex(centre + uHalf - vHalf, normal, new Vector2(1, 1));
            data.AddVertex(centre + uHalf + vHalf, normal, new Vector2(1, 0));
            data.AddVertex(centre - uHalf + vHalf, normal, new Vector2(0, 0));
            data.AddTriangle(first, first + 1, first + 2);
            data.AddTriangle(first, first + 2, first + 3);
        }
    }

    /// <summary>
    /// A single-sided sheet at y = 0 facing up. Texture coordinates run from 0 to repeat, so a
    /// value of 4 asks for four tiles along each side, whatever the width and length.
    /// </summary>
    private static MeshData Plane(float width, float length, float repeat)
    {
        var data = new MeshData();
        var x = width / 2;
        var z = length / 2;
        data.AddVertex(new Vector3(-x, 0, z), Vector3.UnitY, new Vector2(0, repeat));
        data.AddVertex(new Vector3(x, 0, z), Vector3.UnitY, new Vector2(repeat, repeat));
        data.AddVertex(new Vector3(x, 0, -z), Vector3.UnitY, new Vector2(repeat, 0));
        data.AddVertex(new Vector3(-x, 0, -z), Vector3.UnitY, new Vector2(0, 0));
        data.AddTriangle(0, 1, 2);
        data.AddTriangle(0, 2, 3);
        return data;
    }

    private static MeshData Cylinder(float radius, float height, int sides)
    {
        var data = new MeshData();
        var top = height / 2;
        // One column more than there are sides: the last stands where the first does but has u = 1
        // instead of 0, so the final side doesn't squeeze the whole texture backwards.
        for (var i = 0; i <= sides; i++)
        {
            var (direction, u) = Around(i, sides);
            data.AddVertex(direction * radius + new Vector3(0, -top, 0), direction, new Vector2(u, 1));
            data.AddVertex(direction * radius + new Vector3(0, top, 0), direction, new Vector2(u, 0));
        }
        for (var i = 0; i < sides; i++)
        {
            // Vertices alternate bottom and top, so column i starts at i * 2 and its neighbour's
            // pair is at + 2 and + 3.
            var bottom = i * 2;
            data.AddTriangle(bottom, bottom + 1, bottom + 3);
            data.AddTriangle(bottom, bottom + 3, bottom + 2);
        }
        Cap(data, radius, top, sides, Vector3.UnitY);
        Cap(data, radius, -top, sides, -Vector3.UnitY);
        return data;
    }

    private static MeshData Cone(float radius, float height, int sides)
    {
        var data = new MeshData();
        var half = height / 2;
        var apex = new Vector3(0, half, 0);
        for (var i = 0; i < sides; i++)
        {
            var (from, u0) = Around(i, sides);
            var (to, u1) = Around(i + 1, sides);
            // The apex is repeated for each side with the normal of that side's middle, half a
            // step round, because a single shared tip would have no one direction to face.
            var (middle, _) = Around(i + 0.5f, sides);
            var first = data.VertexCount;
            data.AddVertex(from * radius - new Vector3(0, half, 0), Slant(from), new Vector2(u0, 1));
            data.AddVertex(apex, Slant(middle), new Vector2((u0 + u1) / 2, 0));
            data.AddVertex(to * radius - new Vector3(0, half, 0), Slant(to), new Vector2(u1, 1));
            data.AddTriangle(first, first + 1, first + 2);
        }
        Cap(data, radius, -half, sides, -Vector3.UnitY);
        return data;

        // The slope runs inward by radius while it rises by height, so its perpendicular goes out
        // by height and up by radius. With radius 3 and height 4 the normal is 0.8 outward and 0.6
        // up.
        Vector3 Slant(Vector3 outward) => Vector3.Normalize(outward * height + new Vector3(0, radius, 0));
    }

    private static MeshData Sphere(float radius, int rings, int slices)
    {
        var data = new MeshData();
        for (var ring = 0; ring <= rings; ring++)
        {
            var polar = MathF.PI * ring / rings;
            var y = MathF.Cos(polar);
            var across = MathF.Sin(polar);
            for (var slice = 0; slice <= slices; slice++)
            {
                var (direction, u) = Around(slice, slices);
                var normal = new Vector3(direction.X * across, y, direction.Z * across);
                data.AddVertex(normal * radius, normal, new Vector2(u, (float)ring / rings));
            }
        }
        // Each ring holds slices + 1 vertices, the extra one closing the texture seam, so adding
        // the stride to an index gives the vertex straight below it.
        var stride = slices + 1;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                var a = ring * stride + slice;
                var b = a + stride;
                // At the poles a whole ring shares one point, so the triangle with two corners
                // there would have no area and is left out. This leaves 2 * slices * (rings - 1)
                // triangles.
                if (ring > 0)
                    data.AddTriangle(a, a + 1, b);
                if (ring < rings - 1)
                    data.AddTriangle(a + 1, b + 1, b);
            }
        }
        return data;
    }

    /// <summary>A disc closing a cylinder or cone at height y, facing along <paramref name="normal"/>.</summary>
    private static void Cap(MeshData data, float radius, float y, int sides, Vector3 normal)
    {
        // The rim is added again instead of reusing the side's vertices, since the disc needs its
        // own flat normal and texture coordinates.
        var centre = data.VertexCount;
        data.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (var i = 0; i < sides; i++)
        {
            var (direction, _) = Around(i, sides);
            data.AddVertex(direction * radius + new Vector3(0, y, 0), normal, new Vector2(0.5f + direction.X / 2, 0.5f + direction.Z / 2));
        }
        for (var i = 0; i < sides; i++)
        {
            var a = centre + 1 + i;
            // The modulo joins the last rim vertex to the first; no seam copy is needed because
            // the texture coordinates depend on direction alone. The winding flips with the normal
            // so both ends face outward.
            var b = centre + 1 + (i + 1) % sides;
            if (normal.Y > 0)
                data.AddTriangle(centre, b, a);
            else
                data.AddTriangle(centre, a, b);
        }
    }

    /// <summary>Unit direction in the XZ plane for step <paramref name="step"/> of <paramref name="count"/>, and its share of the way round.</summary>
    private static (Vector3 Direction, float U) Around(float step, int count)
    {
        // The step may be fractional, as the cone's half steps are. Step 1 of 4 gives u = 0.25 and
        // a direction along +Z.
        var u = step / count;
        var angle = u * MathF.Tau;
        return (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)), u);
    }
}
