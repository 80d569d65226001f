namespace TruckMissions.Platform.Scripting;

/// <summary>The UI operations a script performs as a player would.</summary>
public interface IScriptedUi
{
    /// <summary>Clicks a widget; a hidden or non-interactable one ignores it (the trace says so).</summary>
    void Click(SceneObject widget);

    /// <summary>Drags a slider to a value, as the player would.</summary>
    void SetSlider(SceneObject slider, float value);

    /// <summary>Types text into a text input, replacing what it holds.</summary>
    void Type(SceneObject input, string text);
}
