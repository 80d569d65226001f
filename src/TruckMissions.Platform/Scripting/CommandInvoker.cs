/*
 * Turns a "Behaviour.command" string and an optional text argument into a reflected method call on
 * a live behaviour. Invoke splits the target, finds the behaviour and a public void method,
 * converts the argument, then hands the call to the scene's RunCommand. Each lookup or conversion
 * failure returns a message before anything in the game has run.
 */
using System.Globalization;
using System.Reflection;

namespace TruckMissions.Platform.Scripting;

/// <summary>
/// Calls a behaviour's command by name, as its button would: "Gameplay.pausebutton", or
/// "mainmenu.Levelselection" with one argument converted to the command's parameter type.
/// </summary>
public static class CommandInvoker
{
    /// <summary>Runs the command in the scene; a fault inside the command ends that call only.</summary>
    /// <returns>Null when the command ran, else why it could not be found or called.</returns>
    public static string? Invoke(Scene scene, string target, string? argument)
    {
        // Splits at the last dot; a missing, leading or trailing dot is refused, so both names are
        // non-empty.
        var dot = target.LastIndexOf('.');
        if (dot <= 0 || dot == target.Length - 1)
            return $"'{target}' is not BEHAVIOUR.COMMAND";
        var behaviourName = target[..dot];
        var commandName = target[(dot + 1)..];
        var behaviour = FindBehaviour(scene, behaviourName);
        if (behaviour is null)
            return $"no behaviour {behaviourName} in scene {scene.Name}";
        var wanted = argument is null ? 0 : 1;
        // Matches on name and parameter count, not parameter type: of two one-parameter overloads,
        // only the first found is tried.
        var method = behaviour.GetType()
            .GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .FirstOrDefault(m => m.Name == commandName && m.ReturnType == typeof(void) && m.GetParameters().Length == wanted);
        if (method is null)
            return $"{behaviourName} has no command {commandName} taking {wanted} argument{(wanted == 1 ? "" : "s")}";
        object?[]? values = null;
        if (argument is not null)
        {
            var parameter = method.GetParameters()[0].ParameterType;
            if (!TryConvert(argument, parameter, out var value))
                return $"'{argument}' is not a {parameter.Name} for {target}";
            values = [value];
        }
        scene.RunCommand(target, () =>
        {
            try
            {
                method.Invoke(behaviour, values);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                // Reflection wraps a command's exception; rethrowing the inner one with its stack
                // trace kept shows where the command itself failed.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            }
        });
        return null;
    }

    private static Behaviour? FindBehaviour(Scene scene, string name)
    {
        foreach (var behaviour in scene.All<Behaviour>())
        {
            if (behaviour.GetType().Name == name)
                return behaviour;
        }
        return null;
    }

    /// <summary>
    /// Succeeds only for string, int, float and bool. Parsing is culture-invariant, so "1.5" suits
    /// a float but not an int; a failed parse or other type leaves value null.
    /// </summary>
    private static bool TryConvert(string text, Type type, out object? value)
    {
        value = null;
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            value = text;
        else if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, culture, out var i))
            value = i;
        else if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, culture, out var f))
            value = f;
        else if (type == typeof(bool) && bool.TryParse(text, out var b))
            value = b;
        return value is not null;
    }
}
