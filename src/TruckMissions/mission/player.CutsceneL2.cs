/*
 * Runs level 2's cut-scene, started by name from the "CutsceneL2" row in EnterReactions. One
 * Animator, on CutsceneL2[1], carries the whole scene: the flags CL21, CL22 and CL23 move it on at
 * 10, 23 and 35 s. BlackP1 is shown 2 s ahead of each change and hidden in the same step as the
 * change. The closing cut comes at 47 s and the truck is released at 49 s.
 */
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

public sealed partial class player
{
    // The skip button comes up only once the first scene has been seen, 10 s in.
    private IEnumerator<Wait> ScneL2()
    {
        Hide(Game.controol);
        Pause(Game.Gamemusic);
        Hide(Game.Miror1);
        Hide(Game.miror2);
        yield return Wait.For(1);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        SetEngineSoundVolume(0);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Hide(Game.drivecamera);
        Show(Game.CutsceneL2[2]);
        Show(Game.CutsceneL2[1]);
        Show(Game.BlackP3);
        Play(Game.VoiceL2[1]);
        yield return Wait.For(3);
        Play(Game.VoiceL2[2]);
        yield return Wait.For(2);
        Pause(Game.VoiceL2[2]);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Pause(Game.VoiceL2[1]);
        // BlackP2 is still up from the first cut, so this change needs no Show for it, unlike the
        // later ones.
        Hide(Game.BlackP1);
        Show(Game.Skip[3]);
        SetFlag(Game.CutsceneL2[1], "CL21", true);
        Play(Game.VoiceL2[3]);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        yield return Wait.For(9);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Pause(Game.VoiceL2[3]);
        Play(Game.VoiceL2[4]);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        SetFlag(Game.CutsceneL2[1], "CL22", true);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        yield return Wait.For(8);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        SetFlag(Game.CutsceneL2[1], "CL23", true);
        // The voices change in the same step as the flag, so a changed wait keeps sound and
        // picture together; VoiceL2[4] has run 12 s here (2 + 8 + 2).
        Pause(Game.VoiceL2[4]);
        Play(Game.VoiceL2[5]);
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        yield return Wait.For(8);
        Show(Game.BlackP1);
        yield return Wait.For(2);
        Hide(Game.BlackP1);
        Show(Game.BlackP2);
        Pause(Game.VoiceL2[5]);
        Hide(Game.Skip[3]);
        Hide(Game.BlackP3);
        Show(Game.CutsceneL2[3]);
        Hide(Game.CutsceneL2[1]);
        Hide(Game.CutsceneL2[2]);
        Show(Game.controol);
        Play(Game.Gamemusic);
        Show(Game.drivecamera);
        SetEngineSoundVolume(1);
        // The controls are already back, but the truck stays under its drag for these 2 s, until
        // the last panel has gone.
        yield return Wait.For(2);
        Hide(Game.BlackP2);
        SetDrag(0);
    }
}
