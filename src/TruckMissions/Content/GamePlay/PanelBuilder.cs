using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The screen overlay of the gameplay scene: the driving controls, the start-engine button, the
/// pause, loading and completion panels, the fuel panels, the black cut panels, the instruction
/// panels with their OK buttons and texts, the skip buttons and the mirror views. Every panel but
/// the mirrors starts hidden; the scripts bring each one up.
/// </summary>
internal static class PanelBuilder
{
    /// <summary>The instruction panel each OK button closes, by OK button entry.</summary>
    private static readonly int[] PanelOfOkButton = [0, 1, 2, 3, 4, 7, 8, 9, 10];

    /// <summary>The instruction panel each instruction text is shown on, by text entry.</summary>
    private static readonly int[] PanelOfText = [0, 1, 1, 3, 4, 7, 8, 9, 10, 10];

    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        var ui = c.Ui;

        var hud = ui.AddChild("HUD");
        hud.AddChild("Pause button");
        var mirrors = hud.AddChild("Mirrors");
        d.Miror1 = mirrors.AddChild("Miror1");
        d.miror2 = mirrors.AddChild("miror2");

        d.controol = Hidden(ui, "controol");
        foreach (var control in new[]
                 {
                     "Steer left", "Steer right", "Accelerate", "Brake", "Engine off", "Engine on", "Brake lights on",
                     "Brake lights off", "Wiper on", "Wiper off", "Music on", "Music off", "Steering wheel", "Touch buttons",
                 })
            d.controol.AddChild(control);
        d.startengine = Hidden(ui, "startengine");

        d.pauseP = Hidden(ui, "pauseP");
        foreach (var button in new[] { "Resume", "Home", "Restart" })
            d.pauseP.AddChild(button);
        d.CompleteP = Hidden(ui, "CompleteP");
        foreach (var part in new[] { "Next", "Home", "Restart", "comptotalcoins", "GetCoins", "bar_coins" })
            d.CompleteP.AddChild(part);

        d.fuelfiligP = Hidden(ui, "fuelfiligP");
        d.fuelfilL2P = Hidden(ui, "fuelfilL2P");
        d.texfuel = Hidden(ui, "texfuel");
        d.fuellowP = Hidden(ui, "fuellowP");

        var instructions = ui.AddChild("Instructions");
        for (var i = 0; i < 12; i++)
            d.instructionP.Add(Hidden(instructions, $"instructionP{i}"));
        for (var i = 0; i < PanelOfText.Length; i++)
            d.tex.Add(Hidden(d.instructionP[PanelOfText[i]], $"tex{i}"));
        for (var i = 0; i < PanelOfOkButton.Length; i++)
            d.OKbutton.Add(Hidden(d.instructionP[PanelOfOkButton[i]], $"OKbutton{i}"));

        var skips = ui.AddChild("Skip buttons");
        for (var i = 0; i < 13; i++)
            d.Skip.Add(Hidden(skips, $"Skip{i}"));

        // The cut panels lie over everything else the overlay shows, and the loading panel over them.
        d.blackP = Black(ui, "blackP");
        d.BlackP1 = Black(ui, "BlackP1");
        d.BlackP2 = Black(ui, "BlackP2");
        d.BlackP3 = Black(ui, "BlackP3");
        d.BlackP4 = Black(ui, "BlackP4");
        d.loadingpanel = Hidden(ui, "loadingpanel");
    }

    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var panel = parent.AddChild(name);
        panel.Hide();
        return panel;
    }

    private static SceneObject Black(SceneObject parent, string name)
    {
        var panel = Hidden(parent, name);
        panel.Add(new BlackFade());
        return panel;
    }
}
