using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

// The checkpoint, the toll booth, the rest stop and level 5's damage warning.
public sealed partial class player
{
    /// <summary>Hides the checkpoint left last, whichever that is by the time this fires.</summary>
    private IEnumerator<Wait> cheakpoint()
    {
        yield return Wait.For(2);
        Hide(CheakPoint);
    }

    // The toll panel, its OK button and the hidden controls stay as this leaves them: the OK
    // button's own binding in the scene carries on from here.
    private IEnumerator<Wait> tolltex()
    {
        yield return Wait.For(1);
        Show(Game.instructionP[2]);
        Hide(Game.controol);
        yield return Wait.For(3);
        Show(Game.OKbutton[2]);
        SetDrag(0);
        SetCameraHeight(2.6f);
    }

    private IEnumerator<Wait> rest()
    {
        yield return Wait.For(1);
        Show(Game.instructionP[11]);
        yield return Wait.For(2);
        Hide(Game.instructionP[11]);
    }

    // The flare stays lit until level 5's completion puts it out.
    private IEnumerator<Wait> getPL5dameg()
    {
        Show(Game.instructionP[5]);
        Show(Game.FLARE);
        yield return Wait.For(3);
        Hide(Game.instructionP[5]);
        Show(Game.FLARE);
    }
}
