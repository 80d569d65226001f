using TruckMissions.Platform;

namespace TruckMissions.Content.Props;

/// <summary>A barrier gate as built: its root to place, and the arm the game turns about its local Z to open the way.</summary>
public sealed record BarrierGateModel(SceneObject Root, SceneObject Arm);
