namespace TruckMissions.Platform.Ui;

/// <summary>An on/off widget, as for a setting: a click flips it, and its check mark object is shown while on.</summary>
public sealed class Toggle : InteractiveWidget
{
    private bool isOn;
    private SceneObject? checkmark;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            checkmark?.SetShown(value);
            Notify(Changed, "changed", value);
        }
    }

    /// <summary>Shown while on and hidden while off.</summary>
    public SceneObject? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            checkmark?.SetShown(isOn);
        }
    }

    /// <summary>Run with the new state whenever it changes while the scene runs.</summary>
    public List<Action<bool>> Changed { get; } = [];
}
