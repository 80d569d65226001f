/*
 * Runs level 1's cut-scene as one timed sequence of about 45 s, started by name from the
 * "CutsceneL1" row in EnterReactions. Objects, voices and animator flags change in step with the
 * waits, so lengthening one wait moves everything after it. The drive camera is away from 3 s to
 * 45 s. An unwired reference throws and ends the iterator, and the lines after it, down to the
 * release of the drag, then never run.
 */
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

// The mid-level cut-scenes hold the truck under the drag their trigger set, take the controls,
// the music and the engine sound away, and give them back at their closing cut. The mirrors stay
// hidden for the rest of the level. Their skip commands stop them and set the end state instead.
public sealed partial class player
{
    private IEnumerator<Wait> ScneL1()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        Hide(Game.controol);
        Pause(Game.Gamemusic);
        Hide(Game.CutsceneL1[4]);
        yield return Wait.For(1);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        SetEngineSoundVolume(0);
        Hide(Game.CutsceneL1[9]);
        Show(Game.truckman);
        Hide(Game.BlackP1);
        Show(Game.BlackP3);
        Hide(Game.drivecamera);
        Show(Game.CutsceneL1[5]);
        Show(Game.CutsceneL1[6]);
        Play(Game.VoiceL1[3]);
        yield return Wait.For(1.5);
        Play(Game.VoiceL1[4]);
        yield return Wait.For(2.5);
        // The skip button is up from 7 s to 43 s, so it is gone before the closing panel appears.
        Show(Game.Skip[1]);
        Show(Game.CutsceneL1[7]);
        Play(Game.VoiceL1[5]);
        // SL1, SL2 and SL3 go to the Animator on CutsceneL1[5] at 7, 8.5 and 15 s. None is cleared
        // here, so by SL3 all three are true.
        SetFlag(Game.CutsceneL1[5], "SL1", true);
        yield return Wait.For(1.5);
        Pause(Game.VoiceL1[5]);
        Pause(Game.VoiceL1[4]);
        SetFlag(Game.CutsceneL1[5], "SL2", true);
        yield return Wait.For(1);
        Pause(Game.VoiceL1[3]);
        Play(Game.VoiceL1[6]);
        yield return Wait.For(1);
        Play(Game.VoiceL1[9]);
        yield return Wait.For(0.5);
        Play(Game.VoiceL1[8]);
        yield return Wait.For(2);
        Pause(Game.VoiceL1[6]);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Hide(Game.CutsceneL1[16]);
        Show(Game.CutsceneL1[10]);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Play(Game.VoiceL1[7]);
        Play(Game.VoiceL1[11]);
        SetFlag(Game.CutsceneL1[5], "SL3", true);
        Show(Game.CutsceneL1[8]);
        yield return Wait.For(3);
        Play(Game.VoiceL1[13]);
        yield return Wait.For(5);
        Pause(Game.VoiceL1[13]);
        Show(Game.CutsceneL1[11]);
        Play(Game.VoiceL1[10]);
        yield return Wait.For(4);
        Show(Game.CutsceneL1[12]);
        yield return Wait.For(9);
        Hide(Game.CutsceneL1[14]);
        Hide(Game.CutsceneL1[15]);
        // The object needs both its Animator and its WaypointMover running; they start together at
        // 36 s, and it is hidden 9 s later (7 + 2).
        SwitchOnAnimatorOf(Game.CutsceneL1[13]);
        SwitchOnWaypointMover(Game.CutsceneL1[13]);
        Play(Game.VoiceL1[12]);
        Pause(Game.VoiceL1[10]);
        yield return Wait.For(7);
        Hide(Game.Skip[1]);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Hide(Game.BlackP1);
        Show(Game.controol);
        Hide(Game.CutsceneL1[12]);
        Play(Game.Gamemusic);
        Show(Game.drivecamera);
        Pause(Game.VoiceL1[12]);
        Pause(Game.VoiceL1[7]);
        Hide(Game.CutsceneL1[7]);
        Hide(Game.CutsceneL1[5]);
        Hide(Game.CutsceneL1[13]);
        Show(Game.CutsceneL1[17]);
        Show(Game.CutsceneL1[4]);
        SetEngineSoundVolume(1);
        yield return Wait.For(0.1);
        Hide(Game.truckman);
        Hide(Game.BlackP2);
        Hide(Game.BlackP3);
        // The drag goes last, 0.1 s after the controls and the drive camera are back, so the truck
        // cannot roll before the view has returned.
        SetDrag(0);
    }
}
