namespace TruckMissions.Content.GamePlay.Routes;

/// <summary>Short names for writing a route's volumes and markers down.</summary>
internal static class RouteParts
{
    public static GroundPose At(float x, float z, float heading = 0) => new(x, z, heading);

    public static RouteVolume Volume(string tag, float x, float z, float heading = 0, float width = 8, float length = 6) =>
        new(tag, new GroundPose(x, z, heading), width, length);

    /// <summary>A checkpoint arch across the road: wider than the lane, so a truck off its line still passes it.</summary>
    public static RouteVolume Checkpoint(float x, float z, float heading = 0) => new("CheckPoint", new GroundPose(x, z, heading), 12, 3);
}
