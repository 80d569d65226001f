/*
 * Turns the truck's trigger contacts into mission actions through two tables keyed by tag, one for
 * entering a volume and one for leaving it. An entry row sets drag, starts a sequence from the
 * other parts of this class, removes the volume or runs an effect, as EnterReaction.Run lays out.
 * Gates need both tables: entry opens them and exit closes them, which is why their entry rows
 * keep the volume. The tables are static and hold no truck; the one concerned is passed in with
 * each contact.
 */
using System.Runtime.CompilerServices;
using TruckMissions.Platform;

namespace TruckMissions.Mission;

public sealed partial class player
{
    // Every row is tested against every contact, in this order, and a match does not stop the
    // tests after it. The volume is only removed once the contact has been handled, so later rows
    // still read the same tag. Tags compare exactly: "CompleteL1" is not "Completel1".
    private static readonly EnterReaction[] EnterReactions =
    [
        EnterReaction.Starting("Completel1", 5, static p => p.CopmleteL1(), VolumeAfterEntry.ColliderOff),
        EnterReaction.Starting("Getp", 5, static p => p.getp(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("getp2", 5, static p => p.getp2(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("getpL22", 5, static p => p.GetpL22(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("texcube", 5, static p => p.tolltex(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("getpL3", 5, static p => p.getp3(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("GetpL5", 5, static p => p.getp5(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("GetpL4", 5, static p => p.getp4(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("GetPL7", 5, static p => p.getp7(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("getp8", 5, static p => p.Getp8(), VolumeAfterEntry.Kept),
        // The damage warning and the rest stop let the truck roll on.
        EnterReaction.Starting("getPL5dameg", 0, static p => p.getPL5dameg(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("REstpanel", 0, static p => p.rest(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompleteL3", 5, static p => p.Level3(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompleteL4", 5, static p => p.Level4C(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompletL5", 5, static p => p.Level5C(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompletL6", 5, static p => p.Level6C(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompleteL7", 5, static p => p.Level7C(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("Complete8", 5, static p => p.level8(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompleteL9", 5, static p => p.level9(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("CompleteL10", 5, static p => p.level10(), VolumeAfterEntry.Destroyed),
        EnterReaction.Starting("getpL9", 5, static p => p.GetL9(), VolumeAfterEntry.Destroyed),
        // The cut-scenes are found by name, as the skip commands know them.
        EnterReaction.StartingNamed("CutsceneL1", 5, nameof(ScneL1)),
        EnterReaction.StartingNamed("CutsceneL2", 5, nameof(ScneL2)),
        EnterReaction.StartingNamed("CutsceneL4", 5, nameof(ScneL4)),
        EnterReaction.Effect("EnginetrqueUP", VolumeAfterEntry.Destroyed, static p => p.SetEngineLimits(500, 150)),
        EnterReaction.Effect("EnginetrqueDown", VolumeAfterEntry.Destroyed, static p => p.SetEngineLimits(250, 50)),
        EnterReaction.Effect("gate", VolumeAfterEntry.Kept, static p => OpenGate(p.Game.parkinggate)),
        EnterReaction.Effect("Gate2", VolumeAfterEntry.Kept, static p => OpenGate(p.Game.ParkingGatetols)),
        EnterReaction.Effect("Gate3", VolumeAfterEntry.Kept, static p => OpenGate(p.Game.ParkingGatetols2)),
    ];

    // Leaving a volume removes nothing: gates close every time, checkpoints mark themselves passed.
    private static readonly (string Tag, Action<player, Collider> React)[] ExitReactions =
    [
        ("gate", static (p, _) => CloseGate(p.Game.parkinggate)),
        ("CheckPoint", static (p, volume) => p.PassCheckpoint(volume.Object)),
        ("Gate2", static (p, _) =>
        {
            // Leaving the toll gate also ends the low view: tolltex set the camera height to 2.6,
            // and this raises it to 6.009418.
            CloseGate(p.Game.ParkingGatetols);
            p.SetCameraHeight(6.009418f);
        }),
        ("Gate3", static (p, _) => CloseGate(p.Game.ParkingGatetols2)),
    ];

    /// <summary>
    /// A contact tagged "getp2" sets the drag to 5, starts getp2 and destroys the volume; about a
    /// second later getp2 moves the truck and sets the drag to 0. A tag with no row does nothing.
    /// Two rows with the same tag would both run, in table order.
    /// </summary>
    protected override void OnTriggerEntered(Collider other)
    {
        foreach (var reaction in EnterReactions)
        {
            if (other.Tag == reaction.Tag)
                reaction.Run(this, other);
        }
    }

    /// <summary>
    /// Each reaction is handed the volume as well as the truck, but only the checkpoint row uses
    /// it; the gate rows find their gate through Game.
    /// </summary>
    protected override void OnTriggerLeft(Collider other)
    {
        foreach (var (tag, react) in ExitReactions)
        {
            if (other.Tag == tag)
                react(this, other);
        }
    }

    /// <summary>
    /// The checkpoint needs at least two children in a fixed order: the first is hidden and the
    /// second shown to mark it as passed.
    /// </summary>
    private void PassCheckpoint(SceneObject checkpoint)
    {
        checkpoint.Child(0).Hide();
        checkpoint.Child(1).Show();
        // The sequence is started by name and takes no argument, so the checkpoint reaches it
        // through this field, which must be set before the start.
        CheakPoint = checkpoint;
        StartSequence(nameof(cheakpoint));
    }

    /// <summary>
    /// The Animator has separate "open" and "close" flags, and both are written each time so that
    /// they stay opposite. Setting only "open" here would leave "close" true from the last exit.
    /// Entering again while the gate is open writes the same values.
    /// </summary>
    private static void OpenGate(SceneObject? gate, [CallerArgumentExpression(nameof(gate))] string field = "")
    {
        // The field text is passed on explicitly. Left out, the compiler would fill in "gate" from
        // this call, and the error for an unwired gate would no longer name the scene field, such
        // as "p.Game.parkinggate".
        SetFlag(gate, "open", true, field);
        SetFlag(gate, "close", false, field);
    }

    private static void CloseGate(SceneObject? gate, [CallerArgumentExpression(nameof(gate))] string field = "")
    {
        // "open" is cleared before "close" is set, so the two flags are not true together between
        // these calls.
        SetFlag(gate, "open", false, field);
        SetFlag(gate, "close", true, field);
    }
}
