using System.Numerics;

namespace TruckMissions.Platform.Animation;

/// <summary>
/// Writes an <see cref="AnimationClip"/> key by key, in any order:
/// <c>AnimationClip.Build("open").Rotate("Arm", t: 0, euler: (0, 0, 0)).Rotate("Arm", t: 1.5f, euler: (0, 0, 80))</c>.
/// Paths name the object below the animated one ("" for itself); times are seconds from the
/// clip's start. Converts to the clip where one is expected.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string name;
    private readonly ClipWrap wrap;
    private readonly List<PoseKey> poseKeys = [];
    private readonly List<ShownKey> shownKeys = [];

    internal ClipBuilder(string name, ClipWrap wrap)
    {
        this.name = name;
        this.wrap = wrap;
    }

    /// <summary>Local position in metres at <paramref name="t"/> seconds.</summary>
    public ClipBuilder Move(string path, float t, (float X, float Y, float Z) position, KeyShape shape = KeyShape.Smooth) =>
        Key(path, PoseProperty.Position, t, new Vector3(position.X, position.Y, position.Z), shape);

    /// <inheritdoc cref="Move(string, float, ValueTuple{float, float, float}, KeyShape)"/>
    public ClipBuilder Move(string path, float t, Vector3 position, KeyShape shape = KeyShape.Smooth) =>
        Key(path, PoseProperty.Position, t, position, shape);

    /// <summary>
    /// Local rotation in degrees at <paramref name="t"/> seconds, after <see cref="EulerAngles"/>.
    /// Each angle moves as a plain number, so 350 to 10 turns the long way round; write -10 to 10.
    /// </summary>
    public ClipBuilder Rotate(string path, float t, (float X, float Y, float Z) euler, KeyShape shape = KeyShape.Smooth) =>
        Key(path, PoseProperty.Rotation, t, new Vector3(euler.X, euler.Y, euler.Z), shape);

    /// <inheritdoc cref="Rotate(string, float, ValueTuple{float, float, float}, KeyShape)"/>
    public ClipBuilder Rotate(string path, float t, Vector3 euler, KeyShape shape = KeyShape.Smooth) =>
        Key(path, PoseProperty.Rotation, t, euler, shape);

    /// <summary>Local scale factors at <paramref name="t"/> seconds.</summary>
    public ClipBuilder Scale(string path, float t, (float X, float Y, float Z) scale, KeyShape shape = KeyShape.Smooth) =>
        Key(path, PoseProperty.Scale, t, new Vector3(scale.X, scale.Y, scale.Z), shape);

    /// <summary>The same local scale factor on every axis at <paramref name="t"/> seconds.</summary>
    public ClipBuilder Scale(string path, float t, float scale, KeyShape shape = KeyShape.Smooth) =>
        Key(path, PoseProperty.Scale, t, new Vector3(scale), shape);

    /// <summary>Shows the object from <paramref name="t"/> seconds on.</summary>
    public ClipBuilder Show(string path, float t) => Shown(path, t, true);

    /// <summary>Hides the object from <paramref name="t"/> seconds on; hiding the animated object itself stops its controller with it.</summary>
    public ClipBuilder Hide(string path, float t) => Shown(path, t, false);

    public AnimationClip ToClip()
    {
        var tracks = new List<AnimationTrack>();
        foreach (var group in poseKeys.GroupBy(k => (k.Path, k.Property)))
        {
            var keys = group.OrderBy(k => k.Time).ToArray();
            var times = keys.Select(k => k.Time).ToArray();
            var shapes = keys.Select(k => k.Shape).ToArray();
            tracks.Add(new PoseTrack(group.Key.Path, group.Key.Property,
                Axis(times, keys.Select(k => k.Value.X).ToArray(), shapes),
                Axis(times, keys.Select(k => k.Value.Y).ToArray(), shapes),
                Axis(times, keys.Select(k => k.Value.Z).ToArray(), shapes)));
        }
        foreach (var group in shownKeys.GroupBy(k => k.Path))
            tracks.Add(new ShownTrack(group.Key, [.. group.OrderBy(k => k.Time).Select(k => (k.Time, k.Shown))]));
        return new AnimationClip(name, wrap, [.. tracks]);
    }

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.ToClip();

    private static AnimationCurve Axis(float[] times, float[] values, KeyShape[] shapes) =>
        new(CurveTangents.Build(times, values, shapes));

    private ClipBuilder Key(string path, PoseProperty property, float t, Vector3 value, KeyShape shape)
    {
        CheckTime(t);
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            throw new ArgumentException($"clip {name}: a key of {path} at {t} s is not a finite value");
        poseKeys.Add(new PoseKey(path, property, t, value, shape));
        return this;
    }

    private ClipBuilder Shown(string path, float t, bool shown)
    {
        CheckTime(t);
        shownKeys.Add(new ShownKey(path, t, shown));
        return this;
    }

    private void CheckTime(float t)
    {
        if (!(t >= 0) || !float.IsFinite(t))
            throw new ArgumentOutOfRangeException(nameof(t), t, $"clip {name}: key times are seconds from the start, 0 or more");
    }

    private readonly record struct PoseKey(string Path, PoseProperty Property, float Time, Vector3 Value, KeyShape Shape);

    private readonly record struct ShownKey(string Path, float Time, bool Shown);
}
