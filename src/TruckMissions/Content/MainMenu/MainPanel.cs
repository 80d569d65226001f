/*
 * Builds the menu's home screen and fills in what the menu and profile behaviours later work on:
 * the panel, the balance and name labels, and the lists of avatar and flag pictures. PlayerCard
 * builds each picture in advance, hidden and on one shared spot, so a choice needs only an entry
 * to be shown. CoinCounter also serves other panels; each call makes a separate label, which the
 * caller stores in its own field of the menu.
 */
using System.Numerics;
using TruckMissions.Frontend;
using TruckMissions.Platform;
using TruckMissions.Platform.Ui;
using TruckMissions.State;
using static TruckMissions.Content.MainMenu.MenuUi;

namespace TruckMissions.Content.MainMenu;

/// <summary>The home of the menu: play, settings, profile, quit, the outside links, the balance and the player's card.</summary>
internal static class MainPanel
{
    public static void Build(SceneObject canvas, mainmenu menu, PlayerData profile)
    {
        var panel = Screen(canvas, "MainPanel", Backdrop, shown: true);
        menu.mainmenup = panel;

        Text(panel, "Title", Place(Top, 0, BelowTopBanner, 800, 90), "TRUCK MISSIONS", 64);
        Button(panel, "PlayButton", Place(Centre, 0, -110, 360, 84), "PLAY", Accent, menu.Play);
        Button(panel, "SettingsButton", Place(Centre, 0, -10, 360, 64), "Settings", Quiet, menu.Setting);
        // The profile panel is built after this one, so its field is still null here; the lambda
        // reads it at the click. The actions run in order, so the panel is already shown when edit
        // is called.
        Button(panel, "ProfileButton", Place(Centre, 0, 70, 360, 64), "Profile", Quiet,
            panel.Hide, () => menu.PROFILEPANEL!.Show(), profile.edit);
        Button(panel, "ExitButton", Place(Centre, 0, 150, 360, 64), "Quit", Quiet, menu.Exit);

        Button(panel, "RateUsButton", Place(Bottom, -300, -50, 260, 56), "Rate us", Card, menu.RateUs);
        Button(panel, "MoreGamesButton", Place(Bottom, 0, -50, 260, 56), "More games", Card, menu.MOreGame);
        Button(panel, "PrivacyButton", Place(Bottom, 300, -50, 260, 56), "Privacy policy", Card, menu.privecey);

        menu.TotalCoins = CoinCounter(panel);
        PlayerCard(panel, menu, profile);
    }

    /// <summary>The balance in the top-right corner, as each panel that shows it has it.</summary>
    public static Label CoinCounter(SceneObject panel)
    {
        var box = Box(panel, "Coins", Place(TopRight, -30, BelowTopBanner, 220, 60), Card);
        Text(box, "CoinsCaption", Place(TopLeft, 16, 0, 90, 60), "Coins", 24, TextAlign.Left);
        return Text(box, "CoinsValue", Place(TopRight, -16, 0, 110, 60), "0", 30, TextAlign.Right);
    }

    private static void PlayerCard(SceneObject panel, mainmenu menu, PlayerData profile)
    {
        var card = Box(panel, "PlayerCard", Place(TopLeft, 30, BelowTopBanner, 330, 110), Card);
        // Shown until the player picks an avatar or a flag; the chosen picture covers it.
        Box(card, "NoAvatar", Place(TopLeft, 12, 12, 86, 86), Quiet);
        // Position in profilepic equals the avatar's index, so the order of adding matters. Each
        // picture takes the placeholder's exact place and size and comes after it, so it covers it
        // once shown.
        for (var k = 0; k < Avatars.Count; k++)
        {
            var avatar = Avatars.Build(card, k, TopLeft, new Vector2(12, 12), 86);
            avatar.Hide();
            menu.profilepic.Add(avatar);
        }
        profile.loadname = Text(card, "PlayerName", Place(TopLeft, 112, 12, 206, 44), SaveKeys.DefaultName, 24, TextAlign.Left);
        Box(card, "NoFlag", Place(TopLeft, 112, 62, 54, 36), Quiet);
        for (var k = 0; k < Flags.Names.Length; k++)
        {
            var flag = Flags.Build(card, k, TopLeft, new Vector2(112, 62), 54);
            // A child of the flag, so the name shows and hides with it. It starts at 64, leaving
            // 10 pixels after the flag's width of 54.
            Text(flag, "Country", Place(TopLeft, 64, 0, 150, 36), Flags.Names[k], 18, TextAlign.Left);
            flag.Hide();
            menu.Flag.Add(flag);
        }
    }
}
