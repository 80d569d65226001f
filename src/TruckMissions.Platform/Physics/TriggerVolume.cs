using System.Numerics;
using Jitter2.Collision.Shapes;

namespace TruckMissions.Platform.Physics;

/// <summary>A trigger collider and the bodies inside it after the last step.</summary>
internal sealed class TriggerVolume(Collider collider)
{
    public Collider Collider { get; } = collider;

    /// <summary>The body the volume rides on, which it never reports entering itself; null when it rides on none.</summary>
    public SimulatedBody? Carrier { get; set; }

    /// <summary>Bodies inside, each with the collider first reported for it, in body order.</summary>
    public List<Occupant> Inside { get; } = [];

    /// <summary>Scratch list for the occupants found in this step.</summary>
    public List<Occupant> Found { get; } = [];

    public RigidBodyShape? Shape { get; set; }

    public Vector3 Scale { get; set; }

    public Vector3 Center { get; set; }

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public int PoseVersion { get; set; } = -1;
}

/// <summary>A body inside a volume, by the collider that first touched it.</summary>
internal readonly record struct Occupant(SimulatedBody Body, SimulatedShape Shape);
