/*
 * Climbs from the test binaries' folder to the nearest one holding TruckMissions.sln and gives
 * paths under its content folder.
 */
namespace TruckMissions.Tests.Content;

/// <summary>The content folder at the repository root, found from wherever the tests run.</summary>
internal static class ContentFolder
{
    /// <summary>
    /// Searched for once, when the class is first used; a failed search reaches the caller as a
    /// TypeInitializationException.
    /// </summary>
    public static string Path { get; } = Find();

    public static string Of(string relative) => System.IO.Path.Combine(Path, relative);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(folder.FullName, "TruckMissions.sln")))
                return System.IO.Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("no TruckMissions.sln above " + AppContext.BaseDirectory);
    }
}
