using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>A named spot on the ground and the heading a truck there faces, in degrees as <see cref="Scenery.Heading"/> takes them.</summary>
public sealed record Place(string Name, Vector3 Position, float Heading)
{
    public Quaternion Rotation => Scenery.Heading(Heading);

    /// <summary>Unit vector on the ground the heading points along.</summary>
    public Vector3 Forward => Scenery.Direction(Heading);
}
