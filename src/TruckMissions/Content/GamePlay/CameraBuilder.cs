using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Content.GamePlay.Films;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The driving camera, the camera on the truck, and each level's intro and end cameras. The intro
/// and end cameras sit above the driving camera, so showing one takes the view over; the intro
/// cameras play the moves of <see cref="IntroFilms"/>, the end cameras those of <see cref="EndFilms"/>.
/// </summary>
internal static class CameraBuilder
{
    /// <summary>Depth of the cut-scene cameras: above the driving camera's 0.</summary>
    public const int CutSceneDepth = 10;

    public static void Build(GamePlayContent c, SceneObject truck)
    {
        var d = c.Director;
        var drive = c.Cameras.AddChild("drivecamera");
        drive.LocalPosition = new Vector3(0, 6, -14);
        drive.Add(new Camera());
        drive.Add(new ChaseCamera { Target = truck });
        d.drivecamera = drive;

        var onTruck = truck.AddChild("truckcamera");
        onTruck.Add(new Camera { Depth = CutSceneDepth });
        IntroFilms.FilmOnTruck(onTruck);
        onTruck.Hide();
        d.truckcamera = onTruck;

        d.CameraL1S = Intro(c, 0, "CameraL1S");
        d.cameraL4S = Intro(c, 3, "cameraL4S");
        d.cameraL5S = Intro(c, 4, "cameraL5S");
        d.CameraL6S = Intro(c, 5, "CameraL6S");
        d.cameraLS7 = Intro(c, 6, "cameraLS7");
        d.cameraLS8 = Intro(c, 7, "cameraLS8");
        d.cameraL9S = Intro(c, 8, "cameraL9S");

        d.cameraL2E = End(c, 1, "cameraL2E");
        d.cameraL3E = End(c, 2, "cameraL3E");
        d.cameraL4E = End(c, 3, "cameraL4E");
        d.CameraL5E = End(c, 4, "CameraL5E");
        d.CameraL7E = End(c, 6, "CameraL7E");
        d.CameraL8E = End(c, 7, "CameraL8E");
        d.CameraL9E = End(c, 8, "CameraL9E");
        d.cameraL10E = End(c, 9, "cameraL10E");
    }

    private static SceneObject Intro(GamePlayContent c, int levelIndex, string name)
    {
        var camera = Place(c, name);
        IntroFilms.Film(c.Director, camera, levelIndex);
        return camera;
    }

    private static SceneObject End(GamePlayContent c, int levelIndex, string name)
    {
        var camera = Place(c, name);
        EndFilms.Film(c.Director, camera, levelIndex);
        return camera;
    }

    private static SceneObject Place(GamePlayContent c, string name)
    {
        var camera = c.Cameras.AddChild(name);
        camera.Add(new Camera { Depth = CutSceneDepth });
        camera.Hide();
        return camera;
    }
}
