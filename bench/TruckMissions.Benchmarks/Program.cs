using TruckMissions.Benchmarks;

switch (args.FirstOrDefault())
{
    case "settings":
        SettingsReadBenchmark.Run();
        return 0;
    default:
        Console.Error.WriteLine("usage: TruckMissions.Benchmarks <benchmark>");
        Console.Error.WriteLine("benchmarks: settings");
        return 2;
}
