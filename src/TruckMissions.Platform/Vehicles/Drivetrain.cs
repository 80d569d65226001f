namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// A truck's diesel engine and automatic gearbox. Engine speed follows the road speed through the
/// gear; the gearbox shifts up and down by engine speed, and the drive is cut while it shifts.
/// </summary>
internal sealed class Drivetrain
{
    public const float IdleRpm = 650f;
    public const float MaxRpm = 2500f;

    private const float UpshiftRpm = 2000f;
    private const float DownshiftRpm = 1050f;
    private const float ShiftSeconds = 0.35f;
    private const float FinalDrive = 4.1f;
    private const float ReverseRatio = 6f;
    private const float Efficiency = 0.9f;

    private static readonly float[] ForwardRatios = [6.5f, 4.5f, 3.1f, 2.15f, 1.47f, 1f];

    private float shifting;

    /// <summary>1 to 6 forwards, −1 in reverse.</summary>
    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; } = IdleRpm;

    private float Ratio => (Gear < 0 ? ReverseRatio : ForwardRatios[Gear - 1]) * FinalDrive;

    public void SelectReverse()
    {
        Gear = -1;
        shifting = ShiftSeconds;
    }

    public void SelectForward()
    {
        Gear = 1;
        shifting = ShiftSeconds;
    }

    /// <summary>
    /// Advances the engine and gearbox by one step and gives the force in newtons the engine puts
    /// on the road, in the direction of the gear.
    /// </summary>
    /// <param name="roadSpeed">Metres per second in the direction of the gear.</param>
    /// <param name="wheelRadius">Metres.</param>
    /// <param name="throttle">0 to 1.</param>
    /// <param name="maxTorque">The engine's peak torque in newton-metres.</param>
    /// <param name="seconds">Length of the step.</param>
    public float Advance(float roadSpeed, float wheelRadius, float throttle, float maxTorque, float seconds)
    {
        var wheelRpm = MathF.Abs(roadSpeed) / wheelRadius * (60f / (2f * MathF.PI));
        var rpm = wheelRpm * Ratio;
        // Pulling away, the clutch slips and the engine runs above what the wheels ask of it.
        var launch = IdleRpm + throttle * 700f;
        Rpm = Math.Clamp(MathF.Max(rpm, Gear == 1 || Gear == -1 ? launch : IdleRpm), IdleRpm, MaxRpm);
        if (shifting > 0f)
        {
            shifting -= seconds;
            return 0f;
        }
        if (Gear > 0 && rpm > UpshiftRpm && Gear < ForwardRatios.Length)
        {
            Gear++;
            shifting = ShiftSeconds;
            return 0f;
        }
        if (Gear > 1 && rpm < DownshiftRpm)
        {
            Gear--;
            shifting = ShiftSeconds;
            return 0f;
        }
        if (rpm >= MaxRpm)
            return 0f;
        return maxTorque * TorqueShare(Rpm) * throttle * Ratio * Efficiency / wheelRadius;
    }

    /// <summary>Share of the peak torque at an engine speed: flat through the middle, falling off at both ends.</summary>
    private static float TorqueShare(float rpm)
    {
        if (rpm < 1100f)
            return 0.7f + 0.3f * (rpm - IdleRpm) / (1100f - IdleRpm);
        if (rpm < 1700f)
            return 1f;
        return 1f - 0.3f * (rpm - 1700f) / (MaxRpm - 1700f);
    }
}
