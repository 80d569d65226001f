namespace TruckMissions.Tests.Desktop;

/// <summary>
/// A fact that needs a clocked audio device: PulseAudio with a null sink, which plays at real time
/// without a sound card. Skipped where PulseAudio is not installed (.ci/install-test-tools.sh installs it).
/// </summary>
public sealed class PulseAudioFactAttribute : FactAttribute
{
    public PulseAudioFactAttribute()
    {
        if (NullSinkServer.FindProgram() is null)
            Skip = "needs pulseaudio on the PATH (apt-get install pulseaudio)";
    }
}
