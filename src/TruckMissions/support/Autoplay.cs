using TruckMissions.Frontend;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Scripting;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;

namespace TruckMissions.Support;

/// <summary>
/// Plays the level being played as a player would, called before each frame: it clicks the
/// instruction panel's OK, the start-engine button and the toll panel's OK when they are shown,
/// drives the level's <see cref="DrivingRoute"/> with the player's controls while the driving
/// controls are shown, and stops at the completion panel, or, told to go on, clicks its next-level
/// button and plays the next level too. It is done at the completion panel, or when a level ends
/// in a scene that is no level.
/// </summary>
public sealed class Autoplay(Engine engine, IScriptedUi ui, bool goOn)
{
    private Scene? scene;
    private RouteDriver? driver;
    private bool playedALevel;
    private bool askedForNext;

    public bool IsDone { get; private set; }

    public void BeforeFrame()
    {
        if (IsDone || engine.CurrentScene is not { } current)
            return;
        if (current != scene)
        {
            scene = current;
            driver = null;
            askedForNext = false;
            RouteDriver.Release(engine.Input);
        }
        if (current.First<Gameplay>() is not { } director)
        {
            IsDone = playedALevel;
            return;
        }
        playedALevel = true;
        if (Shown(director.CompleteP))
        {
            RouteDriver.Release(engine.Input);
            if (!goOn)
                IsDone = true;
            else if (!askedForNext && NextButton(director.CompleteP!, director) is { } next)
            {
                askedForNext = true;
                ui.Click(next);
            }
            return;
        }
        foreach (var ok in director.OKbutton)
        {
            if (Shown(ok))
                ui.Click(ok);
        }
        if (Shown(director.startengine))
            ui.Click(director.startengine!);
        if (Shown(director.controol))
            Drive(director);
        else
            RouteDriver.Release(engine.Input);
    }

    private void Drive(Gameplay director)
    {
        var level = mainmenu.levelNo;
        if (driver is null)
        {
            if (level < 0 || level >= director.levels.Count || director.levels[level].Find<DrivingRoute>() is not { } route)
                return;
            driver = new RouteDriver(route.Points);
        }
        var truck = director.truckplyear!;
        driver.Drive(truck, truck.Get<VehicleController>(), engine.Input);
    }

    private static bool Shown(SceneObject? target) => target is { IsShownInHierarchy: true, IsDestroyed: false };

    /// <summary>The shown button on the panel that goes on to the next level.</summary>
    private static SceneObject? NextButton(SceneObject panel, Gameplay director)
    {
        Action next = director.Next;
        if (panel.Find<Button>() is { } button && button.Clicked.Contains(next) && Shown(panel))
            return panel;
        foreach (var child in panel.Children)
        {
            if (NextButton(child, director) is { } found)
                return found;
        }
        return null;
    }
}
