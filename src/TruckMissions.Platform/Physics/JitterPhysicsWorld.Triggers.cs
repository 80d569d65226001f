/*
 * Works out which rigid bodies entered or left each trigger volume by comparing two lists, Inside
 * from the last comparison and Found from this one. For each live volume the pose is refreshed,
 * overlaps are gathered from the world's tree, the differences are queued in pending, and Found
 * becomes the new Inside. Step runs this after the poses are written back and before
 * FindCollisions, so trigger contacts are dispatched ahead of solid ones. The world must exist by
 * then.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace TruckMissions.Platform.Physics;

public sealed partial class JitterPhysicsWorld
{
    private readonly List<IDynamicTreeProxy> candidates = new(64);

    /// <summary>
    /// Compares the bodies inside each live volume with those inside after the last step. Volumes are
    /// tested here rather than in the solver, so they never stop anything, and a body resting asleep
    /// inside one is still inside.
    /// </summary>
    private void FindTriggerContacts()
    {
        for (var v = 0; v < volumes.Count; v++)
        {
            var volume = volumes[v];
            if (!volume.Collider.IsLive)
                continue;
            Place(volume);
            var found = volume.Found;
            found.Clear();
            Gather(volume, found);
            var inside = volume.Inside;
            for (var i = 0; i < inside.Count; i++)
            {
                if (IndexOf(found, inside[i].Body) < 0)
                    pending.Add(new PendingContact(ContactKind.TriggerLeft, inside[i].Shape, null, volume));
            }
            for (var i = 0; i < found.Count; i++)
            {
                // A body that was already inside keeps its old entry: one that came in by collider
                // A and now overlaps only by B is still listed, and later reported as leaving, by
                // A.
                var at = IndexOf(inside, found[i].Body);
                if (at < 0)
                    pending.Add(new PendingContact(ContactKind.TriggerEntered, found[i].Shape, null, volume));
                else
                    found[i] = inside[at];
            }
            inside.Clear();
            inside.AddRange(found);
        }
    }

    /// <summary>Brings a volume's shape and pose up to date with its object.</summary>
    private static void Place(TriggerVolume volume)
    {
        var target = volume.Collider.Object;
        if (volume.Shape is not null && volume.PoseVersion == target.PoseVersion && volume.Center == volume.Collider.Center)
            return;
        volume.PoseVersion = target.PoseVersion;
        // A matrix that cannot be split into scale, rotation and position falls back to the
        // object's own pose at unit scale.
        if (!Matrix4x4.Decompose(target.WorldMatrix, out var scale, out var rotation, out var position))
        {
            scale = Vector3.One;
            rotation = target.Rotation;
            position = target.Position;
        }
        volume.Position = position;
        volume.Rotation = rotation;
        // A volume that only moved or turned keeps its shape; a new one is built just for a
        // changed scale or centre.
        if (volume.Shape is not null && scale == volume.Scale && volume.Center == volume.Collider.Center)
            return;
        volume.Scale = scale;
        volume.Center = volume.Collider.Center;
        var shape = volume.Collider.CreateShape(scale);
        // The centre is in unscaled local units: centre (0, 1, 0) at scale 2 gives an offset of
        // (0, 2, 0).
        var offset = volume.Center * scale;
        volume.Shape = offset == Vector3.Zero ? shape : new TransformedShape(shape, offset);
    }

    /// <summary>Finds the bodies overlapping a volume, each once, by its earliest-registered overlapping collider.</summary>
    private void Gather(TriggerVolume volume, List<Occupant> found)
    {
        var shape = volume.Shape!;
        JQuaternion rotation = volume.Rotation;
        JVector position = volume.Position;
        shape.CalculateBoundingBox(rotation, position, out var box);
        candidates.Clear();
        var sink = new ProxySink(candidates);
        world!.DynamicTree.Query(ref sink, box);
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not RigidBodyShape candidate || !shapesById.TryGetValue(candidate.ShapeId, out var simulated))
                continue;
            var owner = simulated.Owner;
            // Static bodies, the body carrying the volume and bodies out of the simulation do not
            // count as occupants.
            if (owner.Component is null || owner == volume.Carrier || owner.Body is not { } body)
                continue;
            var at = IndexOf(found, owner);
            // The tree's order is not relied on: if colliders 7 and 4 of one body both overlap, 4
            // replaces 7 when it comes later, and 7 is skipped untested when 4 came first.
            if (at >= 0 && found[at].Shape.Order <= simulated.Order)
                continue;
            var bodyRotation = body.Orientation;
            var bodyPosition = body.Position;
            if (!NarrowPhase.Overlap(shape, candidate, rotation, bodyRotation, position, bodyPosition))
                continue;
            if (at >= 0)
                found[at] = new Occupant(owner, simulated);
            else
                found.Add(new Occupant(owner, simulated));
        }
        // Sorting by body order, unique per body, keeps the queued contacts in the same sequence
        // in every run.
        found.Sort(OccupantOrder.Instance);
    }

    private static int IndexOf(List<Occupant> occupants, SimulatedBody body)
    {
        for (var i = 0; i < occupants.Count; i++)
        {
            if (occupants[i].Body == body)
                return i;
        }
        return -1;
    }

    private readonly struct ProxySink(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => into.Add(item);
    }

    private sealed class OccupantOrder : IComparer<Occupant>
    {
        public static readonly OccupantOrder Instance = new();

        public int Compare(Occupant x, Occupant y) => x.Body.Order.CompareTo(y.Body.Order);
    }
}
