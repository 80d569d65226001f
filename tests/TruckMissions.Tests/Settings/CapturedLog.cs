using System.Collections.Concurrent;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Tests.Settings;

/// <summary>A real log that keeps its lines; saves run on a timer thread, so lines are collected thread-safely.</summary>
internal sealed class CapturedLog : IDisposable
{
    private readonly ConcurrentQueue<string> lines = new();

    public CapturedLog()
    {
        Log = new Log(null, null);
        Log.LineWritten += lines.Enqueue;
    }

    public Log Log { get; }

    public string[] Lines(string level) => lines.Where(line => line.Contains($" {level}: ", StringComparison.Ordinal)).ToArray();

    public void Dispose() => Log.Dispose();
}
