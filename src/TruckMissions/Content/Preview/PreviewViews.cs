/*
 * Lists the camera viewpoints for the world preview, first hand-placed ones and then one computed
 * for each chosen place. The list order is the order of the tour, and each name becomes part of a
 * scene name and is later matched exactly, so names must be unique.
 */
using System.Numerics;
using TruckMissions.Content.World;

namespace TruckMissions.Content.Preview;

/// <summary>The viewpoints the preview shows: each main place from behind and above a truck standing there, and a few views from the air.</summary>
public static class PreviewViews
{
    public static IReadOnlyList<Viewpoint> For(WorldPlaces places)
    {
        // Most of these coordinates are fixed and must be edited by hand if the scenery moves. The
        // fuel station and toll plaza views are offsets from their own positions and follow them.
        var views = new List<Viewpoint>
        {
            new("overview", new Vector3(-60, 170, -860), new Vector3(-160, 0, -260)),
            new("town", new Vector3(-240, 70, -80), new Vector3(-380, 0, -300)),
            new("square", new Vector3(-330, 12, -275), new Vector3(-360, 6, -225)),
            new("highway", new Vector3(-520, 30, 600), new Vector3(-300, 0, 650)),
            new("fuelstation", FuelStation.Pump.Position + new Vector3(-32, 5, -22), FuelStation.Pump.Position + new Vector3(0, 2, 0)),
            new("port", new Vector3(640, 30, -200), new Vector3(760, 0, 20)),
            new("tollplaza", TollPlaza.Centre + new Vector3(-40, 8, -30), TollPlaza.Centre),
            new("depot", new Vector3(-600, 25, 80), new Vector3(-500, 0, 170)),
            new("farm", new Vector3(230, 30, -620), new Vector3(340, 0, -530)),
            new("houses", new Vector3(-470, 6, -420), new Vector3(-430, 2, -432)),
            new("lumberyard", new Vector3(-600, 25, 430), new Vector3(-500, 0, 500)),
            new("oildepot", new Vector3(170, 30, 220), new Vector3(270, 0, 300)),
            new("powerstation", new Vector3(220, 35, -330), new Vector3(340, 0, -210)),
            new("restarea", new Vector3(300, 25, 660), new Vector3(350, 0, 730)),
            new("curve", new Vector3(-610, 14, -760), new Vector3(-700, 0, -650)),
            new("junction", new Vector3(-545, 12, -330), new Vector3(-520, 0, -300)),
            new("portroad", new Vector3(230, 10, -20), new Vector3(330, 0, 25)),
            new("windturbine", new Vector3(322, 4, -522), new Vector3(352, 6, -516)),
            new("roadworks", new Vector3(-430, 5, -688), new Vector3(-395, 0.5f, -696)),
            new("turningsign", new Vector3(24, 3, -430), new Vector3(9, 7.5f, -421)),
        };
        foreach (var place in new[]
        {
            places.DepotYard, places.DepotGateOutside, places.TownMainStreet, places.FuelPump, places.TollApproach, places.TollBooth1,
            places.RestAreaParking, places.OilDepotLoading, places.PortQuay, places.LumberYardLoading, places.FarmYard,
            places.HospitalEntrance, places.PowerStationYard,
        })
        {
            // The view is named after the place in lower case. For its position, Behind steps back
            // 26 m, up 11 m and 6 m to the right, and it aims 20 m ahead of the place.
            views.Add(Behind(place));
        }
        // With 20 fixed views and 13 places, a full tour at the default four seconds each takes
        // 132 seconds of game time.
        return views;
    }

    /// <summary>As a chase camera would see a truck at the place: behind it, raised, looking past it.</summary>
    public static Viewpoint Behind(Place place) =>
        new(place.Name.ToLowerInvariant(), place.Position - place.Forward * 26 + new Vector3(0, 11, 0) + RoadPath.RightOf(place.Forward) * 6, place.Position + place.Forward * 20);
}
