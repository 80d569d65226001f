using Jitter2.Dynamics;

namespace TruckMissions.Platform.Physics;

public sealed partial class JitterPhysicsWorld
{
    // Steps a touch may pause and still be the same contact: solid contacts flicker while bodies grind.
    private const int ContactMemorySteps = 5;

    private readonly Dictionary<long, ContactPair> pairs = new(256);
    private readonly Dictionary<Arbiter, ContactPair> touches = new(256);
    private readonly Stack<ContactPair> sparePairs = new();
    private readonly List<ContactPair> begun = new(32);
    private readonly List<long> parted = new(32);
    private readonly List<Arbiter> forgotten = new(32);
    private readonly List<PendingContact> pending = new(64);

    private void ContactBegan(SimulatedBody body, Arbiter arbiter)
    {
        // Each touch is raised on both its bodies; the first body speaks for the pair.
        if (arbiter.Body1 != body.Body)
            return;
        ref var data = ref arbiter.Handle.Data;
        if (!shapesById.TryGetValue(data.Key.Key1, out var first) || !shapesById.TryGetValue(data.Key.Key2, out var second))
            return;
        if (first.Owner.Order > second.Owner.Order)
            (first, second) = (second, first);
        var key = ((long)first.Owner.Order << 32) | (uint)second.Owner.Order;
        if (!pairs.TryGetValue(key, out var pair))
        {
            pair = sparePairs.Count > 0 ? sparePairs.Pop() : new ContactPair();
            pair.First = first;
            pair.Second = second;
            pair.Touching = 0;
            pairs.Add(key, pair);
            begun.Add(pair);
        }
        pair.Touching++;
        pair.StepsApart = 0;
        touches[arbiter] = pair;
    }

    private void ContactEnded(SimulatedBody body, Arbiter arbiter)
    {
        // The arbiter's contact data is already released here; only the arbiter itself still says which touch it was.
        if (arbiter.Body1 != body.Body || !touches.Remove(arbiter, out var pair))
            return;
        if (pair.Touching > 0)
            pair.Touching--;
    }

    /// <summary>Ends the contacts that have stayed apart long enough, and queues those that began in the step.</summary>
    private void FindCollisions()
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.Touching == 0 && ++pair.StepsApart > ContactMemorySteps)
                parted.Add(key);
        }
        foreach (var key in parted)
        {
            if (pairs.Remove(key, out var pair))
                sparePairs.Push(pair);
        }
        parted.Clear();
        begun.Sort(PairOrder.Instance);
        foreach (var pair in begun)
            pending.Add(new PendingContact(ContactKind.Collision, pair.First, pair.Second, null));
        begun.Clear();
    }

    /// <summary>Drops every contact and volume occupancy of a body leaving the simulation, without reporting them.</summary>
    private void ForgetContacts(SimulatedBody body)
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.First.Owner == body || pair.Second.Owner == body)
                parted.Add(key);
        }
        DropParted();
        foreach (var volume in volumes)
        {
            var at = IndexOf(volume.Inside, body);
            if (at >= 0)
                volume.Inside.RemoveAt(at);
        }
    }

    /// <summary>As for a body, for one collider leaving its body; a body still inside a volume through another collider stays inside.</summary>
    private void ForgetContacts(SimulatedShape shape)
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.First == shape || pair.Second == shape)
                parted.Add(key);
        }
        DropParted();
        foreach (var volume in volumes)
        {
            var inside = volume.Inside;
            for (var i = inside.Count - 1; i >= 0; i--)
            {
                if (inside[i].Shape != shape)
                    continue;
                if (OtherShapeInSimulation(shape) is { } remaining)
                    inside[i] = new Occupant(inside[i].Body, remaining);
                else
                    inside.RemoveAt(i);
            }
        }
    }

    private static SimulatedShape? OtherShapeInSimulation(SimulatedShape shape)
    {
        foreach (var other in shape.Owner.Shapes)
        {
            if (other != shape && other.InSimulation)
                return other;
        }
        return null;
    }

    private void DropParted()
    {
        if (parted.Count == 0)
            return;
        foreach (var key in parted)
        {
            if (!pairs.Remove(key, out var pair))
                continue;
            begun.Remove(pair);
            foreach (var (arbiter, touched) in touches)
            {
                if (touched == pair)
                    forgotten.Add(arbiter);
            }
            sparePairs.Push(pair);
        }
        foreach (var arbiter in forgotten)
            touches.Remove(arbiter);
        forgotten.Clear();
        parted.Clear();
    }

    /// <summary>
    /// Hands the step's contacts to the scene in a fixed order: volumes in registration order, then
    /// solid contacts by body order. Destructions asked for by a handler are carried out after its
    /// contact, so both sides of one contact still see each other; a contact whose side has stopped
    /// being live since is dropped.
    /// </summary>
    private void Dispatch(Scene target)
    {
        var trace = target.Engine.Trace;
        for (var i = 0; i < pending.Count; i++)
        {
            var contact = pending[i];
            if (!StillStands(contact))
                continue;
            if (contact.Volume is { } volume)
            {
                var kind = contact.Kind;
                trace?.Trigger(target, kind == ContactKind.TriggerEntered ? "entered" : "left", volume.Collider);
                target.ReportContact(contact.Body.Owner.Object, volume.Collider, kind);
                target.ReportContact(volume.Collider.Object, contact.Body.Collider, kind);
            }
            else
            {
                var other = contact.Other!;
                trace?.Collision(target, other.Collider);
                target.ReportContact(contact.Body.Owner.Object, other.Collider, ContactKind.Collision);
                trace?.Collision(target, contact.Body.Collider);
                target.ReportContact(other.Owner.Object, contact.Body.Collider, ContactKind.Collision);
            }
            target.FlushDestroyed();
            if (scene != target)
                return;
        }
        pending.Clear();
    }

    private static bool StillStands(PendingContact contact)
    {
        if (!Live(contact.Body))
            return false;
        if (contact.Volume is { } volume)
            return volume.Collider.IsLive;
        return Live(contact.Other!);
    }

    private static bool Live(SimulatedShape shape) =>
        shape.Collider.IsLive && shape.Owner.Component is not { IsLive: false };

    private sealed class PairOrder : IComparer<ContactPair>
    {
        public static readonly PairOrder Instance = new();

        public int Compare(ContactPair? x, ContactPair? y)
        {
            var first = x!.First.Owner.Order.CompareTo(y!.First.Owner.Order);
            return first != 0 ? first : x.Second.Owner.Order.CompareTo(y.Second.Owner.Order);
        }
    }
}
