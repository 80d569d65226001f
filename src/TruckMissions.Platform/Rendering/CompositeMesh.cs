namespace TruckMissions.Platform.Rendering;

/// <summary>
/// A shape put together from parts, each placed in the composite's own axes: a truck from a cab,
/// a box and wheels; a tree from a trunk and a crown. Two composites are the same shape only when
/// they are the same instance, so content builds each once and shares it.
/// </summary>
public sealed record CompositeMesh : Mesh
{
    private readonly MeshPart[] parts;

    public CompositeMesh(IEnumerable<MeshPart> parts)
    {
        this.parts = [.. parts];
        if (this.parts.Length == 0)
            throw new ArgumentException("a composite needs at least one part", nameof(parts));
        foreach (var part in this.parts)
            BoundingRadius = MathF.Max(BoundingRadius, part.Offset.Length() + part.Shape.BoundingRadius * part.LargestScale);
    }

    public IReadOnlyList<MeshPart> Parts => parts;

    public override float BoundingRadius { get; }

    public bool Equals(CompositeMesh? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
