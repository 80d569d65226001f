/*
 * Builds a simple shared world under the world root and gives the director the objects it
 * controls. Build places the ground, sky and sun first, then the gates, gate variants and traffic
 * groups. Barrier assembles each gate with its own animator, so one can move without the others.
 * The variants and traffic groups are appended to the director's lists, whose indexes follow the
 * order they are built in.
 */
using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Animation;
using TruckMissions.Platform.Rendering;
using static TruckMissions.Content.GamePlay.Placeholders;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// What every level shares: ground, sky and sun, the three barrier gates the route triggers open,
/// the three gate variants and the three traffic groups.
/// </summary>
internal static class WorldBuilder
{
    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        var p = c.Palette;
        var ground = c.World.AddChild("Ground");
        ground.Add(new MeshRenderer(Mesh.Plane(2400, 1400, textureRepeat: 60), p.Ground) { IsStatic = true });
        ground.LocalPosition = new Vector3(800, 0, 200);
        ground.Tag = "Ground";
        // Four units thick and centred two below the ground object, so the top lies exactly at
        // height 0. With the object's offset it covers x from -400 to 2000 and z from -500 to 900.
        ground.Add(new BoxCollider { Size = new Vector3(2400, 4, 1400), Center = new Vector3(0, -2, 0) });
        c.World.AddChild("Sky").Add(new Sky(p.Sky));
        var sun = c.World.AddChild("Sun");
        sun.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0);
        sun.Add(new Sun());

        var gates = c.World.AddChild("Gates");
        d.parkinggate = Barrier(gates, "parkinggate", new Vector3(0, 0, 100), p);
        d.ParkingGatetols = Barrier(gates, "ParkingGatetols", new Vector3(400, 0, 100), p);
        d.ParkingGatetols2 = Barrier(gates, "ParkingGatetols2", new Vector3(406, 0, 100), p);

        var variants = c.World.AddChild("Gate variants");
        // The variants stand at x 20, 50 and 80, and only the first starts shown.
        for (var i = 0; i < 3; i++)
            d.darwaza.Add(Box(variants, $"darwaza{i}", new Vector3(20 + 30 * i, 2, 0), new Vector3(12, 4, 0.5f), p.Steel, shown: i == 0));

        var traffic = c.World.AddChild("Traffic");
        for (var i = 0; i < 3; i++)
        {
            var group = traffic.AddChild($"trafic{i}");
            // The paint index runs on across the groups: car 1 of group 2 takes 2 * 4 + 1 = 9, and
            // the remainder wraps it when there are fewer paints.
            for (var k = 0; k < 4; k++)
                Box(group, $"Car{k}", new Vector3(100 * k, 0.8f, 20 + 10 * i), new Vector3(1.8f, 1.5f, 4.2f), p.TruckPaints[(i * 4 + k) % p.TruckPaints.Length]);
            group.Hide();
            d.trafic.Add(group);
        }
    }

    /// <summary>A barrier whose arm swings up on "open" and down on "close".</summary>
    private static SceneObject Barrier(SceneObject parent, string name, Vector3 at, Palette p)
    {
        var gate = parent.AddChild(name);
        gate.LocalPosition = at;
        Box(gate, "Post", new Vector3(-3.5f, 0.6f, 0), new Vector3(0.4f, 1.2f, 0.4f), p.Steel);
        var arm = Box(gate, "Arm", new Vector3(0, 1.1f, 0), new Vector3(7, 0.15f, 0.15f), p.Marker);
        // The clips find the arm by its name under the gate. Each starts at the angle where the
        // other ends, 0 or 80 degrees, so change both together.
        gate.Add(new Animator())
            .Bind("open", AnimationClip.Build($"{name} open").Rotate(arm.Name, 0, (0, 0, 0)).Rotate(arm.Name, 1.5f, (0, 0, 80)))
            .Bind("close", AnimationClip.Build($"{name} close").Rotate(arm.Name, 0, (0, 0, 80)).Rotate(arm.Name, 1.5f, (0, 0, 0)));
        return gate;
    }
}
