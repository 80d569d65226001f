using TruckMissions.Platform.Ui;

namespace TruckMissions.Platform.Vehicles;

/// <summary>
/// Shows a vehicle's gauges on labels each frame: its road speed in whole kilometres per hour, its
/// gear ("R" in reverse, "1" to "6" forwards) and its engine speed in revolutions per minute,
/// rounded to tens, with a bar filled by the engine speed's share of the red line. Any of them may
/// be left out. Labels are set from cached numbers, so a steady display allocates nothing.
/// </summary>
public sealed class Dashboard : Component
{
    /// <summary>The engine speed that fills the bar.</summary>
    public const float RedLineRpm = Drivetrain.MaxRpm;

    // Engine speeds in tens of rpm up to the red line, shown as text; most lie beyond the shared number table.
    private readonly string?[] rpmTexts = new string?[(int)(RedLineRpm / 10f) + 1];

    /// <summary>The vehicle shown; with none the gauges keep what they show.</summary>
    public VehicleController? Vehicle { get; set; }

    public Label? Speed { get; set; }

    public Label? Gear { get; set; }

    public Label? Rpm { get; set; }

    /// <summary>A panel with a horizontal fill, filled to the engine speed's share of <see cref="RedLineRpm"/>.</summary>
    public Panel? RpmBar { get; set; }

    protected override void OnFrame()
    {
        if (Vehicle is not { } vehicle)
            return;
        if (Speed is not null)
            Speed.Text = UiNumbers.Integer((long)MathF.Round(MathF.Abs(vehicle.SpeedKmh)));
        if (Gear is not null)
            Gear.Text = vehicle.Gear < 0 ? "R" : UiNumbers.Integer(vehicle.Gear);
        if (Rpm is not null)
            Rpm.Text = RpmText(vehicle.EngineRpm);
        if (RpmBar is not null)
            RpmBar.FillAmount = vehicle.EngineRpm / RedLineRpm;
    }

    private string RpmText(float rpm)
    {
        var tens = (int)MathF.Round(rpm / 10f);
        if (tens < 0 || tens >= rpmTexts.Length)
            return UiNumbers.Integer(tens * 10L);
        return rpmTexts[tens] ??= UiNumbers.Integer(tens * 10L);
    }
}
