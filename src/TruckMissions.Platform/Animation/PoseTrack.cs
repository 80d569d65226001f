/*
 * Samples three curves at the clip time Animator passes in and writes the combined vector to one
 * local property of the target, overwriting what was there.
 */
using System.Numerics;

namespace TruckMissions.Platform.Animation;

/// <summary>Animates one part of an object's local pose through a curve per axis.</summary>
public sealed class PoseTrack : AnimationTrack
{
    internal PoseTrack(string path, PoseProperty property, AnimationCurve x, AnimationCurve y, AnimationCurve z)
        : base(path)
    {
        Property = property;
        X = x;
        Y = y;
        Z = z;
    }

    public PoseProperty Property { get; }

    public AnimationCurve X { get; }

    public AnimationCurve Y { get; }

    public AnimationCurve Z { get; }

    /// <summary>
    /// The latest key of the three axes, which AnimationClip takes into account for its length.
    /// </summary>
    public override float EndTime => MathF.Max(X.EndTime, MathF.Max(Y.EndTime, Z.EndTime));

    /// <summary>
    /// Outside its keys each curve follows its own wrap, by default holding the nearest end key's
    /// value.
    /// </summary>
    public Vector3 ValueAt(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));

    internal override void Apply(SceneObject target, float time)
    {
        var value = ValueAt(time);
        switch (Property)
        {
            case PoseProperty.Position:
                target.LocalPosition = value;
                break;
            case PoseProperty.Rotation:
                // Angles are interpolated per axis before conversion, so halfway from 350 to 10 is
                // 180, not 0.
                target.LocalRotation = EulerAngles.ToRotation(value);
                break;
            case PoseProperty.Scale:
                target.LocalScale = value;
                break;
        }
    }
}
