namespace TruckMissions.Platform.Animation;

/// <summary>
/// A named animation of an object and its descendants: tracks of local position, rotation, scale
/// and shown state, played by an <see cref="Animator"/>. Written with <see cref="Build"/>.
/// Tracks that end before the clip does hold their last value.
/// </summary>
public sealed class AnimationClip
{
    private const double EndTolerance = 1e-6;

    private readonly AnimationTrack[] tracks;

    internal AnimationClip(string name, ClipWrap wrap, AnimationTrack[] tracks)
    {
        Name = name;
        Wrap = wrap;
        this.tracks = tracks;
        Length = tracks.Length == 0 ? 0 : tracks.Max(t => t.EndTime);
    }

    public string Name { get; }

    public ClipWrap Wrap { get; }

    /// <summary>Seconds from the start to the last key of any track.</summary>
    public float Length { get; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    internal ReadOnlySpan<AnimationTrack> TrackSpan => tracks;

    /// <summary>Starts writing a clip, key by key.</summary>
    public static ClipBuilder Build(string name, ClipWrap wrap = ClipWrap.Once) => new(name, wrap);

    /// <summary>The time in the clip, in seconds, after it has played for the given seconds.</summary>
    public float TimeAt(double played) => Wrap switch
    {
        ClipWrap.Loop => (float)TimeWrap.Fold(CurveWrap.Loop, played, Length),
        ClipWrap.PingPong => (float)TimeWrap.Fold(CurveWrap.PingPong, played, Length),
        _ => IsOverAt(played) ? Length : (float)Math.Max(played, 0),
    };

    /// <summary>
    /// Whether a clip played once has reached its end after the given seconds; a looping one never
    /// does. Frame times summed to the length count as reaching it, whatever the rounding.
    /// </summary>
    public bool IsOverAt(double played) => Wrap == ClipWrap.Once && played >= Length - EndTolerance;

    public override string ToString() => Name;
}
