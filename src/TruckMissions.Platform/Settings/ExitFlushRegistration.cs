using System.Runtime.InteropServices;

namespace TruckMissions.Platform.Settings;

/// <summary>
/// Saves a store when the process is about to end. No handler cancels the ending: after the save,
/// the runtime carries on with its default and the process goes away.
/// </summary>
internal sealed class ExitFlushRegistration : IDisposable
{
    private readonly SettingsStore store;
    private readonly List<PosixSignalRegistration> signals = [];

    public ExitFlushRegistration(SettingsStore store)
    {
        this.store = store;
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
        Console.CancelKeyPress += OnCancelKeyPress;
        foreach (var signal in (ReadOnlySpan<PosixSignal>)[PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            try
            {
                signals.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Where the signal does not exist, the process-exit handler is the only way out left.
            }
        }
    }

    private void OnProcessExit(object? sender, EventArgs e) => store.Flush();

    private void OnCancelKeyPress(object? sender, ConsoleCancelEventArgs e) => store.Flush();

    private void OnSignal(PosixSignalContext context) => store.Flush();

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        Console.CancelKeyPress -= OnCancelKeyPress;
        foreach (var registration in signals)
            registration.Dispose();
        signals.Clear();
    }
}
