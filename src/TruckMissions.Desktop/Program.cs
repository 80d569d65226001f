/*
 * Runs the game from its command line, either headless or in a window. Both paths share one
 * session: its engine feeds the UiInput, session.Start takes that input, and the beforeFrame it
 * returns goes to whichever host runs. Usage and format errors become a message on standard error
 * and exit code 2, while printing the usage text or finishing headless returns 0.
 */
using TruckMissions.Desktop;
using TruckMissions.Desktop.Ads;
using TruckMissions.Desktop.Overlays;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform.Ui;

try
{
    var options = CommandLine.Parse(args);
    if (options is null)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
    using var session = new GameSession(options, options.Headless ? Console.Error : null);
    var ui = new UiInput(session.Engine);
    var beforeFrame = session.Start(ui);
    if (options.Headless)
    {
        // Without a step option the headless run advances 1/60 per frame; the window host is given
        // the null instead.
        new HeadlessHost(session.Engine, options.Step ?? 1.0 / 60, options.Until, beforeFrame).Run();
        return 0;
    }
    var content = Path.Combine(AppContext.BaseDirectory, "content");
    var interstitial = new InterstitialInput();
    var pointer = new PointerFeeder(ui, () => interstitial.TakesPointer);
    var host = new WindowHost(session.Engine, new WindowHostOptions
    {
        ContentFolder = content,
        ScreenshotPath = options.ScreenshotFile,
        UntilSeconds = options.Until,
        FixedStep = options.Step,
        ScreenshotsFolder = session.Folder,
        StartFullscreen = options.Fullscreen,
        DrawAds = !options.NoAds,
        BeforeFrame = beforeFrame,
        Quit = session.Settings.Flush,
        KeyboardTaken = () => pointer.KeyboardTaken,
    });
    // Overlays are passed as factories because drawers may load fonts and textures, which needs
    // the open window.
    host.AddOverlay(OverlayLayer.Interface, () => new CanvasDrawer(content, session.Log, pictures: host.Pictures));
    host.AddOverlay(OverlayLayer.Subtitles, () => new CanvasDrawer(content, session.Log, aboveFades: true));
    host.AddOverlay(OverlayLayer.Ads, () => new HouseAdsOverlay(content, session.Log));
    // The interstitial lies over the interface, so it has the mouse first.
    host.AddInputFeeder(interstitial);
    host.AddInputFeeder(pointer);
    return host.Run();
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
