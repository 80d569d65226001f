namespace TruckMissions.Desktop.Input;

/// <summary>Raw gamepad readings to the game's axes.</summary>
internal static class GamepadAxes
{
    /// <summary>Stick travel below this share of the way is worn-stick noise and reads as centred.</summary>
    public const float DeadZone = 0.15f;

    /// <summary>A stick from -1 to 1 with the dead zone removed and the rest stretched back to full travel.</summary>
    public static float Stick(float raw)
    {
        var magnitude = MathF.Abs(raw);
        if (magnitude <= DeadZone)
            return 0f;
        return MathF.CopySign(Math.Min(1f, (magnitude - DeadZone) / (1f - DeadZone)), raw);
    }

    /// <summary>A trigger that reads -1 at rest and 1 fully pressed, as 0 to 1.</summary>
    public static float Trigger(float raw)
    {
        var pressed = (raw + 1f) / 2f;
        return pressed < 0.05f ? 0f : Math.Min(1f, pressed);
    }

    /// <summary>Throttle and brake on one axis: the right trigger or stick up drives forward, the left trigger or stick down brakes.</summary>
    public static float Vertical(float stickY, float leftTrigger, float rightTrigger) =>
        Math.Clamp(-Stick(stickY) + Trigger(rightTrigger) - Trigger(leftTrigger), -1f, 1f);
}
