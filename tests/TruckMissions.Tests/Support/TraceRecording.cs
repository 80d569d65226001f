using System.Text.Json;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Tests.Support;

/// <summary>The event trace of an engine, kept in memory as parsed events for a test to read.</summary>
internal sealed class TraceRecording : IDisposable
{
    private readonly List<JsonElement> events = [];
    private readonly EventTrace trace;
    private readonly Engine engine;

    public TraceRecording(Engine engine)
    {
        this.engine = engine;
        trace = new EventTrace(engine, Stream.Null, ownsOutput: false);
        trace.LineWritten += line =>
        {
            using var document = JsonDocument.Parse(line);
            events.Add(document.RootElement.Clone());
        };
        engine.Trace = trace;
    }

    public IReadOnlyList<JsonElement> Events => events;

    /// <summary>Where the trace stands now, so a test can read only what follows.</summary>
    public int Mark() => events.Count;

    public IEnumerable<JsonElement> Of(string kind, int since = 0) =>
        events.Skip(since).Where(e => e.GetProperty("event").GetString() == kind);

    /// <summary>The ad operations from the mark on, in the order they were asked for.</summary>
    public List<string> Ads(int since = 0) => Of("ad", since).Select(e => e.GetProperty("op").GetString()!).ToList();

    public void Dispose()
    {
        engine.Trace = null;
        trace.Dispose();
    }
}
