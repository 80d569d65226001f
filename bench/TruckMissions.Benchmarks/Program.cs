using TruckMissions.Benchmarks;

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
    default:
        Console.Error.WriteLine("usage: TruckMissions.Benchmarks <benchmark>");
        Console.Error.WriteLine("benchmarks: settings, frame, animation, ui, physics, menu, gameplay");
        return 2;
}
