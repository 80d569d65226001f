using System.Diagnostics;

namespace TruckMissions.Tests.Settings;

/// <summary>
/// Runs tests/SettingsProbe as a real separate process. The test project references it, so its build
/// output sits next to the test assembly and is started with the same dotnet host that runs the tests.
/// </summary>
internal sealed class SettingsProbeProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly Process process;

    private SettingsProbeProcess(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SettingsProbe.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
    }

    public static SettingsProbeProcess Start(params string[] arguments) => new(arguments);

    /// <summary>Runs the probe to its end and returns its exit code and the lines it printed.</summary>
    public static (int ExitCode, string[] Output) Run(params string[] arguments)
    {
        using var probe = new SettingsProbeProcess(arguments);
        var output = probe.process.StandardOutput.ReadToEndAsync();
        var errors = probe.process.StandardError.ReadToEndAsync();
        if (!probe.process.WaitForExit(Patience))
        {
            probe.process.Kill();
            Assert.Fail($"probe {string.Join(' ', arguments)} did not end; stderr: {errors.Result}");
        }
        return (probe.process.ExitCode, output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Waits for the probe to print <paramref name="line"/>.</summary>
    public void WaitFor(string line)
    {
        var read = process.StandardOutput.ReadLineAsync();
        Assert.True(read.Wait(Patience), $"probe printed nothing within {Patience}");
        Assert.Equal(line, read.Result);
    }

    /// <summary>Ends the probe as a crash would: SIGKILL on Unix, no handler runs.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit(Patience);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }
}
