using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;
using static TruckMissions.Content.GamePlay.UiParts;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The voice-over's lines at the bottom of the screen: a dark band with the text over it, on a
/// canvas of its own that lies above the black cut panels, so a line stays readable through a
/// cut to black, and clear of the skip button and the engine buttons.
/// </summary>
internal static class SubtitleBar
{
    public static void Build(Scene scene)
    {
        var bar = scene.Add("Subtitles");
        bar.Add(new Canvas { ReferenceWidth = 1280, ReferenceHeight = 720, Scaling = CanvasScaling.Expand, AboveFades = true });
        var box = Panel(bar, "Line box", At(0.5f, 1, -20, -84, 720, 100), new Colour(0, 0, 0, 0.62f), shown: true);
        box.Get<Panel>().BlocksInput = false;
        var line = Text(box, "Line", "", UiRect.Stretch(new(0, 0), new(1, 1), margin: 10), 22);
        line.Get<Label>().Colour = new Colour(1f, 0.97f, 0.86f);
        bar.Add(new Subtitles { Box = box, Line = line.Get<Label>() });
    }
}
