/*
 * Plays the end scenes of levels 6 to 10, each started by its row in EnterReactions once that row
 * has set the drag to 5. A sequence clears the driving display, switches from the drive camera to
 * the scene's view and back, then shows the completion panel and calls Reward. None of them sets
 * the drag back to 0, so they leave the truck braked behind the panel. The Game.park entry they
 * hide is the level number minus two: level 6 hides park[4], level 10 park[8].
 */
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

public sealed partial class player
{
    // Level 6's end scene is seen through a cut-scene object instead of an end camera.
    private IEnumerator<Wait> Level6C()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.park[4]);
        Hide(Game.controol);
        Pause(Game.Gamemusic);
        SetEngineSoundVolume(0);
        yield return Wait.For(1);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Hide(Game.drivecamera);
        Show(Game.CutsceneL6[0]);
        Play(Game.VoiceL6[1]);
        Play(Game.VoiceL6[2]);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        yield return Wait.For(6);
        Hide(Game.CutsceneL6[3]);
        Show(Game.CutsceneL6[4]);
        yield return Wait.For(4);
        Show(Game.CutsceneL6[2]);
        Hide(Game.CutsceneL6[1]);
        yield return Wait.For(3);
        // The flag goes to the Animator on CutsceneL6[4], which was shown 7 s earlier (4 + 3);
        // another 3 s pass before the object is hidden.
        SetFlag(Game.CutsceneL6[4], "CL62", true);
        yield return Wait.For(3);
        Pause(Game.VoiceL6[1]);
        Pause(Game.VoiceL6[2]);
        Show(Game.drivecamera);
        Hide(Game.CutsceneL6[4]);
        Show(Game.CompleteP);
        Hide(Game.ropechain2);
        // Reward records mainmenu.levelNo and is passed no number from here, so the menu's choice
        // decides which level counts as completed.
        Reward();
        Play(Game.mainmenumusic);
    }

    private IEnumerator<Wait> Level7C()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.park[5]);
        Hide(Game.controol);
        SetEngineSoundVolume(0);
        yield return Wait.For(2);
        Hide(Game.drivecamera);
        Show(Game.CameraL7E);
        yield return Wait.For(9);
        Show(Game.drivecamera);
        Hide(Game.CameraL7E);
        Show(Game.CompleteP);
        Reward();
        // Gamemusic plays through the whole end scene and is paused only here, in the same step
        // that starts the menu music.
        Pause(Game.Gamemusic);
        Play(Game.mainmenumusic);
    }

    private IEnumerator<Wait> level8()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.controol);
        Hide(Game.park[6]);
        SetEngineSoundVolume(0);
        yield return Wait.For(2);
        Hide(Game.drivecamera);
        Show(Game.CameraL8E);
        yield return Wait.For(12);
        Show(Game.drivecamera);
        Hide(Game.CameraL8E);
        Show(Game.CompleteP);
        Reward();
        Pause(Game.Gamemusic);
        Play(Game.mainmenumusic);
    }

    // The engine keeps sounding through level 9's end scene and falls silent with the reward.
    private IEnumerator<Wait> level9()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.park[7]);
        Hide(Game.controol);
        Pause(Game.Gamemusic);
        yield return Wait.For(2);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Play(Game.VoiceL9[8]);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Hide(Game.drivecamera);
        Show(Game.CameraL9E);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        yield return Wait.For(13);
        // The voice has run for 15 s by now (2 + 13), as it started in the same step as the camera
        // change.
        Pause(Game.VoiceL9[8]);
        Show(Game.drivecamera);
        Hide(Game.CameraL9E);
        Show(Game.CompleteP);
        SetEngineSoundVolume(0);
        Reward();
        Play(Game.mainmenumusic);
    }

    private IEnumerator<Wait> level10()
    {
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Hide(Game.park[8]);
        Hide(Game.controol);
        yield return Wait.For(2);
        Hide(Game.drivecamera);
        Show(Game.cameraL10E);
        // The engine falls silent at the cut to the end camera, 3 s in; levels 7 and 8 silence it
        // 1 s in, before their cut.
        SetEngineSoundVolume(0);
        yield return Wait.For(7);
        Show(Game.drivecamera);
        Hide(Game.cameraL10E);
        Show(Game.CompleteP);
        Reward();
        Pause(Game.Gamemusic);
        Play(Game.mainmenumusic);
    }
}
