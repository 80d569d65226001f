using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Support;

/// <summary>
/// Shows the line of the voice clip that is playing at the bottom of the screen, and hides it when
/// no clip with a line plays. When several play at once the one started last is shown, as the
/// newest speaker is the one the player follows. The setting <see cref="SettingKey"/> turns the
/// lines off; it is read each frame, so a change shows at once.
/// </summary>
public sealed class Subtitles : Component
{
    /// <summary>int setting: 1 (or absent) shows the lines, 0 hides them.</summary>
    public const string SettingKey = "subtitles";

    /// <summary>The object shown while a line is up: the line's backing and the label.</summary>
    public SceneObject? Box;

    /// <summary>The text the line is written into.</summary>
    public Label? Line;

    /// <summary>The line on screen, or null when none is.</summary>
    public string? Showing => Box is { IsShown: true } ? Line?.Text : null;

    protected override void OnSceneStart() => Box!.Hide();

    protected override void OnFrame()
    {
        var engine = Object.Scene!.Engine;
        var line = engine.Settings.GetInt(SettingKey, 1) != 0 ? LatestLine(engine.Audio.Sources) : null;
        if (line is null)
        {
            Box!.Hide();
            return;
        }
        Line!.Text = line;
        Box!.Show();
    }

    private static string? LatestLine(IReadOnlyList<AudioSource> sources)
    {
        string? line = null;
        var latest = double.MaxValue;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.IsPlaying || source.Clip?.Subtitle is not { Length: > 0 } subtitle || source.Position >= latest)
                continue;
            latest = source.Position;
            line = subtitle;
        }
        return line;
    }
}
