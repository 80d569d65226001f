using System.Numerics;
using Raylib_cs;
using TruckMissions.Desktop.Input;
using TruckMissions.Platform;

namespace TruckMissions.Desktop.Ads;

/// <summary>The mouse for the interstitial; add it before the interface's pointer feeder and let that one ask <see cref="TakesPointer"/>.</summary>
public sealed class InterstitialInput : IInputFeeder
{
    private readonly InterstitialPointer pointer = new();

    /// <summary>True while the interstitial has the mouse; the interface should then see no pointer.</summary>
    public bool TakesPointer => pointer.TakesPointer;

    public void Feed(Engine engine) =>
        pointer.Pointer(engine.Ads, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left),
            new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
}
