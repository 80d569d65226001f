/*
 * Resolves a sequence name to a delegate that calls the parameterless method on a given behaviour;
 * Build searches by reflection and Find caches the result per runtime type and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TruckMissions.Platform.Sequencing;

/// <summary>Finds the method that writes a sequence by its exact name, once per behaviour kind and name.</summary>
internal static class SequenceStarters
{
    private static readonly ConcurrentDictionary<(Type, string), Func<Behaviour, IEnumerator<Wait>>> Cache = new();

    public static Func<Behaviour, IEnumerator<Wait>> Find(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));

    private static Func<Behaviour, IEnumerator<Wait>> Build(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            // Searches one class at a time, most derived first, because reflection on a derived
            // type does not return private methods of its bases. A method with another return type
            // is passed over and the search goes on.
            var method = t.GetMethod(name, flags | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(IEnumerator<Wait>))
                return behaviour => (IEnumerator<Wait>)method.Invoke(behaviour, null)!;
        }
        throw new MissingMethodException($"{type.Name} has no sequence named {name}");
    }
}
