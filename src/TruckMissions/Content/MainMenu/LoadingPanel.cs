using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>Covers the menu while the level loads: the percent ring, and the loading ads.</summary>
internal static class LoadingPanel
{
    public static void Build(SceneObject canvas, mainmenu menu)
    {
        var panel = Screen(canvas, "LoadingPanel", Backdrop, shown: false);
        // Nothing behind the loading screen can be pressed while it is up.
        panel.Get<Panel>().Modal = true;
        menu.loadingP = panel;

        Text(panel, "Title", Place(Centre, 0, -200, 800, 70), "Loading mission", 44);
        var ring = panel.AddChild("Ring");
        ring.Add(Place(Centre, 0, 0, 220, 220));
        var image = ring.Add(new Panel
        {
            Colour = Accent,
            FillMode = FillMode.Radial360,
            FillOrigin = FillOrigin.Top,
            FillAmount = 0,
            RingWidth = 22,
        });
        var percent = Text(panel, "Percent", Place(Centre, 0, 0, 200, 60), "0%", 40);
        panel.Add(new RadialProgressBar { image = image, loadingpercent = percent });
        panel.Add(new loadingadd());
    }
}
