using System.Globalization;
using TruckMissions.Frontend;
using TruckMissions.State;

namespace TruckMissions.Mission;

public sealed partial class player
{
    /// <summary>
    /// Records the level chosen in the menu as completed and pays for it, every time, replays
    /// included. The panel shows the balance as it was before this payment.
    /// </summary>
    private void Reward()
    {
        Progress.RecordCompletion(Engine.Settings, mainmenu.levelNo, balance =>
        {
            // "500": a literal 5 before two digit places, so 7 earned coins read 507.
            Wired(GetCoins, nameof(GetCoins)).Text = getcoins.ToString("500", CultureInfo.InvariantCulture);
            Wired(comptotalcoins, nameof(comptotalcoins)).Text = balance.ToString(CultureInfo.InvariantCulture);
        });
    }
}
