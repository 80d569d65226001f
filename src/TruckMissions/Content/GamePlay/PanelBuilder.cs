using TruckMissions.Content.Driving;
using TruckMissions.Level;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;
using TruckMissions.Platform.Ui;
using TruckMissions.Platform.Vehicles;
using TruckMissions.Support;
using static TruckMissions.Content.GamePlay.UiParts;

namespace TruckMissions.Content.GamePlay;

/// <summary>
/// The screen overlay of the gameplay scene, drawn in the order built: the pause button and the
/// mirrors, the driving controls, the start-engine button, the instruction panels with their OK
/// buttons and texts, the fuel panels, the black cut panels, the skip buttons, and last the pause,
/// completion and loading panels, which lie over everything and take every click while shown.
/// Every panel but the mirrors starts hidden; the scripts bring each one up.
/// </summary>
internal static class PanelBuilder
{
    /// <summary>The instruction panel each OK button closes, by OK button entry.</summary>
    private static readonly int[] PanelOfOkButton = [0, 1, 2, 3, 4, 7, 8, 9, 10];

    /// <summary>The instruction panel each instruction text is shown on, by text entry.</summary>
    private static readonly int[] PanelOfText = [0, 1, 1, 3, 4, 7, 8, 9, 10, 10];

    private static readonly string[] Instructions =
    [
        "Drive the truck to the fuel station and fill it up.",
        "Take the oil tank to the refinery.",
        "Deliver the oil tanker to the gas station.",
        "Load the wood and bring it to the timber yard.",
        "Carry the medicine trailer to the hospital.",
        "Tow the broken truck to the workshop.",
        "Take the pipes from the harbour to the site.",
        "Deliver the tractor trailer to the farm.",
        "Move the transformer to the power station.",
        "Bring the second transformer to the grid.",
    ];

    private static readonly Dictionary<int, string> Notices = new()
    {
        [2] = "Toll plaza: pay to pass.",
        [5] = "Your truck is damaged! Drive slowly.",
        [6] = "The medicine has arrived.",
        [11] = "Rest area: take a break.",
    };

    public static void Build(GamePlayContent c)
    {
        var d = c.Director;
        var ui = c.Ui;
        ui.Add(new Canvas { ReferenceWidth = 1280, ReferenceHeight = 720, Scaling = CanvasScaling.Expand });

        // Laid out so nothing overlaps on the reference canvas: the dashboard and the mirrors along
        // the top, the engine buttons above the steering at the bottom left, the cab buttons in two
        // rows between the steering and the pedals.
        var hud = Group(ui, "HUD", new UiRect());
        Button(hud, "Pause button", "II", At(1, 0, -70, 60, 90, 64), QuietButtonColour, d.pausebutton);
        // The engine buttons stay outside the driving controls, which a stopped engine hides.
        var engineOff = Button(hud, "Engine off", "Engine off", At(0, 1, 40, -370, 170, 56), QuietButtonColour, d.engineStop);
        var engineOn = Button(hud, "Engine on", "Engine on", At(0, 1, 40, -305, 170, 56), QuietButtonColour, d.engineOn);
        var mirrorGlass = new Colour(0.55f, 0.65f, 0.75f, 0.85f);
        d.Miror1 = Panel(hud, "Miror1", At(0, 0, 310, 70, 220, 80), mirrorGlass, shown: true);
        d.miror2 = Panel(hud, "miror2", At(1, 0, -310, 70, 220, 80), mirrorGlass, shown: true);
        // The mirrors and the engine buttons are the cab's: the films have the screen without them.
        hud.Add(new DrivingViewOnly { DriveCamera = d.drivecamera, Parts = [engineOff, engineOn, d.Miror1, d.miror2] });

        d.controol = Group(ui, "controol", new UiRect(), shown: false);
        var vehicle = d.truckplyear!.Get<VehicleController>();
        d.controol.Add(new DrivingControls { Vehicle = vehicle });
        DrivingControlsBuilder.Build(d.controol, d.Bup, d.Bdown);
        DashboardBuilder.Build(d.controol, vehicle);
        BuildGuide(d.controol, c);
        var cab = Group(d.controol, "Cab buttons", At(0.5f, 1, 0, -30, 650, 110));
        (string Name, string Caption, Action Command)[] cabButtons =
        [
            ("Brake lights on", "Lights on", d.Bup), ("Brake lights off", "Lights off", d.Bdown), ("Wiper on", "Wiper on", d.wapperbutton), ("Wiper off", "Wiper off", d.wapperbutton1),
            ("Music on", "Music on", d.soundOn), ("Music off", "Music off", d.soundOf), ("Steering wheel", "Use wheel", d.SteeringControl), ("Touch buttons", "Use buttons", d.ScreenTouch),
        ];
        for (var i = 0; i < cabButtons.Length; i++)
            Button(cab, cabButtons[i].Name, cabButtons[i].Caption, At(0, 0, 165 * (i % 4), 60 * (i / 4), 155, 50), QuietButtonColour, cabButtons[i].Command);

        d.startengine = Button(ui, "startengine", "Start engine", At(0.5f, 1, 0, -130, 280, 84), ButtonColour, d.startE);
        d.startengine.Hide();

        BuildInstructions(c);

        d.fuelfiligP = Notice(ui, "fuelfiligP", "Filling the tank...");
        d.fuelfilL2P = Notice(ui, "fuelfilL2P", "Unloading the oil...");
        d.texfuel = Text(ui, "texfuel", "Fuel: full", At(0.5f, 0, 0, 160, 400, 40), shown: false);
        d.fuellowP = Notice(ui, "fuellowP", "The station's fuel was low. Well done!");

        // The cut panels: a fade to black before each cut and one out of black after it, and two letterbox frames for the longer stretches.
        d.blackP = Fade(ui, "blackP");
        d.BlackP1 = Fade(ui, "BlackP1");
        // The cover shown at each cut opens the new shot out of black, so the stretches it stays up are seen.
        d.BlackP2 = Fade(ui, "BlackP2");
        d.BlackP2.Get<BlackFade>().Reveals = true;
        d.BlackP2.Get<BlackFade>().FadeSeconds = 1.2;
        d.BlackP3 = Letterbox(ui, "BlackP3", 80);
        d.BlackP4 = Letterbox(ui, "BlackP4", 120);

        var skips = Group(ui, "Skip buttons", new UiRect());
        Action?[] skipCommands =
        [
            d.L1Skip, d.L1SceneSkip, d.L2Skip, d.L2SceneSkip, d.L3Skip, d.L4Skip, d.L4SceneSkip, d.L5Skip, d.L6Skip, null, d.L7Skip, d.L9Skip, d.L8Skip,
        ];
        for (var i = 0; i < skipCommands.Length; i++)
        {
            var skip = skipCommands[i] is { } command
                ? Button(skips, $"Skip{i}", "Skip", At(1, 1, -110, -60, 170, 60), QuietButtonColour, command)
                : Panel(skips, $"Skip{i}", At(1, 1, -110, -60, 170, 60), QuietButtonColour);
            skip.Hide();
            d.Skip.Add(skip);
        }

        // The pause and completion panels bring their ads with them, and the loading panel its own.
        d.pauseP = Panel(ui, "pauseP", At(0.5f, 0.5f, 0, 0, 520, 380), PanelColour, modal: true);
        d.pauseP.Add(new gameplayadd());
        Text(d.pauseP, "Title", "Paused", At(0.5f, 0, 0, 50, 400, 50), 40);
        Button(d.pauseP, "Resume", "Resume", At(0.5f, 0, 0, 140, 300, 64), ButtonColour, d.resumebotton);
        Button(d.pauseP, "Restart", "Restart", At(0.5f, 0, 0, 220, 300, 64), QuietButtonColour, d.restartbutton);
        Button(d.pauseP, "Home", "Home", At(0.5f, 0, 0, 300, 300, 64), QuietButtonColour, d.Homebotton);

        d.CompleteP = Panel(ui, "CompleteP", At(0.5f, 0.5f, 0, 0, 620, 440), PanelColour, modal: true);
        d.CompleteP.Add(new gameplayadd());
        Text(d.CompleteP, "Title", "Level complete", At(0.5f, 0, 0, 50, 500, 50), 40);
        // The balance shown is the one before this level's reward; the line under both says where the reward goes.
        Text(d.CompleteP, "Total caption", "Your coins", At(0.5f, 0, -130, 105, 240, 30), 22);
        Text(d.CompleteP, "comptotalcoins", "0", At(0.5f, 0, -130, 135, 240, 44), 36);
        Text(d.CompleteP, "Reward caption", "Reward", At(0.5f, 0, 130, 105, 240, 30), 22);
        Text(d.CompleteP, "GetCoins", "500", At(0.5f, 0, 130, 135, 240, 44), 36);
        Text(d.CompleteP, "bar_coins", "The reward is added to your coins.", At(0.5f, 0, 0, 188, 520, 30), 20);
        Button(d.CompleteP, "Next", "Next", At(0.5f, 1, 0, -110, 300, 64), ButtonColour, d.Next);
        Button(d.CompleteP, "Restart", "Restart", At(0.5f, 1, -160, -30, 280, 60), QuietButtonColour, d.restartbutton);
        Button(d.CompleteP, "Home", "Home", At(0.5f, 1, 160, -30, 280, 60), QuietButtonColour, d.Homebotton);

        d.loadingpanel = Panel(ui, "loadingpanel", new UiRect(), new Colour(0.02f, 0.02f, 0.03f), modal: true);
        d.loadingpanel.Add(new loadingadd());
        Text(d.loadingpanel, "Text", "Loading...", At(0.5f, 0.5f, 0, 0, 400, 60), 40);
    }

    private static void BuildInstructions(GamePlayContent c)
    {
        var d = c.Director;
        var group = Group(c.Ui, "Instructions", new UiRect());
        for (var i = 0; i < 12; i++)
        {
            var panel = Panel(group, $"instructionP{i}", At(0.5f, 0.5f, 0, 0, 660, 360), PanelColour);
            if (Notices.TryGetValue(i, out var notice))
                Text(panel, "Message", notice, At(0.5f, 0, 0, 120, 580, 120), 30);
            d.instructionP.Add(panel);
        }
        for (var i = 0; i < PanelOfText.Length; i++)
            d.tex.Add(Text(d.instructionP[PanelOfText[i]], $"tex{i}", Instructions[i], At(0.5f, 0, 0, 120, 580, 160), 30, shown: false));
        for (var i = 0; i < PanelOfOkButton.Length; i++)
        {
            var panel = d.instructionP[PanelOfOkButton[i]];
            var ok = Button(panel, $"OKbutton{i}", "OK", At(0.5f, 1, 0, -60, 220, 64), ButtonColour, OkCommands(d, i, panel));
            ok.Hide();
            d.OKbutton.Add(ok);
        }
    }

    /// <summary>
    /// The toll's OK button hands the truck back; every intro's OK button brings up the
    /// start-engine button and closes its own panel.
    /// </summary>
    private static Action[] OkCommands(Gameplay d, int okButton, SceneObject panel) => okButton switch
    {
        0 => [d.okbutton],
        2 => [panel.Hide, d.controol!.Show],
        _ => [d.okbutton, panel.Hide],
    };

    private static SceneObject Notice(SceneObject ui, string name, string text)
    {
        var panel = Panel(ui, name, At(0.5f, 0.5f, 0, 0, 560, 200), PanelColour);
        Text(panel, "Text", text, new UiRect(), 30);
        return panel;
    }

    private static SceneObject Fade(SceneObject ui, string name)
    {
        var panel = ui.AddChild(name);
        panel.Add(new BlackFade());
        panel.Hide();
        return panel;
    }

    private static SceneObject Letterbox(SceneObject ui, string name, float barHeight)
    {
        var frame = Group(ui, name, new UiRect(), shown: false);
        frame.AddChild("Top").Add(new UiRect { AnchorMin = new(0, 0), AnchorMax = new(1, 0), Pivot = new(0.5f, 0), Size = new(0, barHeight) });
        frame.AddChild("Bottom").Add(new UiRect { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), Size = new(0, barHeight) });
        foreach (var bar in frame.Children)
            bar.Add(new Panel { Colour = Colour.Black });
        return frame;
    }

    /// <summary>The arrow to the next goal between the mirrors, and the line saying what to do there under them.</summary>
    private static void BuildGuide(SceneObject controls, GamePlayContent c)
    {
        var shade = new Colour(0.08f, 0.1f, 0.14f, 0.7f);
        var compass = Panel(controls, "Compass", At(0.5f, 0, 0, 70, 200, 80), shade, shown: true);
        var arrow = Text(compass, "Arrow", "", At(0, 0, 8, 4, 80, 72), fontSize: 56);
        var distance = Text(compass, "Distance", "", At(0, 0, 88, 20, 104, 40), fontSize: 26);
        var line = Panel(controls, "Objective", At(0.5f, 0, 0, 162, 640, 40), shade, shown: true);
        var objective = Text(line, "Text", "", new UiRect(), fontSize: 24);
        controls.Add(new RouteGuide
        {
            Levels = c.Director.levels,
            Truck = c.Director.truckplyear,
            Arrow = arrow.Get<Label>(),
            Distance = distance.Get<Label>(),
            Objective = objective.Get<Label>(),
        });
    }
}
