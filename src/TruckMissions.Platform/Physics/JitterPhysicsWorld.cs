using System.Numerics;
using Jitter2;
using TruckMissions.Platform.Services;

namespace TruckMissions.Platform.Physics;

/// <summary>
/// The physics of the current scene on Jitter2: a body for every object with a rigid body, a
/// static body for every other object with solid colliders, and trigger volumes tested against the
/// bodies after each step. It is deterministic: the same scene and the same inputs give the same
/// poses and contacts in every run. Bodies, colliders and volumes take part only while live; one that
/// stops being live leaves the simulation without a word and joins it again when live once more.
/// </summary>
public sealed partial class JitterPhysicsWorld : IPhysicsWorld
{
    private readonly List<SimulatedBody> bodies = new(512);
    private readonly Dictionary<SceneObject, SimulatedBody> bodiesByObject = new(512);
    private readonly Dictionary<ulong, SimulatedShape> shapesById = new(512);
    private readonly List<TriggerVolume> volumes = new(32);
    private World? world;
    private Scene? scene;
    private int nextOrder;
    private float step = 1f / 50;

    /// <summary>Metres per second squared, for scenes loaded from now on.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Bodies now in the simulation, static ones included.</summary>
    public int BodiesInSimulation
    {
        get
        {
            var count = 0;
            foreach (var body in bodies)
            {
                if (body.Body is not null)
                    count++;
            }
            return count;
        }
    }

    public void SceneLoaded(Scene loaded)
    {
        if (scene is not null)
            SceneLeft(scene);
        scene = loaded;
        step = (float)loaded.Engine.Time.PhysicsStep;
        // The default narrow-phase filter only smooths triangle-mesh edges, which no collider makes.
        world = new World
        {
            SolveMode = SolveMode.Deterministic,
            NarrowPhaseFilter = null,
            Gravity = Gravity,
        };
        var components = loaded.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is RigidBody rigidBody)
                BodyOf(rigidBody.Object).Component = rigidBody;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider)
                Register(collider);
        }
        Synchronise();
    }

    public void SceneLeft(Scene leaving)
    {
        if (leaving != scene)
            return;
        foreach (var body in bodies)
            body.Component?.Detach();
        world?.Dispose();
        world = null;
        scene = null;
        bodies.Clear();
        bodiesByObject.Clear();
        shapesById.Clear();
        volumes.Clear();
        pairs.Clear();
        touches.Clear();
        begun.Clear();
        pending.Clear();
    }

    public void Step(Scene stepped, double seconds)
    {
        if (stepped != scene || world is null)
            return;
        step = (float)seconds;
        Synchronise();
        world.Step(step, multiThread: false);
        WriteBack();
        FindTriggerContacts();
        FindCollisions();
        Dispatch(stepped);
    }

    public void ObjectDestroyed(SceneObject target)
    {
        if (world is null)
            return;
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            var body = bodies[i];
            var shapes = body.Shapes;
            for (var s = shapes.Count - 1; s >= 0; s--)
            {
                if (shapes[s].Collider.Object.IsDestroyed)
                {
                    RemoveShape(body, shapes[s]);
                    shapes.RemoveAt(s);
                }
            }
            if (body.Object.IsDestroyed)
            {
                Leave(body);
                bodies.RemoveAt(i);
                bodiesByObject.Remove(body.Object);
            }
        }
        for (var i = volumes.Count - 1; i >= 0; i--)
        {
            if (volumes[i].Collider.Object.IsDestroyed)
                volumes.RemoveAt(i);
        }
    }

    /// <summary>Takes in a collider or rigid body added to the scene while it runs.</summary>
    internal static void Arrived(Component component)
    {
        if (component.Object.Scene is not { IsRunning: true } running || running.Engine.Physics is not JitterPhysicsWorld physics || physics.scene != running)
            return;
        if (component is RigidBody rigidBody)
            physics.AddRigidBody(rigidBody);
        else if (component is Collider collider)
            physics.Register(collider);
    }

    private void AddRigidBody(RigidBody rigidBody)
    {
        var body = BodyOf(rigidBody.Object);
        Leave(body);
        body.Component = rigidBody;
        // Colliders below it that were static, or part of a body further up, now belong to it.
        foreach (var other in bodies.ToArray())
        {
            for (var s = other.Shapes.Count - 1; s >= 0; s--)
            {
                var shape = other.Shapes[s];
                var frame = FrameOf(shape.Collider.Object);
                if (frame == other.Object)
                    continue;
                RemoveShape(other, shape);
                other.Shapes.RemoveAt(s);
                var owner = BodyOf(frame);
                shape.Owner = owner;
                owner.Shapes.Add(shape);
                owner.ShapesChanged = true;
            }
        }
        foreach (var volume in volumes)
            volume.Carrier = CarrierOf(FrameOf(volume.Collider.Object));
    }

    private SimulatedBody? CarrierOf(SceneObject frame) => frame.Find<RigidBody>() is null ? null : BodyOf(frame);

    private void Register(Collider collider)
    {
        var frame = FrameOf(collider.Object);
        if (collider.IsTrigger)
        {
            volumes.Add(new TriggerVolume(collider) { Carrier = CarrierOf(frame) });
            return;
        }
        var body = BodyOf(frame);
        body.Shapes.Add(new SimulatedShape(collider, body, nextOrder++));
        body.ShapesChanged = true;
    }

    /// <summary>The object whose body a collider on the given object belongs to.</summary>
    private static SceneObject FrameOf(SceneObject target)
    {
        for (var current = target; current is not null; current = current.Parent)
        {
            if (current.Find<RigidBody>() is not null)
                return current;
        }
        return target;
    }

    private SimulatedBody BodyOf(SceneObject target)
    {
        if (bodiesByObject.TryGetValue(target, out var body))
            return body;
        SimulatedBody? created = null;
        created = new SimulatedBody(target, null, nextOrder++, arbiter => ContactBegan(created!, arbiter), arbiter => ContactEnded(created!, arbiter));
        bodies.Add(created);
        bodiesByObject.Add(target, created);
        return created;
    }
}
