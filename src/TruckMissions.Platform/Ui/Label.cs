using TruckMissions.Platform.Rendering;

namespace TruckMissions.Platform.Ui;

/// <summary>Text drawn in its object's rectangle.</summary>
public sealed class Label : Component
{
    private string text = "";
    private float fontSize = 24;

    public Label()
    {
    }

    public Label(string text) => this.text = text;

    /// <summary>
    /// The text; "\n" starts a new line. Each change while the scene runs is written to the event
    /// trace. Setting the same text again costs nothing, so a behaviour may set it every frame.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (string.Equals(text, value, StringComparison.Ordinal))
                return;
            text = value;
            if (IsAttached && Object.Scene is { IsRunning: true } scene)
                scene.Engine.Trace?.Text(scene, Object, value);
        }
    }

    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize
    {
        get => fontSize;
        set => fontSize = Math.Max(1, value);
    }

    public Colour Colour { get; set; } = Colour.White;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Breaks lines between words to fit the rectangle's width; otherwise lines may run past it.</summary>
    public bool Wrap { get; set; }
}
