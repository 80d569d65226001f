using TruckMissions.Platform;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Support;

/// <summary>Guards an action that needs a machine with at least 8 GB of memory, with a message when it has less.</summary>
public sealed class QualitySetting : Behaviour
{
    /// <summary>Memory in MB an action guarded by <see cref="callMethod"/> requires.</summary>
    public const int RequiredMemoryMb = 8192;

    public const string NotEnoughMemory = "you do not have enough RAM for this action";

    /// <summary>The machine's memory in MB when the behaviour was loaded.</summary>
    public int deviceMem;

    /// <summary>Memory in MB the action requires; always <see cref="RequiredMemoryMb"/> once loaded, whatever the scene set.</summary>
    public int deviceMemNeeded;

    /// <summary>Where the refusal is shown.</summary>
    public Label? dummy;

    protected override void OnLoaded()
    {
        deviceMemNeeded = RequiredMemoryMb;
        deviceMem = Engine.System.SystemMemoryMb;
    }

    /// <summary>The machine's memory in MB, read now.</summary>
    public int returnMem() => Engine.System.SystemMemoryMb;

    /// <summary>Shows the refusal when the machine has less memory than the action needs; otherwise leaves the label alone.</summary>
    public void callMethod()
    {
        if (Engine.System.SystemMemoryMb < deviceMemNeeded)
            dummy!.Text = NotEnoughMemory;
    }
}
