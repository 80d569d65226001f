using TruckMissions.Platform;

namespace TruckMissions.Desktop.Input;

/// <summary>Turns one kind of device into the engine's virtual input, once per frame before the frame runs.</summary>
public interface IInputFeeder
{
    void Feed(Engine engine);
}
