/*
 * Turns a scene camera into a fixed snapshot: the raylib camera and the culling volume are built
 * from the same position, forward (+Z) and up, so both look the same way.
 */
using System.Numerics;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>Where a frame is seen from: the raylib camera to draw with and the volume to cull against.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera, float aspect, float drawDistance)
    {
        var owner = camera.Object;
        Position = owner.Position;
        var rotation = owner.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Near = Math.Max(0.01f, camera.Near);
        // The draw distance can only shorten the view, and Far stays at least 1 beyond Near
        // because CreatePerspectiveFieldOfView throws unless far exceeds near. Near 5 with a draw
        // distance of 2 gives Far 6.
        Far = Math.Max(Near + 1, Math.Min(camera.Far, drawDistance));
        Raylib = new Raylib_cs.Camera3D(Position, Position + forward, up, camera.FieldOfView, Raylib_cs.CameraProjection.Perspective);
        var view = Matrix4x4.CreateLookAt(Position, Position + forward, up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1f, 179f)), aspect, Near, Far);
        Volume = new Frustum(view * projection);
        Forward = forward;
    }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public float Near { get; }

    public float Far { get; }

    public Raylib_cs.Camera3D Raylib { get; }

    public Frustum Volume { get; }
}
