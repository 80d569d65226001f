namespace TruckMissions.Platform.Settings;

public sealed partial class SettingsStore
{
    /// <summary>
    /// How long a write waits before it is saved, so a slider dragged across many frames costs one save.
    /// Together with the save itself this stays within half a second.
    /// </summary>
    internal static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(250);

    // Serialises whole saves, so two of them (the timer and an exit handler) never share the temporary
    // file and an older snapshot never lands after a newer one.
    private readonly Lock fileGate = new();
    private readonly Timer? saveTimer;
    private long writeCount;
    private long savedWriteCount;
    private bool saveScheduled;
    private bool saveFailing;
    private bool disposed;

    /// <summary>
    /// Writes every value to the file now, if any changed since the last save. A failed save is logged
    /// and kept for the next attempt; it never throws. Does nothing for an in-memory store.
    /// </summary>
    public void Flush() => Save();

    /// <summary>
    /// Saves on every way the process can end: a normal exit, Ctrl+C, SIGTERM and SIGHUP. Each handler
    /// saves and then lets the process end as it would have. Dispose the result to stop.
    /// </summary>
    public IDisposable FlushOnProcessExit() => new ExitFlushRegistration(this);

    /// <summary>Saves what is unsaved and stops the background saver; later writes throw.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
                return;
            disposed = true;
        }
        saveTimer?.Dispose();
        Save();
    }

    private void ScheduleSave()
    {
        if (saveTimer is null || saveScheduled)
            return;
        saveScheduled = true;
        saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
    }

    private void OnSaveDue(object? state)
    {
        lock (gate)
            saveScheduled = false;
        if (Save())
            return;
        lock (gate)
        {
            if (!disposed)
                ScheduleSave();
        }
    }

    private bool Save()
    {
        if (FilePath is null)
            return true;
        lock (fileGate)
        {
            KeyValuePair<string, SettingValue>[] snapshot;
            long snapshotWriteCount;
            lock (gate)
            {
                if (writeCount == savedWriteCount)
                    return true;
                snapshot = [.. values];
                snapshotWriteCount = writeCount;
            }

            try
            {
                SettingsFile.Save(FilePath, snapshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // One warning per run of failures: a full disk would otherwise fill the log at every retry.
                if (!saveFailing)
                    log.Warning($"cannot save settings to {FilePath} ({e.Message}); keeping them in memory and retrying");
                saveFailing = true;
                return false;
            }

            if (saveFailing)
                log.Info($"settings saved to {FilePath} again");
            saveFailing = false;
            savedWriteCount = snapshotWriteCount;
            return true;
        }
    }
}
