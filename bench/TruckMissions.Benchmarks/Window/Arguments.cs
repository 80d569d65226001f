/*
 * Parses a command's options once, in the constructor, into a dictionary that the typed getters
 * read by name without the dashes.
 */
namespace TruckMissions.Benchmarks.Window;

/// <summary>"--name value" pairs of a bench command.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public Arguments(string[] args)
    {
        // Stops before an unpaired last argument, which the check after the loop reports.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                throw new ArgumentException($"expected --name value, got {args[i]}");
            // A repeated name keeps its last value.
            values[args[i][2..]] = args[i + 1];
        }
        if (args.Length % 2 != 0)
            throw new ArgumentException($"{args[^1]} has no value");
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// The fallback covers only an absent name; text that is no number throws.
    /// </summary>
    public int Number(string name, int fallback) => values.TryGetValue(name, out var v) ? int.Parse(v, System.Globalization.CultureInfo.InvariantCulture) : fallback;

    public double? Seconds(string name) => values.TryGetValue(name, out var v) ? double.Parse(v, System.Globalization.CultureInfo.InvariantCulture) : null;
}
