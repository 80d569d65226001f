/*
 * Scans the kernel's memory table for its total and falls back to the garbage collector's figure.
 */
namespace TruckMissions.Platform.Services;

public static class SystemMemory
{
    /// <summary>Physical memory in megabytes, from the kernel where it says, else from the runtime.</summary>
    public static int ReadMb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
            {
                if (!line.StartsWith("MemTotal:", StringComparison.Ordinal))
                    continue;
                // "MemTotal:  16384000 kB" leaves 16384000 here, which the division turns into
                // 16000.
                var digits = line["MemTotal:".Length..].Trim().Split(' ')[0];
                if (long.TryParse(digits, out var kilobytes))
                    return (int)(kilobytes / 1024);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        // Also reached where /proc does not exist, since a missing file or folder raises an
        // IOException.
        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }
}
