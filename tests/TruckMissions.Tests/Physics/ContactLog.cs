using TruckMissions.Platform;

namespace TruckMissions.Tests.Physics;

/// <summary>Writes down every contact its object hears, as "entered Tag", "left Tag" or "collision Tag".</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> Heard { get; } = [];

    /// <summary>Runs inside the handler of each entry, as a mission script would.</summary>
    public Action<Collider>? OnEntry { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        Heard.Add($"entered {other.Tag}");
        OnEntry?.Invoke(other);
    }

    protected override void OnTriggerLeft(Collider other) => Heard.Add($"left {other.Tag}");

    protected override void OnCollision(Collider other) => Heard.Add($"collision {other.Tag}");
}
