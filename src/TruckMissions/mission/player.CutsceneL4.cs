/*
 * Runs level 4's cut-scene, started by name from the "CutsceneL4" row in EnterReactions. It shows
 * three views in turn, CutsceneL4[2] from 3 s, [4] from 14 s and [5] from 18 s, and makes its
 * closing cut at 28 s. CutsceneL4[1] stays shown under all three, so it is hidden only at the end.
 */
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

public sealed partial class player
{
    // Traffic group 1 is kept off the road while the scene plays; the truck is released at the
    // closing cut, 2 s before the last panel goes.
    private IEnumerator<Wait> ScneL4()
    {
        Hide(Game.controol);
        Pause(Game.Gamemusic);
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        SetEngineSoundVolume(0);
        Hide(Game.trafic[1]);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Hide(Game.drivecamera);
        Show(Game.CutsceneL4[1]);
        Show(Game.CutsceneL4[2]);
        Play(Game.VoiceL4[4]);
        SwitchOnAnimatorOf(Game.CutsceneL4[3]);
        yield return Wait.For(2);
        Show(Game.Skip[6]);
        Play(Game.VoiceL4[7]);
        Hide(Game.BlackP2);
        Show(Game.BlackP3);
        yield return Wait.For(7);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Pause(Game.VoiceL4[4]);
        Play(Game.VoiceL4[5]);
        Hide(Game.CutsceneL4[2]);
        Show(Game.CutsceneL4[4]);
        yield return Wait.For(4);
        // This change is a straight switch with no BlackP1 before it; BlackP2 has been up since 14
        // s and stays until the end.
        Hide(Game.CutsceneL4[4]);
        Show(Game.CutsceneL4[5]);
        Pause(Game.VoiceL4[5]);
        Play(Game.VoiceL4[6]);
        yield return Wait.For(8);
        Hide(Game.Skip[6]);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        // The traffic returns only after BlackP1 has been up for 2 s, in the same step that brings
        // back the drive camera.
        Show(Game.trafic[1]);
        Hide(Game.BlackP1);
        Hide(Game.BlackP3);
        Pause(Game.VoiceL4[7]);
        Pause(Game.VoiceL4[6]);
        Hide(Game.CutsceneL4[5]);
        Hide(Game.CutsceneL4[1]);
        Show(Game.controol);
        Play(Game.Gamemusic);
        Show(Game.drivecamera);
        SetEngineSoundVolume(1);
        SetDrag(0);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
    }
}
