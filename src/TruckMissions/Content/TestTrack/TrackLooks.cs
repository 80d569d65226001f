/*
 * Creates each material once per instance, so every builder handed the same instance shares the
 * same material objects. Changing one therefore changes every shape that uses it. The scene makes
 * one instance and passes it to the track, traffic and truck builders. Car paints are picked by
 * index: the traffic takes 0 to 2, and the parked car reuses 2, so that array needs at least three
 * entries.
 */
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.TestTrack;

/// <summary>The test track's materials, one set per scene load.</summary>
internal sealed class TrackLooks
{
    public Material Grass { get; } = new("Grass", Colour.FromBytes(92, 128, 74));
    /// <summary>
    /// Shared by the straight, the curve and the traffic loop.
    /// </summary>
    public Material Road { get; } = new("Asphalt", Colour.FromBytes(58, 60, 64));
    public Material Line { get; } = new("Road line", Colour.FromBytes(235, 235, 220));
    public Material Concrete { get; } = new("Concrete", Colour.FromBytes(170, 168, 160));
    public Material Stripe { get; } = new("Warning stripe", Colour.FromBytes(230, 180, 30));
    public Material Crate { get; } = new("Crate", Colour.FromBytes(150, 104, 60));
    public Material Cone { get; } = new("Cone", Colour.FromBytes(240, 110, 20));
    /// <summary>
    /// The fourth value is opacity: 70 of 255 is about 27 percent, so the track shows through the
    /// block.
    /// </summary>
    public Material Zone { get; } = new("Zone", Colour.FromBytes(60, 200, 255, 70)) { Emissive = true };
    public Material Sky { get; } = new("Sky", Colour.FromBytes(105, 155, 220));
    public Material Paint { get; } = new("Truck paint", Colour.FromBytes(30, 90, 170));
    public Material Cargo { get; } = new("Cargo box", Colour.FromBytes(225, 225, 220));
    public Material Steel { get; } = new("Steel", Colour.FromBytes(70, 72, 78));
    public Material Rubber { get; } = new("Rubber", Colour.FromBytes(26, 26, 28));
    public Material Hub { get; } = new("Hub", Colour.FromBytes(175, 178, 185));
    public Material Glass { get; } = new("Glass", Colour.FromBytes(150, 195, 220, 60));
    /// <summary>
    /// Used for the truck's brake lights and the cars' rear lamps; the truck's are switched by
    /// hiding their object, which leaves the cars' lit.
    /// </summary>
    public Material BrakeLamp { get; } = new("Brake lamp", Colour.FromBytes(255, 40, 30)) { Emissive = true };
    public Material HeadLamp { get; } = new("Head lamp", Colour.FromBytes(255, 250, 220)) { Emissive = true };

    /// <summary>One body colour per traffic car.</summary>
    public Material[] CarPaints { get; } =
    [
        new("Car red", Colour.FromBytes(190, 35, 35)),
        new("Car yellow", Colour.FromBytes(230, 190, 40)),
        new("Car silver", Colour.FromBytes(190, 195, 200)),
    ];
}
