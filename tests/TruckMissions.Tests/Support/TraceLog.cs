using System.Text.Json;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Tests.Support;

/// <summary>The event trace of a run, kept as parsed lines for tests to query.</summary>
internal sealed class TraceLog
{
    private readonly List<JsonElement> events = [];

    public TraceLog(Engine engine)
    {
        var trace = new EventTrace(engine, Stream.Null, ownsOutput: false);
        trace.LineWritten += line =>
        {
            using var document = JsonDocument.Parse(line);
            events.Add(document.RootElement.Clone());
        };
        engine.Trace = trace;
    }

    public IReadOnlyList<JsonElement> Events => events;

    /// <summary>Scene times at which the object wired to the field was shown (or hidden), in order.</summary>
    public IReadOnlyList<double> TimesOf(string kind, string field) =>
        [.. events.Where(e => e.GetProperty("event").GetString() == kind && Names(e).Contains(field)).Select(Time)];

    public IEnumerable<JsonElement> OfKind(string kind) => events.Where(e => e.GetProperty("event").GetString() == kind);

    public static double Time(JsonElement e) => e.GetProperty("t").GetDouble();

    /// <summary>The event is about the voice-over's line bar, which follows whatever clip plays rather than a script.</summary>
    public static bool IsSubtitleBar(JsonElement e) =>
        e.TryGetProperty("object", out var path) && path.GetString()!.StartsWith("Subtitles", StringComparison.Ordinal);

    public static IReadOnlyList<string> Names(JsonElement e) =>
        e.TryGetProperty("fields", out var fields) ? [.. fields.EnumerateArray().Select(f => f.GetString()!)] : [];
}
