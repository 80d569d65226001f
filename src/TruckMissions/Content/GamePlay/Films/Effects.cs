using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using WorldColours = TruckMissions.Content.Palette;

namespace TruckMissions.Content.GamePlay.Films;

/// <summary>
/// Effects drawn with plain shapes: puffs of steam that rise and spread, a spray of oil that
/// pulses, a flare that flickers. Each runs on a loop of its own whenever it is shown, so showing
/// it is all a script does; the puffs of one effect are out of step so it never pulses as one.
/// </summary>
internal static class Effects
{
    private static readonly Material SteamWhite = new("Steam", Colour.FromBytes(236, 238, 240, 150));
    private static readonly Material SteamGrey = new("Steam shade", Colour.FromBytes(200, 204, 210, 120));
    private static readonly Material OilBlack = new("Oil", Colour.FromBytes(22, 20, 18));
    private static readonly Material OilSheen = new("Oil sheen", Colour.FromBytes(60, 52, 40));
    private static readonly Material FlareFlame = new("Flare flame", Colour.FromBytes(255, 70, 40)) { Emissive = true };
    private static readonly Material FlareCore = new("Flare core", Colour.FromBytes(255, 230, 170)) { Emissive = true };

    /// <summary>Seconds of one pulse of an oil spray.</summary>
    public const float SprayPulse = 0.8f;

    /// <summary>Seconds a steam puff takes to rise from its vent to where it has thinned away.</summary>
    public const float PuffSeconds = 3f;

    /// <summary>
    /// Steam pouring from a vent at a local point: puffs that swell as they climb
    /// <paramref name="rise"/> metres and drift downwind along local +X, shrinking away at the top.
    /// </summary>
    public static SceneObject Steam(SceneObject parent, string name, Vector3 at, float rise, float spread, bool shown)
    {
        var steam = parent.AddChild(name);
        steam.LocalPosition = at;
        var clip = AnimationClip.Build($"{name} rising", ClipWrap.Loop);
        const int puffs = 10;
        for (var i = 0; i < puffs; i++)
        {
            var puff = steam.AddChild($"Puff{i}");
            puff.Add(new MeshRenderer(Mesh.Sphere(0.5f, 8, 12), i % 3 == 0 ? SteamGrey : SteamWhite));
            // Each puff runs the same climb, started a share of the loop later, so a new one leaves the vent as another thins away.
            Climb(clip, puff.Name, PuffSeconds * i / puffs, rise, spread, i);
        }
        steam.Add(new Animator { DefaultClip = clip });
        steam.SetShown(shown);
        return steam;
    }

    private static void Climb(ClipBuilder clip, string path, float offset, float rise, float spread, int seed)
    {
        // Puffs leave the vent a little apart and drift their own ways as they swell, so the plume widens as it climbs.
        var side = (seed * 7 % 5 - 2) * 0.18f;
        var back = (seed * 3 % 4 - 1.5f) * 0.2f;
        Vector3 At(float height) => new(side * (0.3f + 2 * height) + spread * height * height, rise * height, back * (0.3f + 2 * height));
        Cycle(clip, path, PuffSeconds, offset,
            (0, At(0), 0.2f), (0.3f, At(0.25f), 0.9f), (0.65f, At(0.62f), 1.7f + spread * 0.3f), (1, At(1), 0.3f));
    }

    /// <summary>
    /// Keys of a move that runs through its stages (fractions of the loop, a place and a size,
    /// straight from one to the next) and starts again from the first, begun <paramref name="offset"/>
    /// seconds into the loop: the loop's first and last keys meet, and the jump back to the first
    /// stage falls where the move ends.
    /// </summary>
    private static void Cycle(ClipBuilder clip, string path, float period, float offset, params (float Phase, Vector3 At, float Size)[] stages)
    {
        (Vector3 At, float Size) Value(float phase)
        {
            for (var i = 1; i < stages.Length; i++)
            {
                if (phase <= stages[i].Phase)
                {
                    var a = stages[i - 1];
                    var b = stages[i];
                    var f = (phase - a.Phase) / (b.Phase - a.Phase);
                    return (Vector3.Lerp(a.At, b.At, f), a.Size + (b.Size - a.Size) * f);
                }
            }
            return (stages[^1].At, stages[^1].Size);
        }
        void Key(float t, (Vector3 At, float Size) v) => clip.Move(path, t, v.At, KeyShape.Linear).Scale(path, t, v.Size, KeyShape.Linear);

        var begin = offset / period;
        Key(0, Value(begin));
        foreach (var stage in stages.Where(s => s.Phase > begin))
            Key((stage.Phase - begin) * period, (stage.At, stage.Size));
        if (begin <= 0)
            return;
        Key((1 - begin) * period + 0.001f, (stages[0].At, stages[0].Size));
        foreach (var stage in stages.Where(s => s.Phase > 0 && s.Phase < begin))
            Key((stage.Phase - begin + 1) * period, (stage.At, stage.Size));
        Key(period, Value(begin));
    }

    /// <summary>
    /// Oil spraying from a nozzle at a local point along local -Y: a jet and droplets that pulse
    /// out and back, over and over.
    /// </summary>
    public static SceneObject OilSpray(SceneObject parent, string name, Vector3 at)
    {
        var spray = parent.AddChild(name);
        spray.LocalPosition = at;
        var jet = spray.AddChild("Jet");
        jet.LocalPosition = new Vector3(0, -0.6f, 0);
        jet.Add(new MeshRenderer(Mesh.Cone(0.32f, 1.2f, 12), OilBlack));
        jet.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var clip = AnimationClip.Build($"{name} pulsing", ClipWrap.Loop)
            .Scale("Jet", 0, (1, 1, 1)).Scale("Jet", 0.25f, (1.35f, 1.15f, 1.35f)).Scale("Jet", 0.5f, (0.85f, 0.95f, 0.85f)).Scale("Jet", SprayPulse, (1, 1, 1));
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            var drop = spray.AddChild($"Drop{i}");
            drop.Add(new MeshRenderer(Mesh.Sphere(0.09f, 6, 8), i % 2 == 0 ? OilBlack : OilSheen));
            var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var near = new Vector3(0, -0.4f, 0) + outward * 0.15f;
            var far = new Vector3(0, -1.2f - i % 3 * 0.15f, 0) + outward * (0.55f + i % 2 * 0.2f);
            Cycle(clip, drop.Name, SprayPulse, i % 4 * SprayPulse / 4, (0, near, 1), (0.6f, Vector3.Lerp(near, far, 0.75f), 1.2f), (1, far, 0.3f));
        }
        spray.Add(new Animator { DefaultClip = clip });
        spray.Hide();
        return spray;
    }

    /// <summary>A road flare burning at a local point: a red stick whose flame flickers and whose glow breathes.</summary>
    public static SceneObject Flare(SceneObject parent, string name, Vector3 at)
    {
        var flare = parent.AddChild(name);
        flare.LocalPosition = at;
        flare.AddChild("Stick").Add(new MeshRenderer(Mesh.Cylinder(0.05f, 0.4f, 8), WorldColours.SafetyRed)).Object.LocalPosition = new Vector3(0, 0.2f, 0);
        var flame = flare.AddChild("Flame");
        flame.LocalPosition = new Vector3(0, 0.55f, 0);
        flame.Add(new MeshRenderer(Mesh.Cone(0.12f, 0.35f, 10), FlareFlame));
        var core = flare.AddChild("Core");
        core.LocalPosition = new Vector3(0, 0.45f, 0);
        core.Add(new MeshRenderer(Mesh.Sphere(0.09f, 6, 8), FlareCore));
        var glow = flare.AddChild("Glow");
        glow.LocalPosition = new Vector3(0, 0.5f, 0);
        glow.Add(new MeshRenderer(Mesh.Sphere(0.17f, 8, 10), new Material("Flare glow", Colour.FromBytes(255, 60, 30, 70)) { Emissive = true }));
        flare.Add(new Animator
        {
            DefaultClip = AnimationClip.Build($"{name} flickering", ClipWrap.Loop)
                .Scale("Flame", 0, (1, 1, 1)).Scale("Flame", 0.07f, (0.8f, 1.4f, 0.8f)).Scale("Flame", 0.13f, (1.1f, 0.85f, 1.1f))
                .Scale("Flame", 0.22f, (0.9f, 1.25f, 0.9f)).Scale("Flame", 0.3f, (1.15f, 0.7f, 1.15f)).Scale("Flame", 0.4f, (1, 1, 1))
                .Rotate("Flame", 0, (0, 0, -6)).Rotate("Flame", 0.15f, (0, 0, 8)).Rotate("Flame", 0.27f, (0, 0, -4)).Rotate("Flame", 0.4f, (0, 0, -6))
                .Scale("Glow", 0, 1).Scale("Glow", 0.1f, 1.5f).Scale("Glow", 0.2f, 0.9f).Scale("Glow", 0.32f, 1.35f).Scale("Glow", 0.4f, 1),
        });
        flare.Hide();
        return flare;
    }
}
