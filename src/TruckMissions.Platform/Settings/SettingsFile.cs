using System.Globalization;
using System.Text.Json;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Platform.Settings;

/// <summary>Reading and atomically replacing the settings file.</summary>
internal static class SettingsFile
{
    /// <summary>
    /// The settings held in <paramref name="path"/>; empty when there is no file yet, or when the file
    /// cannot be read or parsed, in which case it is moved aside so the player's old values stay on disk.
    /// </summary>
    public static Dictionary<string, SettingValue> Load(string path, Log log)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            log.Info($"settings live in {path}; no file yet, starting with defaults");
            return [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside(path, e.Message, log);
            return [];
        }

        SettingsFileContent? content;
        try
        {
            content = JsonSerializer.Deserialize(bytes, SettingsJsonContext.File.SettingsFileContent);
        }
        catch (JsonException e)
        {
            MoveAside(path, e.Message, log);
            return [];
        }
        // Nullable annotations are not enforced on dictionary values, so a null string must be caught here.
        if (content is null || content.Strings.ContainsValue(null!))
        {
            MoveAside(path, "null where an object or string belongs", log);
            return [];
        }

        var values = new Dictionary<string, SettingValue>();
        foreach (var (key, value) in content.Ints)
            values[key] = SettingValue.Of(value);
        foreach (var (key, value) in content.Floats)
            values[key] = SettingValue.Of(value);
        foreach (var (key, value) in content.Strings)
            values[key] = SettingValue.Of(value);
        log.Info($"settings live in {path}; loaded {values.Count} values");
        return values;
    }

    /// <summary>
    /// Replaces the file at <paramref name="path"/> with <paramref name="values"/> so that a crash at
    /// any moment leaves either the old file or the new one: the new content goes to a temporary file
    /// in the same folder, is forced to disk, and is then renamed over the old file.
    /// </summary>
    /// <exception cref="IOException">The folder or disk refused the write; the old file is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not writable; the old file is untouched.</exception>
    public static void Save(string path, IEnumerable<KeyValuePair<string, SettingValue>> values)
    {
        var content = new SettingsFileContent();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value.Kind)
            {
                case SettingKind.Int:
                    content.Ints.Add(key, value.Int);
                    break;
                case SettingKind.Float:
                    content.Floats.Add(key, value.Float);
                    break;
                case SettingKind.String:
                    content.Strings.Add(key, value.Text!);
                    break;
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, content, SettingsJsonContext.File.SettingsFileContent);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void MoveAside(string path, string reason, Log log)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            log.Warning($"settings file {path} is unreadable ({reason}); moved it to {target} and starting with defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"settings file {path} is unreadable ({reason}) and could not be moved aside ({e.Message}); starting with defaults, the next save replaces it");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save recreates the temporary file from scratch, so a leftover one does no harm.
        }
    }
}
