using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;
using static TruckMissions.Content.GamePlay.UiParts;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The voice-over's lines at the bottom of the screen: a dark band with the text over it, laid
/// above the black cut panels so a line stays readable through a fade, and clear of the skip button.
/// </summary>
internal static class SubtitleBar
{
    public static void Build(SceneObject ui)
    {
        var bar = Group(ui, "Subtitles", new UiRect());
        var box = Panel(bar, "Line box", At(0.5f, 1, -40, -96, 860, 76), new Colour(0, 0, 0, 0.62f), shown: true);
        box.Get<Panel>().BlocksInput = false;
        var line = Text(box, "Line", "", UiRect.Stretch(new(0, 0), new(1, 1), margin: 12), 24);
        line.Get<Label>().Colour = new Colour(1f, 0.97f, 0.86f);
        bar.Add(new Subtitles { Box = box, Line = line.Get<Label>() });
    }
}
