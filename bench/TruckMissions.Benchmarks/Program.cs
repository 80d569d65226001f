using TruckMissions.Benchmarks.Window;

return args.FirstOrDefault() switch
{
    "window-frames" => WindowFrameBenchmark.Run(args[1..]),
    "window-sample" => WindowSample.Run(args[1..]),
    "png-check" => PngCheck.Run(args[1..]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: TruckMissions.Benchmarks <window-frames [--quality N] [--frames N] | window-sample --screenshot FILE --until SECONDS [--quality N] | png-check FILE>");
    return 2;
}
