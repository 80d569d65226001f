using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>
/// One button per level. Level 1 is always open; the button of level n + 2 is entry n of the
/// menu's level list, locked until the level with index n has been completed.
/// </summary>
internal static class LevelSelectionPanel
{
    public const int Levels = 10;

    public static void Build(SceneObject canvas, mainmenu menu)
    {
        var panel = Screen(canvas, "LevelSelectionPanel", Backdrop, shown: false);
        menu.LevelselectionP = panel;

        Text(panel, "Title", Place(Top, 0, BelowTopBanner, 800, 70), "Choose a mission", 52);
        for (var index = 0; index < Levels; index++)
        {
            var button = LevelButton(panel, menu, index);
            if (index > 0)
                menu.levelbatton.Add(button.Object);
        }
        Button(panel, "BackButton", Place(Bottom, 0, -60, 260, 60), "Back", Card, menu.BackLevel);
        menu.levelselectedtotalcoin = MainPanel.CoinCounter(panel);
    }

    private static Button LevelButton(SceneObject panel, mainmenu menu, int index)
    {
        var column = index % 5;
        var row = index / 5;
        var holder = panel.AddChild($"Level{index + 1}");
        holder.Add(Place(Centre, (column - 2) * 210, row * 190 - 80, 180, 160));
        holder.Add(new Panel { Colour = Accent, CornerRadius = 14 });
        var button = holder.Add(new Button { Interactable = index == 0 });
        button.Clicked.Add(() => menu.Levelselection(index));
        button.Clicked.Add(menu.SelectL);
        if (index > 0)
        {
            // The lock is the first child, as the unlock scan expects.
            var padlock = Box(holder, "Lock", new UiRect(), Shade);
            Text(padlock, "LockCaption", Place(Bottom, 0, -20, 160, 30), "locked", 20);
        }
        Caption(holder, $"{index + 1}", 56);
        return button;
    }
}
