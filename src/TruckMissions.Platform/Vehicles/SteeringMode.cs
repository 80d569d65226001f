namespace TruckMissions.Platform.Vehicles;

/// <summary>How the player steers, which sets how the steering follows its input.</summary>
public enum SteeringMode
{
    /// <summary>An on-screen wheel: the steering takes the wheel's position at once.</summary>
    SteeringWheel,

    /// <summary>Left and right buttons: the steering turns towards the held side at a steady rate and eases back when let go.</summary>
    TouchButtons,
}
