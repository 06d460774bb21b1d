namespace Freekick.Game.Platform;

/// <summary>
/// How the game opens links: only web addresses (http, https), each handed to the system as a single
/// argument, never through a shell; a store address ("market://details?id=…") becomes the store's web page.
/// Until the desktop host hands it the system's browser, nothing is opened (a test never starts one).
/// </summary>
public static class UrlOpener
{
    public const string StorePage = "https://play.google.com/store/apps/details?id=";

    static UrlOpener() => EngineLoop.RegisterStaticReset(() => provider = NoBrowser.Instance);

    public static IUrlOpener provider { get; set; } = NoBrowser.Instance;

    private sealed class NoBrowser : IUrlOpener
    {
        public static readonly NoBrowser Instance = new();

        public bool Open(string url)
        {
            Debug.LogWarning("Links: no browser to open '" + url + "' in.");
            return false;
        }
    }

    /// <summary>The web address <paramref name="url"/> stands for, or null when the game does not open it.</summary>
    public static string? WebAddress(string url)
    {
        if (url.StartsWith("market://details?id=", StringComparison.Ordinal))
            url = StorePage + Uri.EscapeDataString(url["market://details?id=".Length..]);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;
        return uri.AbsoluteUri;
    }

    public static bool Open(string url)
    {
        if (WebAddress(url) is not { } web)
        {
            Debug.LogWarning("Links: not opening '" + url + "': only web addresses are opened.");
            return false;
        }
        return provider.Open(web);
    }
}
