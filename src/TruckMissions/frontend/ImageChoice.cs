using TruckMissions.Platform;

namespace TruckMissions.Frontend;

internal static class ImageChoice
{
    /// <summary>Shows entry <paramref name="chosen"/> and hides the other entries below <paramref name="count"/>.</summary>
    public static void ShowOnly(List<SceneObject> images, int chosen, int count)
    {
        images[chosen].Show();
        for (var i = 0; i < count; i++)
        {
            if (i != chosen)
                images[i].Hide();
        }
    }
}
