/*
 * Picks one benchmark or tool by the first command-line argument and turns its outcome into the
 * process exit code. The in-process benchmarks take no options and give 0 once they return, while
 * the window and image commands parse the remaining arguments and choose their own code.
 */
using TruckMissions.Benchmarks;
using TruckMissions.Benchmarks.Window;

switch (args.FirstOrDefault())
{
    case "settings":
        SettingsReadBenchmark.Run();
        return 0;
    case "frame":
        SceneFrameBenchmark.Run();
        return 0;
    case "animation":
        AnimationBenchmark.Run();
        return 0;
    case "ui":
        UiPointerBenchmark.Run();
        return 0;
    case "physics":
        PhysicsBenchmark.Run();
        return 0;
    case "menu":
        MenuFrameBenchmark.Run();
        return 0;
    case "gameplay":
        GamePlayFrameBenchmark.Run();
        return 0;
    case "driving":
        DrivingFrameBenchmark.Run();
        return 0;
    case "window-frames":
        // The command's own name is dropped, so only its options are passed on.
        return WindowFrameBenchmark.Run(args[1..]);
    case "world-frames":
        return TruckMissions.Benchmarks.World.WorldFrameBenchmark.Run(args[1..]);
    case "window-sample":
        return WindowSample.Run(args[1..]);
    case "png-check":
        return PngCheck.Run(args[1..]);
    // Also reached with no arguments, as FirstOrDefault then gives null.
    default:
        Console.Error.WriteLine("usage: TruckMissions.Benchmarks <benchmark>");
        Console.Error.WriteLine("benchmarks: settings, frame, animation, ui, physics, menu, gameplay, driving, window-frames [--quality N] [--frames N] [--hud 0] [--screenshot FILE], world-frames [--view NAME] [--quality N] [--frames N]");
        Console.Error.WriteLine("tools: window-sample --screenshot FILE --until SECONDS [--quality N], png-check FILE");
        return 2;
}
