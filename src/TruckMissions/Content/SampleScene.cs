using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Support;

namespace TruckMissions.Content;

/// <summary>
/// A small scene for checking the hosts: a ground, a barrier with a blinking lamp. It is not part
/// of the game's flow; the command line reaches it with --scene sample.
/// </summary>
public static class SampleScene
{
    public const string Name = "sample";

    public static void Register(SceneCatalog scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var world = scene.Add("World");
        world.AddChild("Ground");
        var barrier = world.AddChild("Barrier");
        barrier.LocalPosition = new Vector3(0, 0, 12);
        var lamp = barrier.AddChild("Lamp");
        lamp.LocalPosition = new Vector3(0, 1.6f, 0);
        barrier.Add(new Blinker { Lamp = lamp, Period = 0.5f });
    }
}
