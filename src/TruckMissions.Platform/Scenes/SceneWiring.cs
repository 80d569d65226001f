using System.Collections;
using System.Reflection;

namespace TruckMissions.Platform;

/// <summary>
/// The names under which the scene's behaviours know each object: a field such as "pauseP", or an
/// entry of a list field such as "Skip[0]". A field holding a component names that component's object.
/// </summary>
public sealed class SceneWiring
{
    private static readonly string[] None = [];
    private readonly Dictionary<SceneObject, string[]> namesByObject;
    private readonly Dictionary<string, SceneObject> objectsByName;

    private SceneWiring(Dictionary<SceneObject, string[]> namesByObject, Dictionary<string, SceneObject> objectsByName)
    {
        this.namesByObject = namesByObject;
        this.objectsByName = objectsByName;
    }

    /// <summary>Every field name the object is wired to, in the order of behaviours and their fields.</summary>
    public IReadOnlyList<string> NamesOf(SceneObject target) =>
        namesByObject.TryGetValue(target, out var names) ? names : None;

    /// <summary>
    /// The object wired to a field name, or null. "Behaviour.field[i]" names one behaviour's field;
    /// a bare "field[i]" takes the first behaviour that has it.
    /// </summary>
    public SceneObject? ObjectNamed(string fieldName) =>
        objectsByName.GetValueOrDefault(fieldName);

    internal static SceneWiring Build(Scene scene)
    {
        var names = new Dictionary<SceneObject, List<string>>();
        var objects = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var behaviour in scene.All<Behaviour>())
        {
            foreach (var field in FieldsOf(behaviour.GetType()))
            {
                var value = field.GetValue(behaviour);
                if (value is IList list)
                {
                    for (var i = 0; i < list.Count; i++)
                        Record(behaviour, $"{field.Name}[{i}]", ObjectOf(list[i]));
                }
                else
                {
                    Record(behaviour, field.Name, ObjectOf(value));
                }
            }
        }
        return new SceneWiring(names.ToDictionary(p => p.Key, p => p.Value.ToArray()), objects);

        void Record(Behaviour owner, string name, SceneObject? target)
        {
            if (target is null)
                return;
            if (!names.TryGetValue(target, out var list))
                names[target] = list = [];
            if (!list.Contains(name))
                list.Add(name);
            objects.TryAdd(name, target);
            objects.TryAdd($"{owner.GetType().Name}.{name}", target);
        }
    }

    private static SceneObject? ObjectOf(object? value) => value switch
    {
        SceneObject o => o,
        Component { IsAttached: true } c => c.Object,
        _ => null,
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
            chain.Push(t);
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.Name.Contains('<'))
                    yield return field;
            }
        }
    }
}
