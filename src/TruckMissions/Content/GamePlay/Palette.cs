/*
 * Creates its materials once, when GamePlayContent is constructed, and hands the builders the same
 * ones on every read, so editing a colour here recolours everything built with it.
 */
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
    /// <summary>
    /// The fourth byte is alpha: 210 of 255 leaves the water about 82% opaque.
    /// </summary>
    public Material Water { get; } = new("Water", Colour.FromBytes(50, 110, 170, 210));
    public Material Figure { get; } = new("Figure", Colour.FromBytes(210, 170, 130));
    /// <summary>
    /// Alpha 160 of 255, about 63%, lets the road show through the parking plates LevelRootBuilder
    /// lays on it.
    /// </summary>
    public Material Marker { get; } = new("Marker", Colour.FromBytes(250, 220, 40, 160)) { Emissive = true };
    public Material Arrow { get; } = new("Arrow", Colour.FromBytes(60, 230, 90)) { Emissive = true };
    public Material VolumeRing { get; } = new("Volume ring", Colour.FromBytes(255, 170, 30)) { Emissive = true };
    public Material LimitRing { get; } = new("Limit ring", Colour.FromBytes(60, 170, 255)) { Emissive = true };
}
