/*
 * Builds the mode screen hidden and hands the menu the panel, the group of mode buttons and a
 * balance label of its own. Each button calls a handler of the menu, which decides what happens
 * next.
 */
using TruckMissions.Frontend;
using TruckMissions.Platform;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>Reached by Play: the career of ten missions, another game's listing, and the way back.</summary>
internal static class ModeSelectionPanel
{
    public static void Build(SceneObject canvas, mainmenu menu)
    {
        var panel = Screen(canvas, "ModeSelectionPanel", Backdrop, shown: false);
        menu.ModselectionP = panel;

        Text(panel, "Title", Place(Top, 0, BelowTopBanner, 800, 70), "Choose a mode", 52);
        // Both mode buttons hang under this one object, so they can be hidden together while the
        // title, Back and the balance stay.
        var modes = panel.AddChild("Modes");
        menu.SelectM = modes;
        Button(modes, "CareerButton", Place(Centre, -200, 0, 360, 220), "Career\n10 missions", Accent, menu.DAEAVINGMOD);
        Button(modes, "OtherGameButton", Place(Centre, 200, 0, 360, 220), "More trucking\nin the store", Quiet, menu.addMOD);
        Button(panel, "BackButton", Place(Bottom, 0, -70, 260, 60), "Back", Card, menu.Back);
        menu.modpanelstotalcoin = MainPanel.CoinCounter(panel);
    }
}
