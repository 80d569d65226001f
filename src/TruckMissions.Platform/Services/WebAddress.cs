namespace TruckMissions.Platform.Services;

public static class WebAddress
{
    /// <summary>An absolute http or https address; nothing else is handed to a browser.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
