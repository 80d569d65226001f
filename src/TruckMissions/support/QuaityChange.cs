using TruckMissions.Platform;
using TruckMissions.Platform.Services;

namespace TruckMissions.Support;

/// <summary>
/// Picks the rendering quality level from the machine's memory when its scene starts. A machine
/// whose memory sits exactly on a band edge (2500, 3500 or 4500 MB) keeps the level it has.
/// </summary>
public sealed class QuaityChange : Behaviour
{
    protected override void OnSceneStart() => ChooseByMemory(Engine.System);

    /// <summary>Sets the level from the memory bands, as the scene start does; also the settings' "auto" choice.</summary>
    public static void ChooseByMemory(ISystemServices system)
    {
        // The memory is read for every comparison, as the bands were drawn up against live readings.
        if (system.SystemMemoryMb > 4500)
            system.QualityLevel = 3;
        if (system.SystemMemoryMb > 3500 && system.SystemMemoryMb <= 4499)
            system.QualityLevel = 2;
        if (system.SystemMemoryMb > 2500 && system.SystemMemoryMb < 3500)
            system.QualityLevel = 1;
        if (system.SystemMemoryMb < 2500)
            system.QualityLevel = 0;
    }
}
