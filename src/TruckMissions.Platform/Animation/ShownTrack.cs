namespace TruckMissions.Platform.Animation;

/// <summary>
/// Shows and hides an object at set times; it holds each state until the next key, and leaves the
/// object as it is before the first key.
/// </summary>
public sealed class ShownTrack : AnimationTrack
{
    private readonly (float Time, bool Shown)[] keys;

    /// <param name="path">The object, by its path below the animated object.</param>
    /// <param name="keys">Keys sorted by time.</param>
    internal ShownTrack(string path, (float Time, bool Shown)[] keys)
        : base(path) => this.keys = keys;

    public IReadOnlyList<(float Time, bool Shown)> Keys => keys;

    public override float EndTime => keys[^1].Time;

    /// <summary>The state of the last key at or before the time in seconds; null before the first key.</summary>
    public bool? ShownAt(float time)
    {
        bool? shown = null;
        foreach (var key in keys)
        {
            if (key.Time > time)
                break;
            shown = key.Shown;
        }
        return shown;
    }

    internal override void Apply(SceneObject target, float time)
    {
        if (ShownAt(time) is { } shown)
            target.SetShown(shown);
    }
}
