using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.GamePlay;

/// <summary>The placeholder materials of the gameplay scene, one set per scene load.</summary>
internal sealed class Palette
{
    public Material Ground { get; } = new("Ground", Colour.FromBytes(96, 124, 78));
    public Material Sky { get; } = new("Sky", Colour.FromBytes(110, 160, 220));
    public Material Steel { get; } = new("Steel", Colour.FromBytes(150, 154, 160));
    public Material Rubber { get; } = new("Rubber", Colour.FromBytes(28, 28, 30));
    public Material Wood { get; } = new("Wood", Colour.FromBytes(140, 96, 56));
    public Material Water { get; } = new("Water", Colour.FromBytes(50, 110, 170, 210));
    public Material Cargo { get; } = new("Cargo", Colour.FromBytes(200, 120, 40));
    public Material Figure { get; } = new("Figure", Colour.FromBytes(210, 170, 130));
    public Material Marker { get; } = new("Marker", Colour.FromBytes(250, 220, 40, 160)) { Emissive = true };
    public Material Arrow { get; } = new("Arrow", Colour.FromBytes(60, 230, 90)) { Emissive = true };
    public Material VolumeRing { get; } = new("Volume ring", Colour.FromBytes(255, 170, 30)) { Emissive = true };
    public Material LimitRing { get; } = new("Limit ring", Colour.FromBytes(60, 170, 255)) { Emissive = true };
    public Material Lamp { get; } = new("Brake lamp", Colour.FromBytes(255, 40, 30)) { Emissive = true };
    public Material Effect { get; } = new("Effect", Colour.FromBytes(235, 235, 240, 140)) { Emissive = true };
    public Material Black { get; } = new("Black", Colour.Black);

    /// <summary>The truck's paints, one per entry of the director's paint list.</summary>
    public Material[] TruckPaints { get; } =
    [
        new("Paint 0 red", Colour.FromBytes(180, 30, 30)),
        new("Paint 1 red trim", Colour.FromBytes(120, 20, 20)),
        new("Paint 2 blue", Colour.FromBytes(30, 70, 170)),
        new("Paint 3 blue trim", Colour.FromBytes(20, 40, 110)),
        new("Paint 4 white", Colour.FromBytes(235, 235, 230)),
        new("Paint 5 white trim", Colour.FromBytes(190, 190, 185)),
        new("Paint 6 green", Colour.FromBytes(40, 140, 60)),
        new("Paint 7 green trim", Colour.FromBytes(25, 90, 40)),
        new("Paint 8 yellow", Colour.FromBytes(230, 190, 30)),
        new("Paint 9 wood brown", Colour.FromBytes(120, 80, 45)),
        new("Paint 10 black", Colour.FromBytes(30, 30, 30)),
        new("Paint 11 tanker silver", Colour.FromBytes(200, 205, 210)),
    ];
}
