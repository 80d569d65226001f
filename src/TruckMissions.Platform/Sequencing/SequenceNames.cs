using System.Collections.Concurrent;

namespace TruckMissions.Platform.Sequencing;

/// <summary>
/// Recovers the name of the method that wrote a sequence from its compiler-built iterator type,
/// so a sequence started by reference is reported under the same name as one started by name.
/// </summary>
internal static class SequenceNames
{
    private static readonly ConcurrentDictionary<Type, string> Cache = new();

    public static string Of(object iterator) => Cache.GetOrAdd(iterator.GetType(), NameOf);

    private static string NameOf(Type type)
    {
        var name = type.Name;
        // A local function's iterator is named like "<<OnSceneStart>g__level1|5_0>d".
        var local = name.IndexOf(">g__", StringComparison.Ordinal);
        if (local >= 0)
        {
            var start = local + 4;
            var end = name.IndexOf('|', start);
            if (end > start)
                return name[start..end];
        }
        // A method's iterator is named like "<getp>d__12".
        if (name.StartsWith('<'))
        {
            var end = name.IndexOf('>', 1);
            if (end > 1)
                return name[1..end];
        }
        return name;
    }
}
