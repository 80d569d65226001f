using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace TruckMissions.Platform.Physics;

/// <summary>
/// The physics side of one object: the object that carries a rigid body, or an object with solid
/// colliders and no rigid body above it, which makes a static body.
/// </summary>
internal sealed class SimulatedBody
{
    public SimulatedBody(SceneObject target, RigidBody? component, int order, Action<Arbiter> begin, Action<Arbiter> end)
    {
        Object = target;
        Component = component;
        Order = order;
        Begin = begin;
        End = end;
    }

    public SceneObject Object { get; }

    /// <summary>The rigid body; null for a static body.</summary>
    public RigidBody? Component { get; set; }

    /// <summary>Creation order: contacts are handed out in this order, the same in every run.</summary>
    public int Order { get; }

    public List<SimulatedShape> Shapes { get; } = [];

    /// <summary>The simulated body while the object is in the simulation.</summary>
    public JitterBody? Body { get; set; }

    /// <summary>The object's pose version the simulated body last agreed with.</summary>
    public int PoseVersion { get; set; }

    /// <summary>The rigid body's settings version the simulated body last copied.</summary>
    public int SettingsVersion { get; set; } = -1;

    /// <summary>A kinematic body that moved during the last step and must come to rest exactly on its object's pose.</summary>
    public bool Moving { get; set; }

    public bool ShapesChanged { get; set; }

    /// <summary>Raised on this body's contacts beginning and ending; kept so they can be unhooked.</summary>
    public Action<Arbiter> Begin { get; }

    public Action<Arbiter> End { get; }

    public bool IsDynamic => Component is { IsKinematic: false };

    /// <summary>The centre of mass, in the object's local axes, that the shapes were placed around.</summary>
    public System.Numerics.Vector3 UsedCenterOfMass { get; set; }
}
