using System.Numerics;

namespace TruckMissions.Platform.Rendering;

/// <summary>
/// One piece of a composite: a shape placed by scale, then rotation, then offset in the
/// composite's axes. A part without a material of its own is drawn with the renderer's material,
/// so repainting the renderer repaints those parts.
/// </summary>
public sealed record MeshPart(Mesh Shape, Material? Material = null)
{
    /// <summary>Where the part's centre sits, in metres, in the composite's axes.</summary>
    public Vector3 Offset { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Part to composite: scale, then rotation, then offset (row-vector convention, as scene objects use).</summary>
    public Matrix4x4 LocalMatrix => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Offset);

    internal float LargestScale => MathF.Max(MathF.Abs(Scale.X), MathF.Max(MathF.Abs(Scale.Y), MathF.Abs(Scale.Z)));
}
