namespace TruckMissions.Platform.Diagnostics;

/// <summary>
/// Plain text log for scene faults, warnings and start-up facts. Game logic never writes here;
/// the platform does, when something the game asked for went wrong.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly object gate = new();
    private readonly TextWriter? file;
    private readonly TextWriter? console;

    /// <param name="filePath">Log file, created or appended; null for no file.</param>
    /// <param name="console">Also echo every line here (stderr in headless runs); null for none.</param>
    public Log(string? filePath, TextWriter? console)
    {
        this.console = console;
        if (filePath is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            FilePath = filePath;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console?.WriteLine($"warning: cannot open log file {filePath}: {e.Message}");
        }
    }

    /// <summary>A log that goes nowhere, for tests that do not look at it.</summary>
    public static Log None { get; } = new(null, null);

    /// <summary>The log file in use, or null when logging to the console only.</summary>
    public string? FilePath { get; }

    /// <summary>Lines written so far, kept so tests and the host can read back what was said.</summary>
    public int LineCount { get; private set; }

    public event Action<string>? LineWritten;

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warning", message);

    public void Fault(string where, Exception e) => Write("fault", $"{where}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    private void Write(string level, string message)
    {
        var line = $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level}: {message}";
        lock (gate)
        {
            LineCount++;
            file?.WriteLine(line);
            console?.WriteLine(line);
        }
        LineWritten?.Invoke(line);
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
    }
}
