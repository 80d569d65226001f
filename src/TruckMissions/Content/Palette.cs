/*
 * Creates the named materials once, when the class is first used, and holds them in static fields
 * for props and scenery to share. Make produces the ordinary ones and MakeGlow those flagged as
 * emissive. Because unrelated props use the same entries, a changed colour here shows up
 * everywhere the entry is used.
 */
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content;

/// <summary>
/// The colours of the world and its props, one material each. They are shared by every surface
/// that uses them so the window batches the scenery by material; nothing changes them while the
/// game runs (the truck is repainted by swapping in a paint from <see cref="Props.TruckPaints"/>).
/// </summary>
public static class Palette
{
    /// <summary>
    /// Each material's name repeats its field name; keep the two together when renaming. The three
    /// grasses differ by only about ten steps per channel, so neighbouring patches vary without a
    /// hard contrast.
    /// </summary>
    public static readonly Material Grass = Make("Grass", 96, 148, 64);
    public static readonly Material GrassLight = Make("GrassLight", 108, 158, 70);
    public static readonly Material GrassDark = Make("GrassDark", 86, 138, 58);
    public static readonly Material Seabed = Make("Seabed", 138, 128, 100);
    /// <summary>
    /// The fourth number is alpha: 220 of 255 is about 86 percent, so the water is slightly
    /// see-through. Only this and FenceMesh pass one.
    /// </summary>
    public static readonly Material Water = Make("Water", 46, 112, 160, 220);
    public static readonly Material Asphalt = Make("Asphalt", 58, 60, 64);
    /// <summary>
    /// Each channel is 20 above Asphalt, which keeps the same tint but lighter.
    /// </summary>
    public static readonly Material AsphaltWorn = Make("AsphaltWorn", 78, 80, 84);
    public static readonly Material LineWhite = Make("LineWhite", 236, 236, 230);
    public static readonly Material LineYellow = Make("LineYellow", 240, 196, 40);
    public static readonly Material Kerb = Make("Kerb", 184, 182, 174);
    public static readonly Material Pavement = Make("Pavement", 160, 156, 148);
    public static readonly Material Concrete = Make("Concrete", 176, 174, 168);
    public static readonly Material Gravel = Make("Gravel", 150, 138, 116);
    public static readonly Material Dirt = Make("Dirt", 128, 98, 66);
    public static readonly Material Soil = Make("Soil", 104, 76, 50);
    public static readonly Material Wheat = Make("Wheat", 214, 184, 92);
    public static readonly Material Crop = Make("Crop", 88, 140, 48);

    public static readonly Material WallCream = Make("WallCream", 232, 220, 192);
    public static readonly Material WallBrick = Make("WallBrick", 164, 84, 62);
    public static readonly Material WallBlue = Make("WallBlue", 150, 176, 200);
    public static readonly Material WallWhite = Make("WallWhite", 240, 240, 236);
    public static readonly Material WallGrey = Make("WallGrey", 150, 154, 160);
    public static readonly Material RoofRed = Make("RoofRed", 168, 58, 44);
    public static readonly Material RoofGrey = Make("RoofGrey", 92, 96, 104);
    public static readonly Material RoofBrown = Make("RoofBrown", 112, 74, 50);
    /// <summary>
    /// Window and WindowLit are separate materials, so lighting a window means giving its surface
    /// the other material, not changing this one.
    /// </summary>
    public static readonly Material Window = Make("Window", 70, 100, 130);
    public static readonly Material WindowLit = MakeGlow("WindowLit", 255, 226, 150);
    public static readonly Material Door = Make("Door", 96, 64, 44);
    public static readonly Material Awning = Make("Awning", 40, 130, 90);
    public static readonly Material AwningRed = Make("AwningRed", 196, 52, 48);
    public static readonly Material Wood = Make("Wood", 150, 106, 64);
    public static readonly Material Bark = Make("Bark", 110, 78, 52);
    public static readonly Material LogEnd = Make("LogEnd", 206, 170, 116);
    /// <summary>
    /// A separate entry from WallBrick and RoofRed, so barns can be recoloured without touching
    /// houses.
    /// </summary>
    public static readonly Material BarnRed = Make("BarnRed", 150, 40, 34);

    public static readonly Material Trunk = Make("Trunk", 96, 68, 44);
    public static readonly Material Leaves = Make("Leaves", 56, 118, 50);
    public static readonly Material LeavesLight = Make("LeavesLight", 92, 146, 58);
    public static readonly Material Pine = Make("Pine", 36, 92, 52);
    public static readonly Material Hedge = Make("Hedge", 62, 112, 48);

    public static readonly Material Steel = Make("Steel", 140, 146, 152);
    /// <summary>
    /// An alpha of 90 is about 35 percent, so what stands behind the mesh shows through without
    /// modelling the wires.
    /// </summary>
    public static readonly Material FenceMesh = Make("FenceMesh", 90, 100, 96, 90);
    public static readonly Material SteelDark = Make("SteelDark", 70, 74, 80);
    public static readonly Material TankWhite = Make("TankWhite", 226, 228, 224);
    public static readonly Material PipeYellow = Make("PipeYellow", 220, 176, 40);
    public static readonly Material CraneYellow = Make("CraneYellow", 236, 170, 30);
    /// <summary>
    /// Used with SafetyWhite for the barrier arm's stripes and also for the boat's funnel, so a new
    /// shade changes both.
    /// </summary>
    public static readonly Material SafetyRed = Make("SafetyRed", 210, 40, 36);
    public static readonly Material SafetyWhite = Make("SafetyWhite", 246, 246, 246);
    public static readonly Material ContainerBlue = Make("ContainerBlue", 40, 90, 160);
    public static readonly Material ContainerRed = Make("ContainerRed", 170, 50, 40);
    public static readonly Material ContainerGreen = Make("ContainerGreen", 40, 120, 80);
    public static readonly Material ContainerOrange = Make("ContainerOrange", 220, 110, 30);
    public static readonly Material HullDark = Make("HullDark", 40, 48, 66);
    /// <summary>
    /// The hull colour a boat gets when its builder is given none.
    /// </summary>
    public static readonly Material HullRed = Make("HullRed", 150, 36, 34);
    public static readonly Material Rubber = Make("Rubber", 28, 28, 30);
    public static readonly Material Chrome = Make("Chrome", 200, 204, 210);
    /// <summary>
    /// Has full alpha, so windows made of it are solid dark panes and nothing needs to be modelled
    /// behind them.
    /// </summary>
    public static readonly Material Glass = Make("Glass", 40, 56, 72);
    public static readonly Material SignGreen = Make("SignGreen", 20, 110, 60);
    public static readonly Material SignBlue = Make("SignBlue", 30, 80, 170);
    /// <summary>
    /// Glows although it sits among the plain sign colours, as it is made by MakeGlow.
    /// </summary>
    public static readonly Material HospitalCross = MakeGlow("HospitalCross", 220, 30, 40);
    public static readonly Material Skin = Make("Skin", 222, 176, 140);
    public static readonly Material Hair = Make("Hair", 50, 36, 28);
    public static readonly Material Overall = Make("Overall", 40, 70, 140);
    public static readonly Material Trousers = Make("Trousers", 50, 52, 60);
    public static readonly Material HiVis = Make("HiVis", 230, 220, 40);

    public static readonly Material Lamp = MakeGlow("Lamp", 255, 240, 190);
    /// <summary>
    /// Used for the front lamps of the traffic cars. The material is flagged emissive, but nothing
    /// here adds a light source to the scene.
    /// </summary>
    public static readonly Material Headlight = MakeGlow("Headlight", 255, 250, 230);
    /// <summary>
    /// Besides the rear lamps of cars, this colours the small lamps on the barrier gate's post and
    /// arm tip, so it must suit both.
    /// </summary>
    public static readonly Material BrakeLight = MakeGlow("BrakeLight", 255, 30, 24);
    public static readonly Material Indicator = MakeGlow("Indicator", 255, 150, 20);
    public static readonly Material FuelSign = MakeGlow("FuelSign", 250, 200, 40);
    /// <summary>
    /// The pending and finished looks are two materials, so one checkpoint can change without
    /// recolouring the others.
    /// </summary>
    public static readonly Material CheckpointGlow = MakeGlow("CheckpointGlow", 255, 200, 30);
    public static readonly Material CheckpointDone = MakeGlow("CheckpointDone", 60, 220, 90);
    public static readonly Material TollLight = MakeGlow("TollLight", 90, 230, 110);

    /// <summary>
    /// Channels are bytes, so the compiler rejects a constant outside 0 to 255. Leaving out alpha
    /// gives 255, fully opaque.
    /// </summary>
    private static Material Make(string name, byte r, byte g, byte b, byte a = 255) => new(name, Colour.FromBytes(r, g, b, a));

    /// <summary>
    /// Takes no alpha, so a translucent glow would need another parameter passed on to the colour.
    /// </summary>
    private static Material MakeGlow(string name, byte r, byte g, byte b) => new(name, Colour.FromBytes(r, g, b)) { Emissive = true };
}
