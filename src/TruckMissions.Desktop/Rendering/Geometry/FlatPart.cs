using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering.Geometry;

/// <summary>One primitive of a shape with its placement in the shape's axes and its own material, if any.</summary>
internal readonly record struct FlatPart(Mesh Primitive, Matrix4x4 Local, Material? Material)
{
    /// <summary>Every primitive of a shape, composites of composites included, placed in the outer shape's axes.</summary>
    public static FlatPart[] Flatten(Mesh shape)
    {
        var parts = new List<FlatPart>();
        Add(shape, Matrix4x4.Identity, null);
        return [.. parts];

        void Add(Mesh mesh, Matrix4x4 placement, Material? material)
        {
            if (mesh is not CompositeMesh composite)
            {
                parts.Add(new FlatPart(mesh, placement, material));
                return;
            }
            foreach (var part in composite.Parts)
                Add(part.Shape, part.LocalMatrix * placement, part.Material ?? material);
        }
    }

    /// <summary>The part's own material, else the renderer's.</summary>
    public Material MaterialFor(MeshRenderer renderer) => Material ?? renderer.Material;
}
