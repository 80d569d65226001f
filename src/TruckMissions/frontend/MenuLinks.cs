namespace TruckMissions.Frontend;

/// <summary>
/// The outside addresses the menu opens in the browser. They are configuration of the release:
/// the store links carry the listing's id with English and the United States as language and region.
/// </summary>
public static class MenuLinks
{
    /// <summary>This game's store listing.</summary>
    public const string RateUs = "https://store.example.com/apps/details?id=com.truckmissions.game&hl=en&gl=US";

    /// <summary>The maker's developer page in the store.</summary>
    public const string MoreGames = "https://store.example.com/apps/dev?id=truckmissions.studio&hl=en&gl=US";

    /// <summary>Another game's store listing, offered from the mode selection.</summary>
    public const string OtherGame = "https://store.example.com/apps/details?id=com.truckmissions.offroad&hl=en&gl=US";

    public const string PrivacyPolicy = "https://truckmissions.example.com/privacy-policy";
}
