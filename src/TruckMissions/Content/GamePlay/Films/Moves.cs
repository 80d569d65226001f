using System.Numerics;
using TruckMissions.Platform.Animation;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// How a figure's limbs move, written into clips: strides, waves, talking hands, pointing, waving
/// a vehicle back. A figure's limbs turn about their joints (shoulders, hips, neck), so each move
/// is a row of rotations of "ArmLeft", "ArmRight", "LegLeft", "LegRight" and "Head".
/// </summary>
internal static class Moves
{
    /// <summary>Seconds of one full stride, left and right foot.</summary>
    public const float Stride = 0.9f;

    /// <summary>Metres covered by one full stride at an easy walk.</summary>
    public const float StrideLength = 1.3f;

    /// <summary>Walking on the spot, looped: the root is left to whatever moves the figure.</summary>
    public static AnimationClip WalkLoop(string name) => Swings(AnimationClip.Build(name, ClipWrap.Loop), 0, 1).ToClip();

    /// <summary>Strides for the given number of full strides from a time on, limbs only, ending at rest.</summary>
    public static ClipBuilder Strides(ClipBuilder clip, float from, int count) =>
        Rest(Swings(clip, from, count), from + count * Stride + Stride / 2);

    private static ClipBuilder Swings(ClipBuilder clip, float from, int count)
    {
        for (var i = 0; i <= 2 * count; i++)
        {
            var t = from + i * Stride / 2;
            var swing = i % 2 == 0 ? 26f : -26f;
            clip.Rotate("LegLeft", t, (swing, 0, 0)).Rotate("LegRight", t, (-swing, 0, 0))
                .Rotate("ArmLeft", t, (-swing * 0.8f, 0, 0)).Rotate("ArmRight", t, (swing * 0.8f, 0, 0));
        }
        return clip;
    }

    /// <summary>A walk from one local point to another, facing the way, with strides all along; then standing.</summary>
    public static ClipBuilder WalkTo(ClipBuilder clip, float from, Vector3 start, Vector3 end)
    {
        var way = end - start;
        var heading = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
        var strides = Math.Max(1, (int)MathF.Round(way.Length() / StrideLength));
        clip.Move("", from, start).Rotate("", from, (0, heading, 0))
            .Move("", from + strides * Stride, end, KeyShape.Linear);
        return Strides(clip, from, strides);
    }

    /// <summary>Arms down, legs together, head level, at a time.</summary>
    public static ClipBuilder Rest(ClipBuilder clip, float t) =>
        clip.Rotate("LegLeft", t, (0, 0, 0)).Rotate("LegRight", t, (0, 0, 0))
            .Rotate("ArmLeft", t, (0, 0, 0)).Rotate("ArmRight", t, (0, 0, 0)).Rotate("Head", t, (0, 0, 0));

    /// <summary>The right arm raised and waved from side to side a number of times from a time on.</summary>
    public static ClipBuilder Wave(ClipBuilder clip, float from, int waves)
    {
        clip.Rotate("ArmRight", from, (0, 0, 0)).Rotate("ArmRight", from + 0.5f, (0, 0, 150));
        for (var i = 0; i < waves; i++)
        {
            clip.Rotate("ArmRight", from + 0.8f + i * 0.6f, (0, 0, 125))
                .Rotate("ArmRight", from + 1.1f + i * 0.6f, (0, 0, 160));
        }
        return clip.Rotate("ArmRight", from + 1.2f + waves * 0.6f, (0, 0, 0));
    }

    /// <summary>Hands moving as a figure talks, and a nod, over a span of seconds.</summary>
    public static ClipBuilder Talk(ClipBuilder clip, float from, float seconds)
    {
        for (var t = 0f; t <= seconds; t += 1.2f)
        {
            clip.Rotate("ArmRight", from + t, (-35, 0, 8)).Rotate("ArmRight", from + t + 0.6f, (-15, 0, 4))
                .Rotate("ArmLeft", from + t + 0.3f, (-25, 0, -6)).Rotate("ArmLeft", from + t + 0.9f, (-10, 0, -3))
                .Rotate("Head", from + t, (4, 6, 0)).Rotate("Head", from + t + 0.6f, (-3, -4, 0));
        }
        return clip;
    }

    /// <summary>The right arm raised to point ahead and held.</summary>
    public static ClipBuilder Point(ClipBuilder clip, float from) =>
        clip.Rotate("ArmRight", from, (0, 0, 0)).Rotate("ArmRight", from + 0.6f, (-85, 0, 10)).Rotate("Head", from + 0.6f, (0, 10, 0));

    /// <summary>Both arms beckoning a vehicle back, over and over for a span of seconds.</summary>
    public static ClipBuilder Beckon(ClipBuilder clip, float from, float seconds)
    {
        for (var t = 0f; t <= seconds; t += 0.8f)
        {
            clip.Rotate("ArmLeft", from + t, (-150, 0, 0)).Rotate("ArmRight", from + t, (-150, 0, 0))
                .Rotate("ArmLeft", from + t + 0.4f, (-95, 0, 0)).Rotate("ArmRight", from + t + 0.4f, (-95, 0, 0));
        }
        return clip;
    }

    /// <summary>Arms held out in front, as when carrying a box.</summary>
    public static ClipBuilder Carry(ClipBuilder clip, float t) =>
        clip.Rotate("ArmLeft", t, (-70, 0, 0)).Rotate("ArmRight", t, (-70, 0, 0));
}
