/*
 * Walks the arguments once, with each option replacing the options object by a copy that has one
 * property changed. Options with a value read it through Value, which moves the loop's index past
 * it; Integer and Seconds add the number and range checks. Rules about combinations wait until the
 * loop is over, so the order of the options does not matter to them. Whether a named scene exists
 * is checked later, by GameSession.
 */
using System.Globalization;

namespace TruckMissions.Desktop;

/// <summary>Reads the command line into <see cref="RunOptions"/>; a bad argument is a one-line <see cref="UsageException"/>.</summary>
public static class CommandLine
{
    /// <summary>
    /// This text is separate from the switch in Parse, so a new option or a changed limit, such as
    /// the levels 1 to 10, has to be edited in both.
    /// </summary>
    public const string Usage = """
        Usage: truckmissions [options]
          --headless            run without a window, on a fixed frame step
          --scene NAME          start in this scene (default: the splash screen)
          --level N             start in level N (1 to 10) of the gameplay scene
          --autoplay            with --level: play the level as a player would, up to its
                                completion panel (headless runs end there)
          --autoplay-next       as --autoplay, then go on to each next level, up to the last
          --step SECONDS        fixed frame time (headless default 1/60)
          --until SECONDS       stop when the run's clock reaches this time
          --script FILE         play a scenario script (see README)
          --trace FILE          write the event trace as JSON lines
          --settings-dir DIR    keep settings and the log in DIR
          --screenshot FILE     with --until: save a PNG of the window then, and exit
          --memory-mb N         pretend the machine has N MB of memory
          --no-ads              trace ad placements but show no ads
          --fullscreen          start in fullscreen
          --help                show this help
        """;

    /// <returns>The options, or null when help was asked for.</returns>
    /// <exception cref="UsageException">An unknown option or a bad value.</exception>
    public static RunOptions? Parse(IReadOnlyList<string> args)
    {
        var options = new RunOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Names match exactly, including case, and a repeated option with a value keeps the
            // last one. Plain autoplay only raises Off to Level, so together with --autoplay-next
            // the further-reaching mode wins in either order.
            options = arg switch
            {
                "--help" or "-h" => null,
                "--headless" => options with { Headless = true },
                "--no-ads" => options with { NoAds = true },
                "--fullscreen" => options with { Fullscreen = true },
                "--autoplay" => options with { Autoplay = options.Autoplay == AutoplayMode.Off ? AutoplayMode.Level : options.Autoplay },
                "--autoplay-next" => options with { Autoplay = AutoplayMode.OnToNextLevels },
                "--scene" => options with { Scene = Value(args, ref i) },
                "--level" => options with { Level = Integer(args, ref i, 1, 10) },
                "--step" => options with { Step = Seconds(args, ref i, allowZero: false) },
                "--until" => options with { Until = Seconds(args, ref i, allowZero: true) },
                "--script" => options with { ScriptFile = Value(args, ref i) },
                "--trace" => options with { TraceFile = Value(args, ref i) },
                "--settings-dir" => options with { SettingsDir = Value(args, ref i) },
                "--screenshot" => options with { ScreenshotFile = Value(args, ref i) },
                "--memory-mb" => options with { MemoryMb = Integer(args, ref i, 1, int.MaxValue) },
                _ => throw new UsageException($"unknown option {arg}"),
            };
            // Help ends the parsing at once: an unknown option after it goes unnoticed, while one
            // before it has already thrown.
            if (options is null)
                return null;
        }
        // Both options choose the starting scene, so only one can be obeyed.
        if (options.Scene is not null && options.Level is not null)
            throw new UsageException("--scene and --level cannot be used together");
        // The mode is set by either autoplay option, so this covers --autoplay-next too.
        if (options.Autoplay != AutoplayMode.Off && options.Level is null)
            throw new UsageException("--autoplay needs --level");
        if (options.ScreenshotFile is not null && options.Until is null)
            throw new UsageException("--screenshot needs --until");
        if (options.ScreenshotFile is not null && options.Headless)
            throw new UsageException("--screenshot needs the window; leave out --headless");
        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        // A following argument that starts with two dashes is read as the next option, so "--trace
        // --headless" fails instead of tracing to a file called --headless. A single dash passes,
        // which lets "--level -1" reach the range message in Integer.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{args[i]} needs a value");
        // The index is left on the value, and the loop's own increment then steps to the next
        // option.
        return args[++i];
    }

    private static int Integer(IReadOnlyList<string> args, ref int i, int min, int max)
    {
        // The name is taken before Value moves the index; afterwards args[i] would be the value.
        var name = args[i];
        var text = Value(args, ref i);
        // Both limits are inclusive. A limit of int.MaxValue stands for no upper bound, so the
        // message then mentions only the minimum.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
            throw new UsageException(max == int.MaxValue ? $"{name} takes a whole number of at least {min}, not {text}" : $"{name} takes a whole number from {min} to {max}, not {text}");
        return value;
    }

    private static double Seconds(IReadOnlyList<string> args, ref int i, bool allowZero)
    {
        var name = args[i];
        var text = Value(args, ref i);
        // The invariant culture makes "0.5" mean the same on every machine, and exponents such as
        // "1e-2" are accepted. NaN has to be refused by the finite check because it would slip
        // through the comparisons. Zero is refused for --step, as frames of no length would never
        // move the run's clock towards --until.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value) || value < 0 || (!allowZero && value == 0))
            throw new UsageException($"{name} takes a number of seconds{(allowZero ? "" : " above 0")}, not {text}");
        return value;
    }
}
