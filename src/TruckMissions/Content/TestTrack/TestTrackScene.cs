using TruckMissions.Platform;

namespace TruckMissions.Content.TestTrack;

/// <summary>
/// A driving test track, outside the game's flow, for feeling and tuning the truck: a long
/// straight ending at a wall, a curve, props to knock over that come back, a trigger zone, a traffic
/// loop, a car to take over from the truck, and the on-screen controls with a dashboard. The
/// command line reaches it with --scene testtrack.
/// </summary>
public static class TestTrackScene
{
    public const string Name = "testtrack";

    public static void Register(SceneCatalog scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var looks = new TrackLooks();
        TrackBuilder.Build(scene, looks);
        var car = TrafficBuilder.Build(scene, looks);
        var truck = TrackTruck.Build(scene, looks, out var brakeLights);
        var camera = TrackTruck.Camera(scene, truck.Object);
        var seat = scene.Add("Driver seat").Add(new DriverSeat { Truck = truck, Car = car, Camera = camera });
        ControlsBuilder.Build(scene, truck, brakeLights, seat);
    }
}
