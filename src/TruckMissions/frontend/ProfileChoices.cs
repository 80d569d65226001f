namespace TruckMissions.Frontend;

/// <summary>
/// The avatar and country values the profile stores, in the order of the image lists that show
/// them. Stored values are compared exactly, letter case included; any other value shows nothing.
/// </summary>
public static class ProfileChoices
{
    public static readonly string[] Avatars = ["image1", "image2", "image3", "image4", "image5", "image6"];

    public static readonly string[] Countries =
        ["brazil", "india", "indonasia", "japan", "morocco", "pakistan", "rusia", "southafrica", "turkey", "USA"];
}
