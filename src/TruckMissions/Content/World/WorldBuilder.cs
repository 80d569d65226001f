using TruckMissions.Platform;

namespace TruckMissions.Content.World;

/// <summary>
/// Builds the one open world under a root object: ground and sea, roads, the places, the town and the
/// countryside. The places are built before the town and the trees so those fill only what is left.
/// </summary>
public static class WorldBuilder
{
    public static BuiltWorld Build(SceneObject worldRoot)
    {
        var roads = new RoadNetwork();
        var site = new WorldSite(roads);
        Ground.Build(worldRoot);
        var water = Ground.Water(worldRoot);
        var tollGates = TollPlaza.Build(worldRoot, site);
        var roadRoot = worldRoot.AddChild("Roads");
        foreach (var road in roads.Roads)
            RoadBuilder.Build(roadRoot, road, site.Clearings);
        foreach (var junction in roads.Junctions)
            RoadBuilder.BuildJunction(roadRoot, junction, 22, 0);
        var depotGate = Depot.Build(worldRoot, site);
        FuelStation.Build(worldRoot, site);
        Hospital.Build(worldRoot, site);
        RestArea.Build(worldRoot, site);
        OilDepot.Build(worldRoot, site);
        Port.Build(worldRoot, site);
        LumberYard.Build(worldRoot, site);
        Farm.Build(worldRoot, site);
        PowerStation.Build(worldRoot, site);
        Signs.Build(worldRoot, site);
        StreetLights.Build(worldRoot, site);
        RoadWorks.Build(worldRoot, site);
        Town.Build(worldRoot, site);
        Nature.Build(worldRoot, site);
        var ambience = Ambience.Build(worldRoot);
        return new BuiltWorld(worldRoot, roads, new WorldPlaces(roads), water, tollGates, depotGate, ambience);
    }
}
