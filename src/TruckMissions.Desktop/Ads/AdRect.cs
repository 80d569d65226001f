using System.Numerics;

namespace TruckMissions.Desktop.Ads;

/// <summary>A rectangle of the window in pixels, from its top-left corner.</summary>
internal readonly record struct AdRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;
}
