/*
 * Keeps simulated bodies and scene objects in agreement, in both directions. Synchronise carries
 * the scene into the simulation: it lets bodies enter or leave, updates their shapes and settings,
 * follows objects the game moved and applies forces. WriteBack carries the poses of dynamic bodies
 * back to their objects. Pose and settings versions stored on each body show what has changed
 * since it was last handled. A body's frame sits at its centre of mass, not at its object's
 * origin, so FramePose and WriteBack must convert in opposite ways.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TruckMissions.Platform.Physics;

public sealed partial class JitterPhysicsWorld
{
    // A kinematic or static body whose object moves further than this in one step jumps there
    // instead of sweeping everything in between aside.
    private const float JumpDistance = 1f;
    /// <summary>
    /// In radians, about 11.5 degrees.
    /// </summary>
    private const float JumpAngle = 0.2f;

    /// <summary>Brings the simulation in line with the scene: who is live, settings, moved objects, forces.</summary>
    private void Synchronise()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var rigidBody = body.Component;
            var wanted = rigidBody is null || rigidBody.IsLive;
            var liveShapes = 0;
            // Starts true when shapes were altered since the last pass, and also turns true below
            // if a collider's liveness no longer matches its presence in the simulation.
            var changed = body.ShapesChanged;
            var shapes = body.Shapes;
            for (var s = 0; s < shapes.Count; s++)
            {
                var live = wanted && shapes[s].Collider.IsLive;
                if (live)
                    liveShapes++;
                if (live != shapes[s].InSimulation)
                    changed = true;
            }
            // A static body exists only for its colliders, so it leaves with the last live one; a
            // body with a RigidBody component stays even without shapes.
            if (rigidBody is null && liveShapes == 0)
                wanted = false;
            if (!wanted)
            {
                Leave(body);
                continue;
            }
            if (body.Body is null)
                Enter(body);
            else if (changed)
                Reshape(body);
            body.ShapesChanged = false;
            if (rigidBody is not null && body.SettingsVersion != rigidBody.SettingsVersion)
                ApplySettings(body, rigidBody);
            Follow(body);
            if (rigidBody is not null)
                ApplyForces(body.Body!, rigidBody);
        }
        // A volume that is not live forgets who was inside it, and no exit is reported from here.
        for (var i = 0; i < volumes.Count; i++)
        {
            if (!volumes[i].Collider.IsLive)
                volumes[i].Inside.Clear();
        }
    }

    /// <summary>
    /// The order matters: the centre of mass is set before FramePose and Reshape, which both
    /// measure from it. Recording the pose version stops Follow from treating the starting pose as
    /// a move.
    /// </summary>
    private void Enter(SimulatedBody body)
    {
        var simulated = world!.CreateRigidBody();
        body.Body = simulated;
        var rigidBody = body.Component;
        simulated.MotionType = rigidBody is null ? MotionType.Static : rigidBody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigidBody is null)
            simulated.Friction = 0.5f;
        body.UsedCenterOfMass = rigidBody?.CenterOfMass ?? Vector3.Zero;
        var (position, rotation) = FramePose(body);
        simulated.Position = position;
        simulated.Orientation = rotation;
        body.PoseVersion = body.Object.PoseVersion;
        Reshape(body);
        if (rigidBody is not null)
        {
            ApplySettings(body, rigidBody);
            rigidBody.Attach(simulated);
        }
        simulated.BeginCollide += body.Begin;
        simulated.EndCollide += body.End;
    }

    /// <summary>
    /// Does nothing for a body that is not in the simulation, so Synchronise can call it on each
    /// pass.
    /// </summary>
    private void Leave(SimulatedBody body)
    {
        if (body.Body is not { } simulated)
            return;
        ForgetContacts(body);
        foreach (var shape in body.Shapes)
        {
            if (shape.Shape is { } made)
                shapesById.Remove(made.ShapeId);
            shape.Shape = null;
        }
        // Unhooked before the removal, so nothing the removal raises reaches these handlers.
        simulated.BeginCollide -= body.Begin;
        simulated.EndCollide -= body.End;
        body.Component?.Detach();
        world!.Remove(simulated);
        body.Body = null;
        body.Moving = false;
        // Clears the recorded version so the settings count as not yet applied.
        body.SettingsVersion = -1;
    }

    /// <summary>Puts the live colliders of a body in it and takes the others out.</summary>
    private void Reshape(SimulatedBody body)
    {
        var simulated = body.Body!;
        var wanted = body.Component is null || body.Component.IsLive;
        foreach (var shape in body.Shapes)
        {
            var live = wanted && shape.Collider.IsLive;
            if (live && !shape.InSimulation)
            {
                var made = MakeShape(body, shape.Collider);
                shape.Shape = made;
                shapesById[made.ShapeId] = shape;
                simulated.AddShape(made, MassInertiaUpdateMode.Preserve);
            }
            else if (!live && shape.InSimulation)
            {
                RemoveShape(body, shape);
            }
        }
        // Adding and removing shapes leaves the mass alone; it is set once here, when the set of
        // shapes is final.
        if (body.IsDynamic)
            simulated.SetMassInertia(body.Component!.Mass);
    }

    private void RemoveShape(SimulatedBody body, SimulatedShape shape)
    {
        if (shape.Shape is not { } made)
            return;
        ForgetContacts(shape);
        body.Body?.RemoveShape(made, MassInertiaUpdateMode.Preserve);
        shapesById.Remove(made.ShapeId);
        shape.Shape = null;
        body.ShapesChanged = true;
    }

    /// <summary>
    /// Copies the component's settings to the simulated body and records their version, so
    /// Synchronise skips this until the version changes.
    /// </summary>
    private void ApplySettings(SimulatedBody body, RigidBody rigidBody)
    {
        var simulated = body.Body!;
        var motion = rigidBody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (simulated.MotionType != motion)
            simulated.MotionType = motion;
        if (body.UsedCenterOfMass != rigidBody.CenterOfMass)
        {
            // The shapes hang off the centre of mass, so they are made again around the new one.
            body.UsedCenterOfMass = rigidBody.CenterOfMass;
            foreach (var shape in body.Shapes)
                RemoveShape(body, shape);
            var (position, rotation) = FramePose(body);
            simulated.Position = position;
            simulated.Orientation = rotation;
            Reshape(body);
        }
        else if (motion == MotionType.Dynamic)
        {
            simulated.SetMassInertia(rigidBody.Mass);
        }
        simulated.Friction = rigidBody.Friction;
        simulated.AffectedByGravity = rigidBody.AffectedByGravity;
        // An upright body can move freely and turn about the Y axis, but cannot tip over.
        var allowed = rigidBody.KeepUpright ? MotionAxes.Linear | MotionAxes.AngularY : MotionAxes.All;
        if (simulated.AllowedMotion != allowed)
            simulated.AllowedMotion = allowed;
        // Drag is per second and damping per step: a drag of 0.5 with a step of 0.02 s gives 0.01.
        // The clamp holds the result at 1 for any drag of 50 or more at that step.
        simulated.Damping = (Math.Clamp(rigidBody.Drag * step, 0f, 1f), Math.Clamp(rigidBody.AngularDrag * step, 0f, 1f));
        body.SettingsVersion = rigidBody.SettingsVersion;
    }

    /// <summary>Pushes a moved object's pose to its body: a dynamic body jumps there, a kinematic one moves there in this step.</summary>
    private void Follow(SimulatedBody body)
    {
        var simulated = body.Body!;
        var version = body.Object.PoseVersion;
        if (version == body.PoseVersion)
        {
            if (body.Moving)
            {
                // It reached its object's pose in the last step; now it rests exactly there.
                var (restPosition, restRotation) = FramePose(body);
                simulated.Velocity = JVector.Zero;
                simulated.AngularVelocity = JVector.Zero;
                simulated.Position = restPosition;
                simulated.Orientation = restRotation;
                body.Moving = false;
            }
            return;
        }
        body.PoseVersion = version;
        var (position, rotation) = FramePose(body);
        var motion = simulated.MotionType;
        // Only the pose is replaced; the body keeps its velocity.
        if (motion == MotionType.Dynamic)
        {
            simulated.Position = position;
            simulated.Orientation = rotation;
            return;
        }
        // Measured from where the simulated body is now, not from the object's previous pose, so
        // small errors do not add up over several steps.
        var travel = position - (Vector3)simulated.Position;
        var turn = rotation * Quaternion.Conjugate(simulated.Orientation);
        // A quaternion and its negative are the same rotation; a positive W picks the shorter way
        // round. With W at -0.999 the angle would come out as 6.19 radians, but negated it is 0.09
        // and stays under the jump limit.
        if (turn.W < 0f)
            turn = Quaternion.Negate(turn);
        var angle = 2f * MathF.Acos(Math.Clamp(turn.W, -1f, 1f));
        if (travel.Length() > JumpDistance || angle > JumpAngle)
        {
            if (motion == MotionType.Kinematic)
            {
                simulated.Velocity = JVector.Zero;
                simulated.AngularVelocity = JVector.Zero;
            }
            simulated.Position = position;
            simulated.Orientation = rotation;
            body.Moving = false;
            return;
        }
        // A static collider that starts to move, as a gate swinging open, moves as a kinematic body
        // from then on, so it pushes what is in its way instead of appearing inside it.
        if (motion == MotionType.Static)
            simulated.MotionType = MotionType.Kinematic;
        // The speed that covers the whole distance in one step: 0.1 units in 0.02 s is 5 units per
        // second. Follow clears it on the next pass if the object has stopped.
        simulated.Velocity = travel / step;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        // The vector part's length is the sine of half the angle, so dividing by it leaves a unit
        // axis; near zero there is no usable axis and the turn is dropped.
        simulated.AngularVelocity = sine > 1e-6f ? axis / sine * (angle / step) : Vector3.Zero;
        body.Moving = true;
    }

    /// <summary>
    /// Forces are taken before the motion check, so those given to a body that is not dynamic are
    /// taken but not applied.
    /// </summary>
    private void ApplyForces(Jitter2.Dynamics.RigidBody simulated, RigidBody rigidBody)
    {
        var (force, torque) = rigidBody.TakeForces();
        if (simulated.MotionType != MotionType.Dynamic)
            return;
        // Force times the step is the impulse: a force of 1000 over 0.02 s gives 20.
        if (force != Vector3.Zero)
            simulated.ApplyImpulse(force * step);
        // The world-space inverse inertia turns the angular impulse into a change of spin.
        if (torque != Vector3.Zero)
            simulated.AngularVelocity += JVector.Transform(torque * step, simulated.Data.InverseInertiaWorld);
        LimitSpeed(simulated, rigidBody.MaxSpeed);
    }

    /// <summary>Writes the pose of every moving dynamic body to its object.</summary>
    private void WriteBack()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Body is not { } simulated || !body.IsDynamic)
                continue;
            // Limited again here, as gravity and contacts can raise the speed after ApplyForces
            // has limited it.
            LimitSpeed(simulated, body.Component!.MaxSpeed);
            // A sleeping body has nothing to write unless its object's pose version has changed;
            // then the simulated pose replaces the object's.
            if (!simulated.IsActive && body.PoseVersion == body.Object.PoseVersion)
                continue;
            var rotation = (Quaternion)simulated.Orientation;
            // Undoes FramePose: with a centre of mass at Y -0.5 and no rotation, a body at height
            // 1.5 puts its object's origin at 2.
            var position = (Vector3)simulated.Position - Vector3.Transform(body.UsedCenterOfMass, rotation);
            body.Object.SetPose(position, rotation);
            // Recorded after SetPose, so Follow does not mistake the simulation's own write for a
            // move by the game.
            body.PoseVersion = body.Object.PoseVersion;
        }
    }

    /// <summary>
    /// Shortens the velocity and keeps its direction: (30, 0, 40) has speed 50, so a limit of 25
    /// makes it (15, 0, 20). An infinite limit means none.
    /// </summary>
    private static void LimitSpeed(Jitter2.Dynamics.RigidBody simulated, float maxSpeed)
    {
        if (float.IsPositiveInfinity(maxSpeed))
            return;
        Vector3 velocity = simulated.Velocity;
        var speed = velocity.Length();
        if (speed > maxSpeed)
            simulated.Velocity = velocity * (maxSpeed / speed);
    }

    /// <summary>The body's frame in world space: its object's rotation, at its centre of mass.</summary>
    private static (Vector3 Position, Quaternion Rotation) FramePose(SimulatedBody body)
    {
        var rotation = body.Object.Rotation;
        return (body.Object.Position + Vector3.Transform(body.UsedCenterOfMass, rotation), rotation);
    }

    /// <summary>A collider's shape placed in its body's frame, with the collider object's scale and offset.</summary>
    private static RigidBodyShape MakeShape(SimulatedBody body, Collider collider)
    {
        var (position, rotation) = FramePose(body);
        // The frame has no scale, so the collider object's full world scale ends up in the
        // relative matrix and reaches CreateShape.
        var frame = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(frame, out var inverse);
        var relative = collider.Object.WorldMatrix * inverse;
        // A matrix that cannot be split into scale, turn and offset gives a shape of unscaled size
        // with no turn; its centre is still placed through the full matrix.
        if (!Matrix4x4.Decompose(relative, out var scale, out var turn, out _))
        {
            scale = Vector3.One;
            turn = Quaternion.Identity;
        }
        var shape = collider.CreateShape(scale);
        // The matrix scales the centre too: a centre of (0, 1, 0) on an object scaled by 2 lies 2
        // units up.
        var offset = Vector3.Transform(collider.Center, relative);
        // A shape already centred on the frame and not turned needs no wrapper. The absolute value
        // is taken because W near -1 also means no turn.
        if (offset.LengthSquared() < 1e-12f && MathF.Abs(turn.W) > 0.999999f)
            return shape;
        return new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(turn));
    }
}
