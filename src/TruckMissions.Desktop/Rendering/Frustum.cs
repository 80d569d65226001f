using System.Numerics;

namespace TruckMissions.Desktop.Rendering;

/// <summary>The six planes of a view volume, for skipping what a camera or the sun's shadow map cannot see.</summary>
internal readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    /// <summary>From a System.Numerics view-projection (row vectors, depth 0 to 1, as its projection builders make).</summary>
    public Frustum(Matrix4x4 m)
    {
        left = Plane.Normalize(new Plane(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41));
        right = Plane.Normalize(new Plane(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41));
        bottom = Plane.Normalize(new Plane(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42));
        top = Plane.Normalize(new Plane(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42));
        near = Plane.Normalize(new Plane(m.M13, m.M23, m.M33, m.M43));
        far = Plane.Normalize(new Plane(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43));
    }

    public bool Sees(Vector3 centre, float radius) =>
        Above(left, centre, radius) && Above(right, centre, radius) && Above(bottom, centre, radius)
        && Above(top, centre, radius) && Above(near, centre, radius) && Above(far, centre, radius);

    public bool Sees(Vector3 min, Vector3 max) =>
        Reaches(left, min, max) && Reaches(right, min, max) && Reaches(bottom, min, max)
        && Reaches(top, min, max) && Reaches(near, min, max) && Reaches(far, min, max);

    private static bool Above(Plane plane, Vector3 centre, float radius) => Plane.DotCoordinate(plane, centre) >= -radius;

    // The box corner farthest along the plane's normal decides whether any of the box is inside.
    private static bool Reaches(Plane plane, Vector3 min, Vector3 max)
    {
        var corner = new Vector3(
            plane.Normal.X >= 0 ? max.X : min.X,
            plane.Normal.Y >= 0 ? max.Y : min.Y,
            plane.Normal.Z >= 0 ? max.Z : min.Z);
        return Plane.DotCoordinate(plane, corner) >= 0;
    }
}
