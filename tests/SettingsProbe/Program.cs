using System.Globalization;
using System.Runtime.InteropServices;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Settings;

// A separate process for the settings tests: it reads what another process saved, or writes a value and
// then leaves the way a player's game might (normal exit, a signal, or hanging until it is killed).
//   read <folder> <int|float|string>:<key>...   prints one "kind:key=value" line per key
//   write <folder> <key> <int> <exit|sigterm|sigint|sighup|hang>
using var log = new Log(null, Console.Error);
var folder = args[1];
switch (args[0])
{
    case "read":
        using (var store = new SettingsStore(folder, log))
        {
            foreach (var request in args[2..])
            {
                var (kind, key) = (request[..request.IndexOf(':')], request[(request.IndexOf(':') + 1)..]);
                var value = kind switch
                {
                    "int" => store.GetInt(key).ToString(CultureInfo.InvariantCulture),
                    "float" => $"0x{BitConverter.SingleToInt32Bits(store.GetFloat(key)):X8}",
                    _ => store.GetString(key),
                };
                Console.WriteLine($"{request}={value}");
            }
        }
        return 0;
    case "write":
        var written = new SettingsStore(folder, log);
        written.FlushOnProcessExit();
        written.SetInt(args[2], int.Parse(args[3], CultureInfo.InvariantCulture));
        Console.WriteLine("written");
        switch (args[4])
        {
            case "exit":
                return 0;
            case "hang":
                Thread.Sleep(Timeout.Infinite);
                return 1;
            default:
                Signals.Raise(args[4]);
                Thread.Sleep(Timeout.Infinite);
                return 1;
        }
    default:
        Console.Error.WriteLine($"unknown mode {args[0]}");
        return 2;
}

internal static partial class Signals
{
    public static void Raise(string name)
    {
        var signal = name switch
        {
            "sigterm" => 15,
            "sigint" => 2,
            "sighup" => 1,
            _ => throw new ArgumentException($"unknown signal {name}", nameof(name)),
        };
        if (Kill(Environment.ProcessId, signal) != 0)
            throw new InvalidOperationException($"kill failed with errno {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
