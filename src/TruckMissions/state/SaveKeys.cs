using System.Globalization;

namespace TruckMissions.State;

/// <summary>Every key the game keeps in the settings store, spelled exactly as stored files have them.</summary>
public static class SaveKeys
{
    /// <summary>int: the coin balance; only ever grows.</summary>
    public const string TotalCash = "TotalCash";

    /// <summary>int: 0 steering-wheel mode, 1 touch-button mode.</summary>
    public const string Control = "control";

    /// <summary>float: the menu music volume.</summary>
    public const string MenuMusic = "MenuMusic";

    /// <summary>string: the player's name; read with <see cref="DefaultName"/> as its default.</summary>
    public const string Name = "name";

    public const string DefaultName = "Player Name";

    /// <summary>string: the chosen avatar, "image1" to "image6".</summary>
    public const string Picture = "pic";

    /// <summary>string: the chosen country flag.</summary>
    public const string FlagName = "flagname";

    /// <summary>int: 0 male or nothing chosen yet, 1 female; always written together with <see cref="Female"/>.</summary>
    public const string Male = "male";

    /// <summary>int: 1 female; always the same bit as <see cref="Male"/>.</summary>
    public const string Female = "Fmale";

    /// <summary>float: the volume of sound effects, 0 to 1; 1 until set.</summary>
    public const string EffectsVolume = "sfxVolume";

    /// <summary>float: the volume of the voice-over, 0 to 1; 1 until set.</summary>
    public const string VoiceVolume = "voiceVolume";

    /// <summary>int: 1 (or absent) shows the spoken lines as subtitles, 0 hides them.</summary>
    public const string Subtitles = "subtitles";

    /// <summary>int: the rendering quality, 0 to 3, or <see cref="AutoQuality"/> (also when absent) to choose it from the memory.</summary>
    public const string Quality = "quality";

    public const int AutoQuality = -1;

    /// <summary>int: 1 fills the screen, 0 (or absent) plays in a window.</summary>
    public const string Fullscreen = "fullscreen";

    /// <summary>int: 1 (or absent) waits for the display's refresh, 0 does not.</summary>
    public const string VSync = "vsync";

    /// <summary>string: the key bound to a driving action ("throttle", "brake", "left", "right", "handbrake", "camera"), as "bind.throttle".</summary>
    public static string Binding(string action) => "bind." + action;

    /// <summary>
    /// int: 1 once the level with this 0-based index has been completed. The index follows "levels"
    /// directly, in plain decimal: level 1 is "levels0", level 10 is "levels9".
    /// </summary>
    public static string Level(int levelIndex) => "levels" + levelIndex.ToString(CultureInfo.InvariantCulture);
}
