using System.Text;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Physics;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Physics;

/// <summary>A headless engine with the real physics world and the event trace kept in memory.</summary>
internal sealed class PhysicsTest : IDisposable
{
    private readonly MemoryStream traced = new();

    public PhysicsTest()
    {
        Test.Engine.Physics = World;
        Test.Engine.Trace = new EventTrace(Test.Engine, traced, ownsOutput: false);
    }

    public TestEngine Test { get; } = new();

    public JitterPhysicsWorld World { get; } = new();

    /// <summary>Trace lines so far whose event is one of the given ones, in order.</summary>
    public IReadOnlyList<string> Traced(params string[] kinds) =>
        Encoding.UTF8.GetString(traced.ToArray())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => kinds.Any(kind => line.Contains($"\"event\":\"{kind}\"", StringComparison.Ordinal)))
            .ToList();

    public void Dispose() => Test.Engine.Trace?.Dispose();
}
