/*
 * Builds the quit question hidden and hands it to the menu as Exitp; both answers call the menu's
 * own handlers, so showing and closing the panel is left to the menu.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>Asks before the game quits.</summary>
internal static class ExitPanel
{
    public static void Build(SceneObject canvas, mainmenu menu)
    {
        var panel = Screen(canvas, "ExitPanel", Backdrop, shown: false);
        menu.Exitp = panel;

        Text(panel, "Question", Place(Centre, 0, -90, 800, 80), "Quit the game?", 48);
        Button(panel, "YesButton", Place(Centre, -160, 40, 260, 70), "Yes", Quiet, menu.Yess);
        Button(panel, "NoButton", Place(Centre, 160, 40, 260, 70), "No", Accent, menu.No);
    }
}
