/*
 * Builds semi-trailers by combining a common chassis with one of three decks and a cargo. Each
 * public builder first calls Chassis, which adds the deck and wheels, then creates a "Load" child,
 * either through AddLoad or directly for the low-loaders. Decks and the transformer are static
 * meshes, whereas the other bulky loads go through Shapes.Get, so repeated trailers share geometry
 * but own their scene objects. Positions are relative to the kingpin, so nearly everything lies at
 * negative Z.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.Scenery;

namespace TruckMissions.Content.Props;

/// <summary>
/// Semi-trailers with their loads. Each stands on its origin (ground level under the kingpin, at the
/// trailer's front) and trails along -Z, so placing it at the truck's <see cref="Truck.Coupling"/>
/// hitches it. The load is the child named "Load", so the game can show and hide the cargo alone;
/// the six wheels are children "Wheel0" to "Wheel5".
/// </summary>
public static class Trailers
{
    /// <summary>Metres from a trailer's kingpin back to the middle of its bogie, the axle it turns about.</summary>
    public const float BogieBack = 10.1f;

    /// <summary>
    /// Also the hub height in Chassis, which keeps the tyres on the ground.
    /// </summary>
    public const float WheelRadius = 0.5f;

    /// <summary>How many wheels each trailer has, named "Wheel0" onwards.</summary>
    public const int WheelCount = 6;

    /// <summary>
    /// Used by the flat and stake decks only, which reach from z 0.2 to -12.3. LowDeck has its own
    /// measurements.
    /// </summary>
    private const float Length = 12.5f;
    /// <summary>
    /// Nominal deck level. The planks start 0.02 below it and are 0.14 thick, so the real loading
    /// surface is DeckHeight + 0.12 = 1.47, the height the loads on these decks start from.
    /// </summary>
    private const float DeckHeight = 1.35f;

    public static SceneObject OilTanker(string name = "OilTankTrailer")
    {
        var trailer = Chassis(name, FlatDeck);
        // The cylinder runs from z -1 to -11.6, and spheres flattened to 0.3 along Z round off
        // exactly those two ends. Moving or lengthening the tank means moving the caps as well.
        AddLoad(trailer, "Tank", Shapes.Get("oil tank", () =>
        [
            Turned(Mesh.Cylinder(1.15f, 10.6f, 20), Palette.TankWhite, new Vector3(0, 2.6f, -6.3f), AlongZ),
            new MeshPart(Mesh.Sphere(1.15f, 10, 20), Palette.TankWhite) { Offset = new Vector3(0, 2.6f, -1f), Scale = new Vector3(1, 1, 0.3f) },
            new MeshPart(Mesh.Sphere(1.15f, 10, 20), Palette.TankWhite) { Offset = new Vector3(0, 2.6f, -11.6f), Scale = new Vector3(1, 1, 0.3f) },
            Standing(Mesh.Box(0.7f, 0.12f, 9.5f), Palette.Steel, new Vector3(0, 3.74f, -6.3f)),
            Turned(Mesh.Cylinder(0.35f, 0.3f, 12), Palette.Steel, new Vector3(0, 3.85f, -4f), Quaternion.Identity),
            Turned(Mesh.Cylinder(0.35f, 0.3f, 12), Palette.Steel, new Vector3(0, 3.85f, -8.6f), Quaternion.Identity),
            Standing(Mesh.Box(2.34f, 0.5f, 0.12f), Palette.SafetyRed, new Vector3(0, 2.35f, -6.3f)),
            Standing(Mesh.Box(0.1f, 2.4f, 0.5f), Palette.Steel, new Vector3(0.9f, 1.4f, -11.9f)),
        ]));
        return trailer;
    }

    public static SceneObject Timber(string name = "TimberTrailer")
    {
        var trailer = Chassis(name, StakeDeck);
        // Stacks 4 + 3 + 2 = 9 logs. The key holds no dimensions, so a second call with other
        // sizes under "timber" would get the first shape back.
        AddLoad(trailer, "Logs", Shapes.Get("timber", () => LogStack(new Vector3(0, DeckHeight + 0.12f, -6.3f), 10.6f, 0.32f, 3, 4)));
        return trailer;
    }

    public static SceneObject Pipes(string name = "PipeTrailer")
    {
        var trailer = Chassis(name, StakeDeck);
        AddLoad(trailer, "Pipes", Shapes.Get("pipes", () =>
        {
            var parts = new List<MeshPart>();
            // Three pipes lie below and two above, in the gaps.
            for (var row = 0; row < 2; row++)
            {
                for (var i = 0; i < 3 - row; i++)
                {
                    // Centres the row: the lower pipes sit at x -0.78, 0 and 0.78, the upper ones
                    // at -0.39 and 0.39.
                    var x = (i - (2 - row) / 2f) * 0.78f;
                    // Deck surface plus one pipe radius, giving 1.85 for the lower row and 2.51
                    // for the upper. The 0.66 rise is less than the 0.76 diameter because upper
                    // pipes nest between lower ones, still just clear of them.
                    var y = DeckHeight + 0.12f + 0.38f + row * 0.66f;
                    parts.Add(Turned(Mesh.Cylinder(0.38f, 11.5f, 16), Palette.PipeYellow, new Vector3(x, y, -6.3f), AlongZ));
                    // A thinner, dark cylinder 0.05 longer than the pipe shows 0.025 at each end,
                    // so the solid pipe looks hollow.
                    parts.Add(Turned(Mesh.Cylinder(0.3f, 11.55f, 16), Palette.SteelDark, new Vector3(x, y, -6.3f), AlongZ));
                }
            }
            parts.Add(Standing(Mesh.Box(2.5f, 0.08f, 0.1f), Palette.HiVis, new Vector3(0, DeckHeight + 1.8f, -3f)));
            parts.Add(Standing(Mesh.Box(2.5f, 0.08f, 0.1f), Palette.HiVis, new Vector3(0, DeckHeight + 1.8f, -9.5f)));
            return [.. parts];
        }));
        return trailer;
    }

    public static SceneObject MedicineBox(string name = "MedicineTrailer")
    {
        var trailer = Chassis(name, FlatDeck);
        // Each band is slightly wider than the one it covers (2.5, 2.56, 2.58, 2.6), which keeps
        // their side faces from coinciding and flickering. The two cross bars run right through
        // the box, so the cross shows on both sides, and both are centred at DeckHeight + 1.5.
        AddLoad(trailer, "Box", Shapes.Get("medicine box", () =>
        [
            Standing(Mesh.Box(2.5f, 2.8f, 12f), Palette.SafetyWhite, new Vector3(0, DeckHeight + 0.12f, -6.3f)),
            Standing(Mesh.Box(2.56f, 0.3f, 12.06f), Palette.SteelDark, new Vector3(0, DeckHeight + 2.92f, -6.3f)),
            Standing(Mesh.Box(2.58f, 0.4f, 12.08f), Palette.SignGreen, new Vector3(0, DeckHeight + 0.3f, -6.3f)),
            Standing(Mesh.Box(2.6f, 1.6f, 0.5f), Palette.HospitalCross, new Vector3(0, DeckHeight + 0.7f, -6.3f)),
            Standing(Mesh.Box(2.6f, 0.5f, 1.6f), Palette.HospitalCross, new Vector3(0, DeckHeight + 1.25f, -6.3f)),
            Standing(Mesh.Box(1f, 0.6f, 0.6f), Palette.Steel, new Vector3(0, DeckHeight + 1.6f, -0.05f)),
        ]));
        return trailer;
    }

    /// <summary>A low-loader carrying a farm tractor.</summary>
    public static SceneObject Tractor(string name = "TractorTrailer")
    {
        var trailer = Chassis(name, LowDeck);
        var load = trailer.AddChild("Load");
        // The low deck's wooden bed starts at 0.65 and is 0.3 thick, so its top is 0.95; z -6 is
        // the middle of that bed.
        load.LocalPosition = new Vector3(0, 0.95f, -6f);
        var tractor = FarmTractor.Build("Tractor");
        load.AddChild(tractor);
        return trailer;
    }

    /// <summary>A low-loader carrying a grid transformer.</summary>
    public static SceneObject Transformer(string name = "TransformerTrailer")
    {
        var trailer = Chassis(name, LowDeck);
        var load = trailer.AddChild("Load");
        load.LocalPosition = new Vector3(0, 0.95f, -6f);
        // The renderer sits on "Load" itself, with no named child beneath it as AddLoad would
        // make.
        load.Add(new MeshRenderer(TransformerShape, Palette.WallGrey));
        return trailer;
    }

    /// <summary>A grid transformer standing on its origin: tank, cooling fins and insulators.</summary>
    public static readonly CompositeMesh TransformerShape = Mesh.Composite(BuildTransformerParts());

    /// <summary>Logs lying along Z, <paramref name="rows"/> rows stacked on <paramref name="bottom"/>, the lowest row <paramref name="widest"/> logs wide.</summary>
    public static MeshPart[] LogStack(Vector3 bottom, float length, float radius, int rows, int widest)
    {
        // Every log is two cylinders, so the array holds twice the number of logs. Zero rows give
        // an empty array.
        var parts = new List<MeshPart>();
        var log = Mesh.Cylinder(radius, length, 7);
        // Narrower than the bark but 0.06 longer, so a pale disc shows 0.03 beyond each end of the
        // log.
        var end = Mesh.Cylinder(radius * 0.82f, length + 0.06f, 7);
        for (var row = 0; row < rows; row++)
        {
            // One log fewer per row. Once row reaches widest the count is zero or less and the
            // inner loop adds nothing, so extra rows do no harm.
            var count = widest - row;
            for (var i = 0; i < count; i++)
            {
                // Subtracting (count - 1) / 2 centres each row, and 2.02 radii leaves a sliver
                // between neighbours. Rows rise by 1.74 radii, about the square root of 3, so logs
                // rest in the hollows below. With radius 0.32 the row centres are 0.32, 0.877 and
                // 1.434 above bottom.
                var offset = bottom + new Vector3((i - (count - 1) / 2f) * radius * 2.02f, radius + row * radius * 1.74f, 0);
                parts.Add(Turned(log, Palette.Bark, offset, AlongZ));
                parts.Add(Turned(end, Palette.LogEnd, offset, AlongZ));
            }
        }
        return [.. parts];
    }

    private static MeshPart[] BuildTransformerParts()
    {
        var parts = new List<MeshPart>
        {
            Standing(Mesh.Box(2.2f, 2.4f, 3.6f), null, Vector3.Zero),
            Standing(Mesh.Box(2.3f, 0.2f, 3.7f), Palette.SteelDark, new Vector3(0, 2.4f, 0)),
            Standing(Mesh.Box(0.9f, 0.9f, 1.8f), null, new Vector3(0, 2.6f, 0.6f)),
        };
        // Gives seven pairs of fins, from z -1.5 to 1.5. The limit of 1.51 leaves room for
        // rounding so the last pair is not lost. At x ±1.27 the fins just reach into the tank
        // sides at ±1.1.
        for (var z = -1.5f; z <= 1.51f; z += 0.5f)
        {
            parts.Add(Standing(Mesh.Box(0.35f, 1.9f, 0.08f), Palette.SteelDark, new Vector3(1.27f, 0.25f, z)));
            parts.Add(Standing(Mesh.Box(0.35f, 1.9f, 0.08f), Palette.SteelDark, new Vector3(-1.27f, 0.25f, z)));
        }
        foreach (var x in new[] { -0.7f, 0f, 0.7f })
        {
            // 1.3 high and centred on 3.25, so the insulator's foot is at 2.6, the top of the
            // tank's lid.
            parts.Add(At(Mesh.Cylinder(0.14f, 1.3f, 10), Palette.RoofBrown, new Vector3(x, 3.25f, -1f)));
            parts.Add(At(Mesh.Cylinder(0.22f, 0.1f, 10), Palette.RoofBrown, new Vector3(x, 3.1f, -1f)));
            parts.Add(At(Mesh.Cylinder(0.22f, 0.1f, 10), Palette.RoofBrown, new Vector3(x, 3.45f, -1f)));
        }
        return [.. parts];
    }

    /// <summary>
    /// Returns the trailer without a load; the caller adds that. The deck mesh is the only thing
    /// that differs between trailers here.
    /// </summary>
    private static SceneObject Chassis(string name, CompositeMesh deck)
    {
        var trailer = new SceneObject(name, "Trailer");
        trailer.AddChild("Deck").Add(new MeshRenderer(deck, Palette.SteelDark));
        var index = 0;
        // Axles at z -8.9, -10.1 and -11.3, even about the bogie's middle. Three axles with two
        // wheels each must agree with WheelCount.
        foreach (var z in new[] { -BogieBack + 1.2f, -BogieBack, -BogieBack - 1.2f })
        {
            // The +X wheel comes first, so even numbers are on +X and odd ones on -X, counted from
            // the front axle back.
            foreach (var x in new[] { 1.0f, -1.0f })
                Wheels.Add(trailer, $"Wheel{index++}", new Vector3(x, WheelRadius, z), WheelRadius, 0.5f);
        }
        return trailer;
    }

    /// <summary>
    /// Puts the shape one level below "Load", so hiding "Load" can cover the cargo whatever its own
    /// name is. Parts without a material are drawn in dark steel.
    /// </summary>
    private static void AddLoad(SceneObject trailer, string name, CompositeMesh shape)
    {
        var load = trailer.AddChild("Load");
        load.AddChild(name).Add(new MeshRenderer(shape, Palette.SteelDark));
    }

    /// <summary>
    /// Both variants share the same planks, frame, landing legs, bumper and lamps; the flag only
    /// appends the uprights.
    /// </summary>
    private static MeshPart[] DeckParts(bool stakes) =>
    [
        Standing(Mesh.Box(2.5f, 0.14f, Length), Palette.Wood, new Vector3(0, DeckHeight - 0.02f, -Length / 2 + 0.2f)),
        Standing(Mesh.Box(2.54f, 0.3f, Length), null, new Vector3(0, DeckHeight - 0.3f, -Length / 2 + 0.2f)),
        Standing(Mesh.Box(0.3f, 0.35f, Length - 1f), null, new Vector3(0.5f, DeckHeight - 0.65f, -Length / 2 + 0.2f)),
        Standing(Mesh.Box(0.3f, 0.35f, Length - 1f), null, new Vector3(-0.5f, DeckHeight - 0.65f, -Length / 2 + 0.2f)),
        Standing(Mesh.Box(0.12f, 1f, 0.12f), Palette.Steel, new Vector3(0.9f, 0, -2.8f)),
        Standing(Mesh.Box(0.12f, 1f, 0.12f), Palette.Steel, new Vector3(-0.9f, 0, -2.8f)),
        Standing(Mesh.Box(2.5f, 0.7f, 0.3f), Palette.SteelDark, new Vector3(0, 0.6f, -12.1f)),
        At(Mesh.Box(0.3f, 0.14f, 0.05f), Palette.BrakeLight, new Vector3(0.9f, 0.95f, -12.27f)),
        At(Mesh.Box(0.3f, 0.14f, 0.05f), Palette.BrakeLight, new Vector3(-0.9f, 0.95f, -12.27f)),
        Standing(Mesh.Box(0.62f, 0.1f, 3.8f), Palette.SteelDark, new Vector3(1.0f, 1.05f, -10.1f)),
        Standing(Mesh.Box(0.62f, 0.1f, 3.8f), Palette.SteelDark, new Vector3(-1.0f, 1.05f, -10.1f)),
        .. stakes ? Stakes() : [],
    ];

    private static MeshPart[] Stakes()
    {
        var parts = new List<MeshPart>();
        // Five pairs, at z -1, -3.7, -6.4, -9.1 and -11.8; the next step, -14.5, is past the
        // limit. The headboard added afterwards closes the front.
        for (var z = -1f; z >= -12f; z -= 2.7f)
        {
            parts.Add(Standing(Mesh.Box(0.12f, 1.9f, 0.12f), Palette.SafetyRed, new Vector3(1.2f, DeckHeight, z)));
            parts.Add(Standing(Mesh.Box(0.12f, 1.9f, 0.12f), Palette.SafetyRed, new Vector3(-1.2f, DeckHeight, z)));
        }
        parts.Add(Standing(Mesh.Box(2.5f, 1.9f, 0.15f), Palette.SteelDark, new Vector3(0, DeckHeight, -0.2f)));
        return [.. parts];
    }

    /// <summary>
    /// Made once when the class initialises. DeckParts reads only constants of this class, so these
    /// fields do not depend on their order in the source.
    /// </summary>
    private static readonly CompositeMesh FlatDeck = Mesh.Composite(DeckParts(stakes: false));

    private static readonly CompositeMesh StakeDeck = Mesh.Composite(DeckParts(stakes: true));

    /// <summary>
    /// The bed, from z -3.7 to -8.3, lies lower than the front and rear sections to take tall
    /// loads. The rear section begins where the bed ends and stops at -12.5, with the lamps just
    /// behind it.
    /// </summary>
    private static readonly CompositeMesh LowDeck = Mesh.Composite(
        Standing(Mesh.Box(2.5f, 0.3f, 3.2f), null, new Vector3(0, 1.05f, -1.3f)),
        Turned(Mesh.Box(2.5f, 0.3f, 1.4f), null, new Vector3(0, 0.82f, -3.3f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f)),
        Standing(Mesh.Box(2.7f, 0.3f, 4.6f), Palette.Wood, new Vector3(0, 0.65f, -6f)),
        Standing(Mesh.Box(2.5f, 0.35f, 4.2f), null, new Vector3(0, 1.05f, -10.4f)),
        Standing(Mesh.Box(2.74f, 0.12f, 4.6f), Palette.HiVis, new Vector3(0, 0.55f, -6f)),
        Standing(Mesh.Box(0.12f, 0.9f, 0.12f), Palette.Steel, new Vector3(0.9f, 0, -2.4f)),
        Standing(Mesh.Box(0.12f, 0.9f, 0.12f), Palette.Steel, new Vector3(-0.9f, 0, -2.4f)),
        Standing(Mesh.Box(0.62f, 0.1f, 3.8f), Palette.SteelDark, new Vector3(1.0f, 1.05f, -10.1f)),
        Standing(Mesh.Box(0.62f, 0.1f, 3.8f), Palette.SteelDark, new Vector3(-1.0f, 1.05f, -10.1f)),
        At(Mesh.Box(0.3f, 0.14f, 0.05f), Palette.BrakeLight, new Vector3(0.9f, 1.2f, -12.52f)),
        At(Mesh.Box(0.3f, 0.14f, 0.05f), Palette.BrakeLight, new Vector3(-0.9f, 1.2f, -12.52f)));
}
