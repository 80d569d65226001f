using Raylib_cs;
using TruckMissions.Platform.Diagnostics;

namespace TruckMissions.Desktop;

/// <summary>
/// Saves what the window shows as a PNG. raylib's own F12 capture also writes "screenshotNNN.png"
/// into the working directory the window opened in; the copy is removed so F12 leaves one file,
/// in the folder it was asked for.
/// </summary>
internal sealed class ScreenCapture(Log log, string openedIn, DateTime openedAtUtc)
{
    private int raylibCaptures;

    /// <summary>Reads the frame drawn so far, before it is presented, and writes it to <paramref name="path"/>.</summary>
    public bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            if (Raylib.ExportImage(image, path))
            {
                log.Info($"screenshot saved to {path}");
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"screenshot folder for {path} could not be made: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        log.Warning($"screenshot could not be written to {path}");
        return false;
    }

    /// <summary>An F12 press: saves a timestamped PNG into the folder and drops raylib's duplicate.</summary>
    public void SaveInto(string folder)
    {
        var name = $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";
        Save(Path.Combine(folder, name));
        var duplicate = Path.Combine(openedIn, $"screenshot{raylibCaptures:000}.png");
        raylibCaptures++;
        try
        {
            if (File.Exists(duplicate) && File.GetLastWriteTimeUtc(duplicate) >= openedAtUtc)
                File.Delete(duplicate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"could not remove raylib's copy {duplicate}: {e.Message}");
        }
    }
}
