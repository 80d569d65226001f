using TruckMissions.Platform.Ui;
using TruckMissions.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options is null)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
    using var session = new GameSession(options, options.Headless ? Console.Error : null);
    var beforeFrame = session.Start(new UiInput(session.Engine));
    if (options.Headless)
        new HeadlessHost(session.Engine, options.Step ?? 1.0 / 60, options.Until, beforeFrame).Run();
    else
        throw new UsageException("the window is not available yet; run with --headless");
    return 0;
}
catch (UsageException e)
{
    Console.Error.WriteLine($"truckmissions: {e.Message}");
    return 2;
}
catch (FormatException e)
{
    Console.Error.WriteLine($"truckmissions: script: {e.Message}");
    return 2;
}
