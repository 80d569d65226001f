/*
 * Finishes a pickup once its row in EnterReactions has set the drag to 5 and started the matching
 * sequence. The 1 s wait gives that drag time to stop the truck before it is moved. Where guidance
 * changes, the indices follow the level: level 7 hides parkg[5] (level - 2) and shows Arrows[6]
 * (level - 1).
 */
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Mission;

// A pickup brakes the truck for a second, then puts it on the pickup's mark, releases it and
// switches the route guidance from the pickup's marker to the level's arrows.
public sealed partial class player
{
    /// <summary>
    /// Only moves and releases the truck, with no change of guidance. It shares Getposition[4] with
    /// getp4, so moving that mark affects both pickups.
    /// </summary>
    private IEnumerator<Wait> getp()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[4]);
        SetDrag(0);
    }

    private IEnumerator<Wait> getp2()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[0]);
        SetDrag(0);
        Hide(Game.parkg[0]);
        Show(Game.Arrows[1]);
    }

    private IEnumerator<Wait> getp3()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[3]);
        Hide(Game.parkg[1]);
        Show(Game.Arrows[2]);
        Hide(Game.CutsceneL3[1]);
        // With the release last, an unwired reference above leaves the truck braked; getp2, getp4
        // and getp5 release it before they touch the guidance.
        SetDrag(0);
    }

    private IEnumerator<Wait> getp7()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[7]);
        Hide(Game.parkg[5]);
        Show(Game.Arrows[6]);
        SetDrag(0);
    }

    /// <summary>
    /// The "getp8" volume is kept, so entering it again brakes the truck and puts it back on the
    /// mark.
    /// </summary>
    private IEnumerator<Wait> Getp8()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[8]);
        Hide(Game.Arw8);
        Show(Game.Arrows[7]);
        Hide(Game.parkg[6]);
        SetDrag(0);
    }

    private IEnumerator<Wait> GetL9()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[9]);
        Hide(Game.parkg[7]);
        Show(Game.Arrows[8]);
        SetDrag(0);
    }

    private IEnumerator<Wait> getp4()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[4]);
        SetDrag(0);
        Hide(Game.parkg[2]);
        Show(Game.Arrows[3]);
    }

    private IEnumerator<Wait> getp5()
    {
        yield return Wait.For(1);
        PlaceTruckAt(Game.Getposition[5]);
        SetDrag(0);
        Hide(Game.CutsceneL5[6]);
        Show(Game.Arrows[4]);
        Hide(Game.parkg[3]);
    }
}
