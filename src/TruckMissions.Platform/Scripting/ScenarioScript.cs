/*
 * Parses scenario text into a time-ordered list of checked actions. Parse strips comments, skips
 * blank lines and passes the rest to ParseLine, which throws on the first bad line, so a script
 * loads whole or not at all. ScenarioRunner relies on these checks when it indexes arguments and
 * parses slider values without testing them again.
 */
using System.Globalization;

namespace TruckMissions.Platform.Scripting;

/// <summary>
/// A scenario script: one action per line, "SECONDS ACTION ARGS", with '#' starting a comment.
/// Actions are kept in the order of their times; equal times keep the order of the lines.
/// </summary>
public sealed class ScenarioScript
{
    /// <summary>
    /// Fewest and most arguments per verb; a verb absent here is rejected, and case matters.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new(StringComparer.Ordinal)
    {
        ["click"] = (1, 1),
        ["call"] = (1, 2),
        ["key"] = (2, 2),
        ["slider"] = (2, 2),
        ["type"] = (1, 2),
        ["quit"] = (0, 0),
    };

    private ScenarioScript(IReadOnlyList<ScriptAction> actions) => Actions = actions;

    public IReadOnlyList<ScriptAction> Actions { get; }

    public static ScenarioScript Load(string path) => Parse(File.ReadAllText(path));

    /// <exception cref="FormatException">A line that is not a valid action, with its line number.</exception>
    public static ScenarioScript Parse(string text)
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The comment goes before the split into words, so a '#' also ends the text of a type
            // action. Trim removes the '\r' of Windows line ends too.
            var line = StripComment(lines[i]).Trim();
            if (line.Length == 0)
                continue;
            actions.Add(ParseLine(line, i + 1));
        }
        // OrderBy is a stable sort, which keeps equal times in line order; List.Sort would not
        // promise that.
        return new ScenarioScript(actions.OrderBy(a => a.At).ToList());
    }

    private static ScriptAction ParseLine(string line, int number)
    {
        // At most three pieces, so the third keeps its inner spacing: "2 type Name Big  Joe" gives
        // "2", "type" and "Name Big  Joe".
        var words = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2)
            throw new FormatException($"line {number}: expected SECONDS ACTION ARGS");
        // NaN passes the "< 0" test, hence IsFinite. The runner stops at the first action not yet
        // due, so a time never reached would hold back those behind it.
        if (!double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var at) || at < 0 || !double.IsFinite(at))
            throw new FormatException($"line {number}: '{words[0]}' is not a time in seconds");
        var verb = words[1];
        if (!Arity.TryGetValue(verb, out var arity))
            throw new FormatException($"line {number}: unknown action '{verb}'");
        var rest = words.Length > 2 ? words[2] : "";
        // The text of a type action is the rest of the line, spaces included.
        var arguments = verb == "type"
            ? SplitFirst(rest)
            : rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (arguments.Length < arity.Min || arguments.Length > arity.Max)
            throw new FormatException($"line {number}: {verb} takes {Describe(arity)}");
        if (verb == "key" && arguments[0] is not ("down" or "up"))
            throw new FormatException($"line {number}: key takes down or up, then a key name");
        if (verb == "slider" && !float.TryParse(arguments[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            throw new FormatException($"line {number}: '{arguments[1]}' is not a slider value");
        return new ScriptAction(at, verb, arguments, number);
    }

    /// <summary>
    /// Gives zero, one or two strings: "Name Big  Joe" becomes "Name" and "Big  Joe".
    /// </summary>
    private static string[] SplitFirst(string rest)
    {
        var trimmed = rest.TrimStart();
        if (trimmed.Length == 0)
            return [];
        var space = trimmed.IndexOf(' ');
        return space < 0 ? [trimmed] : [trimmed[..space], trimmed[(space + 1)..].TrimStart()];
    }

    private static string StripComment(string line)
    {
        var hash = line.IndexOf('#');
        return hash < 0 ? line : line[..hash];
    }

    private static string Describe((int Min, int Max) arity) => arity switch
    {
        (0, 0) => "no arguments",
        var (min, max) when min == max => $"{min} argument{(min == 1 ? "" : "s")}",
        var (min, max) => $"{min} to {max} arguments",
    };
}
