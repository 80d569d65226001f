using System.Numerics;

namespace TruckMissions.Platform.Rendering;

/// <summary>
/// The shape a renderer draws, described rather than loaded: a primitive centred on its object's
/// origin, or a composite of primitives. Primitives with equal dimensions are equal, so the window
/// builds each distinct shape once however many objects use it. Lengths are in metres.
/// </summary>
public abstract record Mesh
{
    /// <summary>Radius of a sphere about the origin that holds the whole shape, before the object's scale.</summary>
    public abstract float BoundingRadius { get; }

    public static BoxMesh Box(Vector3 size) => new(size);

    public static BoxMesh Box(float x, float y, float z) => new(new Vector3(x, y, z));

    public static CylinderMesh Cylinder(float radius, float height, int sides = 16) => new(radius, height, sides);

    public static ConeMesh Cone(float radius, float height, int sides = 16) => new(radius, height, sides);

    public static SphereMesh Sphere(float radius, int rings = 12, int slices = 16) => new(radius, rings, slices);

    public static PlaneMesh Plane(float width, float length, float textureRepeat = 1f) => new(width, length, textureRepeat);

    public static CompositeMesh Composite(params MeshPart[] parts) => new(parts);
}

/// <summary>A box of the given size along X, Y and Z.</summary>
public sealed record BoxMesh(Vector3 Size) : Mesh
{
    public override float BoundingRadius => Size.Length() / 2;
}

/// <summary>An upright cylinder along Y, from -Height/2 to +Height/2.</summary>
public sealed record CylinderMesh(float Radius, float Height, int Sides) : Mesh
{
    public override float BoundingRadius => MathF.Sqrt(Radius * Radius + Height * Height / 4);
}

/// <summary>A cone along Y with its base at -Height/2 and its tip at +Height/2.</summary>
public sealed record ConeMesh(float Radius, float Height, int Sides) : Mesh
{
    public override float BoundingRadius => MathF.Sqrt(Radius * Radius + Height * Height / 4);
}

public sealed record SphereMesh(float Radius, int Rings, int Slices) : Mesh
{
    public override float BoundingRadius => Radius;
}

/// <summary>A flat rectangle facing +Y: Width along X, Length along Z; the texture repeats that many times each way.</summary>
public sealed record PlaneMesh(float Width, float Length, float TextureRepeat) : Mesh
{
    public override float BoundingRadius => MathF.Sqrt(Width * Width + Length * Length) / 2;
}
