using System.Collections.Concurrent;
using System.Reflection;

namespace TruckMissions.Platform;

/// <summary>
/// Which of the per-frame and per-step calls a kind of component actually implements, so a scene
/// of thousands of objects calls only the components that do work each frame.
/// </summary>
internal readonly record struct CallOverrides(bool Frame, bool PhysicsStep)
{
    private static readonly ConcurrentDictionary<Type, CallOverrides> Cache = new();

    public static CallOverrides Of(Type type) => Cache.GetOrAdd(type, static t => new CallOverrides(
        Overrides(t, "OnFrame"),
        Overrides(t, "OnPhysicsStep")));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
