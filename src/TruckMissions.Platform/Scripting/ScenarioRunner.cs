using System.Globalization;

namespace TruckMissions.Platform.Scripting;

/// <summary>
/// Plays a scenario script into a running engine: before each frame, every action whose time on
/// the run's clock has come is carried out in script order.
/// </summary>
public sealed class ScenarioRunner(Engine engine, ScenarioScript script, IScriptedUi? ui)
{
    private int next;

    public bool IsFinished => next >= script.Actions.Count;

    /// <summary>Carries out the actions that are due; call before each frame.</summary>
    public void BeforeFrame()
    {
        var actions = script.Actions;
        while (next < actions.Count && actions[next].At <= engine.RunClock + 1e-6)
            Perform(actions[next++]);
    }

    private void Perform(ScriptAction action)
    {
        var scene = engine.CurrentScene;
        string? problem = null;
        if (scene is null)
            problem = "no scene is running";
        else
        {
            var args = action.Arguments;
            switch (action.Verb)
            {
                case "click":
                    problem = ui is null ? "this host has no UI" : WithObject(scene, args[0], ui.Click);
                    break;
                case "call":
                    problem = CommandInvoker.Invoke(scene, args[0], args.Count > 1 ? args[1] : null);
                    break;
                case "key":
                    if (args[0] == "down")
                        engine.Input.KeyDown(args[1]);
                    else
                        engine.Input.KeyUp(args[1]);
                    break;
                case "slider":
                    var value = float.Parse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture);
                    problem = ui is null ? "this host has no UI" : WithObject(scene, args[0], o => ui.SetSlider(o, value));
                    break;
                case "type":
                    var text = args.Count > 1 ? args[1] : "";
                    problem = ui is null ? "this host has no UI" : WithObject(scene, args[0], o => ui.Type(o, text));
                    break;
                case "quit":
                    engine.QuitRequested = true;
                    break;
            }
        }
        if (problem is not null)
        {
            var message = $"script line {action.Line} ({action}): {problem}";
            engine.Log.Warning(message);
            engine.Trace?.Note("script-error", message);
        }
    }

    private static string? WithObject(Scene scene, string name, Action<SceneObject> act)
    {
        var target = Resolve(scene, name);
        if (target is null)
            return $"no object {name} in scene {scene.Name}";
        act(target);
        return null;
    }

    /// <summary>An object by scene path ("Canvas/pauseP") or by the field it is wired to ("Skip[0]").</summary>
    public static SceneObject? Resolve(Scene scene, string name) =>
        scene.Find(name) ?? scene.Wiring.ObjectNamed(name);
}
