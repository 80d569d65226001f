using System.Numerics;

namespace TruckMissions.Content.World;

/// <summary>
/// The named spots of the world that levels are laid out on: where trucks start, pick up and
/// deliver, the toll booths, the rest area, the gates, and checkpoints spaced along the main loops.
/// </summary>
public sealed class WorldPlaces
{
    /// <summary>Metres between checkpoints along a traffic loop.</summary>
    public const float CheckpointSpacing = 220f;

    public WorldPlaces(RoadNetwork roads)
    {
        Checkpoints = [.. CheckpointsAlong(roads.TrafficLoops[0]), .. CheckpointsAlong(roads.TrafficLoops[1])];
        All =
        [
            DepotYard, DepotGateInside, DepotGateOutside, DepotLoadingBay, TownSquare, TownMainStreet, FuelPump,
            TollApproach, TollBooth1, TollBooth2, TollExit, RestAreaEntrance, RestAreaParking, RestAreaCafe,
            OilDepotGate, OilDepotLoading, PortGate, PortQuay, PortParking, LumberYardLoading, FarmYard,
            HospitalEntrance, PowerStationYard, TransformerPlinth, HighwayWest, HighwayEast, AvenueNorth, RingSouth,
            .. Checkpoints,
        ];
    }

    public Place DepotYard => Depot.Yard;
    public Place DepotGateInside => Depot.GateInside;
    public Place DepotGateOutside => Depot.GateOutside;
    public Place DepotLoadingBay => Depot.LoadingBay;
    public Place TownSquare { get; } = new("TownSquare", Town.Square + new Vector3(0, 0, -52), 90);
    public Place TownMainStreet { get; } = new("TownMainStreet", new Vector3(-600, 0, -302), 90);
    public Place FuelPump => FuelStation.Pump;
    public Place TollApproach => TollPlaza.Approach;
    public Place TollBooth1 => TollPlaza.Booth1;
    public Place TollBooth2 => TollPlaza.Booth2;
    public Place TollExit => TollPlaza.Exit;
    public Place RestAreaEntrance => RestArea.Entrance;
    public Place RestAreaParking => RestArea.Parking;
    public Place RestAreaCafe => RestArea.Cafe;
    public Place OilDepotGate => OilDepot.Gate;
    public Place OilDepotLoading => OilDepot.Loading;
    public Place PortGate => Port.Gate;
    public Place PortQuay => Port.Quay;
    public Place PortParking => Port.Parking;
    public Place LumberYardLoading => LumberYard.Loading;
    public Place FarmYard => Farm.Yard;
    public Place HospitalEntrance => Hospital.Entrance;
    public Place PowerStationYard => PowerStation.Yard;
    public Place TransformerPlinth => PowerStation.Plinth;
    public Place HighwayWest { get; } = new("HighwayWest", new Vector3(-700, 0, 654), 90);
    public Place HighwayEast { get; } = new("HighwayEast", new Vector3(560, 0, 646), 270);
    public Place AvenueNorth { get; } = new("AvenueNorth", new Vector3(2, 0, 480), 0);
    public Place RingSouth { get; } = new("RingSouth", new Vector3(-300, 0, -698), 90);

    /// <summary>Spots on the centre lines of the ring and south-west loops, every <see cref="CheckpointSpacing"/> metres, facing along the loop.</summary>
    public IReadOnlyList<Place> Checkpoints { get; }

    public IReadOnlyList<Place> All { get; }

    private static IEnumerable<Place> CheckpointsAlong(RoadPath loop)
    {
        var count = (int)(loop.Length / CheckpointSpacing);
        for (var i = 0; i < count; i++)
        {
            var (position, heading) = loop.At((i + 0.5f) * CheckpointSpacing);
            yield return new Place($"{loop.Name}Checkpoint{i}", position, heading);
        }
    }
}
