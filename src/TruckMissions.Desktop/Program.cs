using TruckMissions.Desktop;
using TruckMissions.Platform;
using TruckMissions.Platform.Diagnostics;

// The window on its own; the command line and the game's scenes are wired in by the game's entry point.
using var log = new Log(null, Console.Error);
return new WindowHost(new Engine(log), new WindowHostOptions()).Run();
