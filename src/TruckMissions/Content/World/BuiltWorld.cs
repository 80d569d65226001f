using TruckMissions.Content.Props;
using TruckMissions.Platform;

namespace TruckMissions.Content.World;

/// <summary>
/// The open world once built: its roads and the loops traffic follows, its named places, and the
/// objects the game drives: the water (shown and hidden by level), the toll gates and the depot gate,
/// and the places' ambient sounds, which wait for a listener to be given.
/// </summary>
public sealed record BuiltWorld(
    SceneObject Root,
    RoadNetwork Roads,
    WorldPlaces Places,
    SceneObject Water,
    IReadOnlyList<BarrierGateModel> TollGates,
    BarrierGateModel DepotGate,
    IReadOnlyList<AmbientCaller> Ambience)
{
    /// <summary>Closed centre lines traffic can follow; see <see cref="RoadPath.Offset"/> to keep to a lane.</summary>
    public IReadOnlyList<RoadPath> TrafficLoops => Roads.TrafficLoops;

    /// <summary>Lets every place's ambient sound be heard by the given object, such as the player's truck.</summary>
    public void ListenFrom(SceneObject listener)
    {
        foreach (var caller in Ambience)
            caller.Listener = listener;
    }
}
