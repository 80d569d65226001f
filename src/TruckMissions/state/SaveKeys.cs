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

    /// <summary>
    /// int: 1 once the level with this 0-based index has been completed. The index follows "levels"
    /// directly, in plain decimal: level 1 is "levels0", level 10 is "levels9".
    /// </summary>
    public static string Level(int levelIndex) => "levels" + levelIndex.ToString(CultureInfo.InvariantCulture);
}
