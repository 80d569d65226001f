using Jitter2.Collision.Shapes;

namespace TruckMissions.Platform.Physics;

/// <summary>A solid collider as one shape of its body.</summary>
internal sealed class SimulatedShape(Collider collider, SimulatedBody owner, int order)
{
    public Collider Collider { get; } = collider;

    public SimulatedBody Owner { get; set; } = owner;

    /// <summary>Registration order: ties between shapes are settled by it, the same in every run.</summary>
    public int Order { get; } = order;

    /// <summary>The shape in the simulation, or null while the collider is out of it.</summary>
    public RigidBodyShape? Shape { get; set; }

    public bool InSimulation => Shape is not null;
}
