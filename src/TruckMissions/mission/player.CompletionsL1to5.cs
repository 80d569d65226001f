/*
 * Plays the closing scenes of levels 1 to 5 as timed routines. Each hides the mirrors and the
 * controls, silences the engine and, after its own scene, shows CompleteP, calls Reward and starts
 * the menu music. Reward stands after the last wait, so a routine stopped earlier gives none. The
 * truck's sequences can be stopped as a whole from outside, which would also end a routine here at
 * its current wait.
 */
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

// Each level ends on an end scene from its own camera; the controls stay hidden and the drag
// stays 5 afterwards, until a button of the completion panel leaves the level.
public sealed partial class player
{
    /// <summary>
    /// Brings up the completion panel after 8 seconds. The truck is moved only after the first
    /// second, so it comes to the marker from wherever the player stopped it.
    /// </summary>
    private IEnumerator<Wait> CopmleteL1()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        Hide(Game.park[0]);
        yield return Wait.For(1);
        PlaceTruckAt(Game.GetLastP[0]);
        Hide(Game.controol);
        Show(Game.truckcamera);
        Hide(Game.drivecamera);
        Show(Game.truckman);
        SetEngineSoundVolume(0);
        yield return Wait.For(3);
        Show(Game.fuelfiligP);
        yield return Wait.For(4);
        Hide(Game.fuelfiligP);
        // The panel and the driving camera come up in the same step as Reward, so the reward is
        // given once, as the panel appears.
        Show(Game.CompleteP);
        Show(Game.drivecamera);
        Hide(Game.truckcamera);
        Reward();
        Pause(Game.Gamemusic);
        Play(Game.mainmenumusic);
    }

    /// <summary>
    /// Reaches the panel after 11.5 seconds. truckcopy stands in for oiltank1 during the scene and
    /// is hidden at its end, while oiltank1 stays hidden.
    /// </summary>
    private IEnumerator<Wait> GetpL22()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(2);
        Show(Game.truckcopy);
        Hide(Game.oiltank1);
        Hide(Game.controol);
        Hide(Game.park[1]);
        Hide(Game.drivecamera);
        Show(Game.cameraL2E);
        SetEngineSoundVolume(0);
        yield return Wait.For(2);
        SwitchOnAnimator(Game.oil);
        yield return Wait.For(2);
        Show(Game.oilpartical);
        // The half second puts the particles slightly ahead of the filling panel and its
        // animation.
        yield return Wait.For(0.5);
        Show(Game.fuelfilL2P);
        Show(Game.texfuel);
        SwitchOnAnimator(Game.fuelfingL2);
        yield return Wait.For(5);
        Hide(Game.fuelfilL2P);
        Show(Game.drivecamera);
        Hide(Game.cameraL2E);
        Show(Game.CompleteP);
        Hide(Game.truckcopy);
        Hide(Game.oilpartical);
        Reward();
        Pause(Game.Gamemusic);
        Play(Game.mainmenumusic);
    }

    // The game music is paused as the end scene starts and once more with the reward.
    private IEnumerator<Wait> Level3()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.oiltank);
        // Takes the place of oiltank in the same step and, unlike truckcopy in level 2, is still
        // shown when the routine ends.
        Show(Game.oiltankercopy2);
        Hide(Game.park[2]);
        Hide(Game.drivecamera);
        Show(Game.cameraL3E);
        Hide(Game.controol);
        Show(Game.CutsceneL3[4]);
        Pause(Game.Gamemusic);
        SetEngineSoundVolume(0);
        SwitchOnAnimator(Game.fuelcap);
        yield return Wait.For(3);
        Show(Game.CutsceneL3[2]);
        Play(Game.VoiceL3[2]);
        yield return Wait.For(5);
        Hide(Game.CutsceneL3[2]);
        // Each voice is paused as its cut-scene object goes, so the next one starts without
        // overlap. Voice 1 then runs for the last 15 of the 29 seconds.
        Pause(Game.VoiceL3[2]);
        Show(Game.CutsceneL3[3]);
        Play(Game.VoiceL3[3]);
        yield return Wait.For(5);
        Hide(Game.CutsceneL3[3]);
        Pause(Game.VoiceL3[3]);
        Play(Game.VoiceL3[1]);
        SwitchOnAnimator(Game.pipe);
        yield return Wait.For(10);
        Show(Game.fuellowP);
        yield return Wait.For(5);
        Show(Game.CompleteP);
        Show(Game.drivecamera);
        Hide(Game.cameraL3E);
        Hide(Game.fuellowP);
        Reward();
        Pause(Game.Gamemusic);
        Pause(Game.VoiceL3[1]);
        Play(Game.mainmenumusic);
    }

    /// <summary>
    /// The shortest scene along with level 1's, 8 seconds: the controls go at second 1, the camera
    /// changes at second 3, and the panel follows 5 seconds later.
    /// </summary>
    private IEnumerator<Wait> Level4C()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.controol);
        Hide(Game.park[3]);
        yield return Wait.For(2);
        SetEngineSoundVolume(0);
        Hide(Game.drivecamera);
        Show(Game.cameraL4E);
        yield return Wait.For(5);
        Show(Game.drivecamera);
        Hide(Game.cameraL4E);
        Show(Game.CompleteP);
        Reward();
        Pause(Game.Gamemusic);
        Play(Game.mainmenumusic);
    }

    // Level 5 ends on its end camera: the driving camera is not brought back.
    private IEnumerator<Wait> Level5C()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.Miror1);
        Hide(Game.miror2);
        Hide(Game.controol);
        Show(Game.instructionP[6]);
        SetEngineSoundVolume(0);
        Hide(Game.truckman);
        yield return Wait.For(7);
        // The game music stops here, at second 8, so the closing steps at second 36.5 only have to
        // start the menu music.
        Pause(Game.Gamemusic);
        Hide(Game.instructionP[6]);
        Hide(Game.FLARE);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        // Plays under the whole scene, from second 10 until the panel appears, while voices 1, 3,
        // 4 and 5 take turns over it.
        Play(Game.VoiceL5[2]);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Hide(Game.drivecamera);
        Show(Game.CameraL5E);
        Show(Game.pack);
        Show(Game.steam);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        yield return Wait.For(5);
        SwitchOnAnimatorOf(Game.CutsceneL5[0]);
        Play(Game.VoiceL5[1]);
        yield return Wait.For(4);
        Show(Game.CutsceneL5[1]);
        Show(Game.CutsceneL5[4]);
        yield return Wait.For(7.5);
        // After 7.5 seconds of travel the flag changes the animation and the waypoint mover is
        // switched off. Both are needed: the flag alone would leave the object moving along its
        // path.
        SetFlag(Game.CutsceneL5[1], "MR", true);
        SwitchOffWaypointMover(Game.CutsceneL5[1]);
        SetFlag(Game.CutsceneL5[4], "MR", true);
        SwitchOffWaypointMover(Game.CutsceneL5[4]);
        Pause(Game.VoiceL5[1]);
        Play(Game.VoiceL5[3]);
        Show(Game.CutsceneL5[2]);
        yield return Wait.For(3);
        Pause(Game.VoiceL5[3]);
        Hide(Game.CutsceneL5[2]);
        Show(Game.CutsceneL5[3]);
        Play(Game.VoiceL5[4]);
        yield return Wait.For(2);
        Hide(Game.CutsceneL5[3]);
        Pause(Game.VoiceL5[4]);
        Show(Game.CutsceneL5[5]);
        Play(Game.VoiceL5[5]);
        yield return Wait.For(3);
        // The last scene and its voice come up again and go away within this one frame, so they end hidden and paused.
        Hide(Game.CutsceneL5[3]);
        Pause(Game.VoiceL5[4]);
        Show(Game.CutsceneL5[5]);
        Play(Game.VoiceL5[5]);
        Hide(Game.CutsceneL5[5]);
        Pause(Game.VoiceL5[5]);
        Show(Game.CompleteP);
        Pause(Game.VoiceL5[2]);
        Reward();
        Play(Game.mainmenumusic);
    }
}
