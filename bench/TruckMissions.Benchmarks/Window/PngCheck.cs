/*
 * Loads the single PNG named in the arguments, reads the colour of every fourth pixel across and
 * down, and turns the outcome into an exit code. At least two distinct colours give 0; a wrong
 * argument count, a missing file, an unreadable image or one flat colour gives 1.
 */
using Raylib_cs;

namespace TruckMissions.Benchmarks.Window;

/// <summary>Checks that a PNG exists and shows more than one colour, for the window smoke test.</summary>
internal static class PngCheck
{
    public static int Run(string[] args)
    {
        if (args.Length != 1 || !File.Exists(args[0]))
        {
            Console.Error.WriteLine($"png-check: no such file {string.Join(' ', args)}");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(args[0]);
        try
        {
            // raylib reports a failed load as an image of zero size, not as an exception.
            if (image.Width == 0 || image.Height == 0)
            {
                Console.Error.WriteLine($"png-check: {args[0]} is not a readable image");
                return 1;
            }
            var colours = new HashSet<Color>();
            for (var y = 0; y < image.Height; y += 4)
            {
                for (var x = 0; x < image.Width; x += 4)
                    colours.Add(Raylib.GetImageColor(image, x, y));
            }
            Console.WriteLine($"{args[0]}: {image.Width}x{image.Height}, {colours.Count} distinct colours in a 1-in-16 sample");
            return colours.Count > 1 ? 0 : 1;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
