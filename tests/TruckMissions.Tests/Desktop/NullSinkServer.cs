/*
 * Starts a pulseaudio process whose socket, home and runtime folder all lie in a temporary folder,
 * and points this process at it through PULSE_SERVER. The constructor returns only once the socket
 * file exists, so audio devices must be opened after it and closed before Dispose. The variable
 * belongs to the whole process, so two servers alive at once would overwrite each other's address.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Desktop;

/// <summary>
/// A private PulseAudio server with only a null sink, started for one test and stopped after it.
/// The native audio library reads PULSE_SERVER from the process's C environment, which
/// Environment.SetEnvironmentVariable does not change on Unix, so it is set with setenv.
/// </summary>
internal sealed class NullSinkServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    public NullSinkServer()
    {
        var socket = folder.File("native");
        var start = new ProcessStartInfo(FindProgram() ?? throw new InvalidOperationException("pulseaudio is not installed"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[]
        {
            "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no",
            "--load=module-null-sink",
            $"--load=module-native-protocol-unix auth-anonymous=1 socket={socket}",
            "--load=module-always-sink",
        })
            start.ArgumentList.Add(argument);
        start.Environment["HOME"] = folder.Path;
        start.Environment["XDG_RUNTIME_DIR"] = folder.Path;
        server = Process.Start(start)!;
        // The empty handlers keep both redirected pipes drained; a full pipe would block the
        // server on its next write.
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        var waited = Stopwatch.StartNew();
        // The socket file is the sign of readiness. The wait polls every 20 ms and gives up if the
        // server exits or ten seconds pass.
        while (!File.Exists(socket))
        {
            if (server.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
                throw new InvalidOperationException("pulseaudio did not open its socket");
            Thread.Sleep(20);
        }
        SetEnvironment("PULSE_SERVER", $"unix:{socket}", 1);
    }

    /// <summary>
    /// Takes the first PATH folder that holds the program, or null if none does, which
    /// PulseAudioFactAttribute turns into a skipped test.
    /// </summary>
    public static string? FindProgram() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(folder => Path.Combine(folder, "pulseaudio"))
            .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        // The address is withdrawn first, then the server is killed and waited for, so that it no
        // longer uses the folder when that is disposed.
        UnsetEnvironment("PULSE_SERVER");
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(string name);
}
