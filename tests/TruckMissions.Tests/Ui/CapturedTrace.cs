using System.Text.Json;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Tests.Ui;

/// <summary>A real event trace on an engine, kept in memory and read back as parsed events.</summary>
internal sealed class CapturedTrace : IDisposable
{
    private readonly List<JsonElement> events = [];
    private readonly EventTrace trace;

    public CapturedTrace(Engine engine)
    {
        trace = new EventTrace(engine, Stream.Null);
        trace.LineWritten += line => events.Add(JsonDocument.Parse(line).RootElement.Clone());
        engine.Trace = trace;
    }

    /// <summary>Each event of a kind as "object member=value ...", in the order written, without the common members.</summary>
    public List<string> Of(string kind) =>
        events.Where(e => e.GetProperty("event").GetString() == kind).Select(Describe).ToList();

    private static string Describe(JsonElement e)
    {
        var parts = new List<string>();
        foreach (var member in e.EnumerateObject())
        {
            if (member.Name is "t" or "u" or "frame" or "scene" or "event" or "fields")
                continue;
            var value = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString() : member.Value.GetRawText();
            parts.Add(member.Name == "object" ? value! : $"{member.Name}={value}");
        }
        return string.Join(' ', parts);
    }

    public void Dispose() => trace.Dispose();
}
