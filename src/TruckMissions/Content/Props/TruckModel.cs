using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.Props;

/// <summary>
/// The player's truck as built: the root to place and drive, the parts the game repaints
/// (<see cref="PaintedParts"/>: 0 cab, 1 trim, 2 chassis, 3 mudguards and deflector), the six wheels
/// (front left, front right, then the two rear axles left and right), the brake lights (hidden until
/// the brakes are on) and the mirrors.
/// </summary>
public sealed record TruckModel(
    SceneObject Root,
    IReadOnlyList<MeshRenderer> PaintedParts,
    IReadOnlyList<SceneObject> Wheels,
    SceneObject BrakeLights,
    SceneObject Headlights,
    IReadOnlyList<SceneObject> Mirrors);
