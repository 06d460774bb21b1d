using Freekick.Engine;
using Freekick.Game.Content;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Desktop;

/// <summary>
/// Starts the game's services for a play session: the remote settings from their address, the analytics
/// collector's address, then the service objects of the first scene. An address comes from the command
/// line, or else from the setting of the same meaning in the preferences; either is checked the same way.
/// </summary>
internal static class GameServicesStart
{
    public const string RemoteConfigSetting = "RemoteConfigAddress";
    public const string CollectorSetting = "CollectorAddress";

    public static void Start(HostOptions options)
    {
        var (remote, collector) = Addresses(options);
        RemoteConfig.provider = new HttpRemoteConfig(remote, Application.persistentDataPath);
        // Links (the rating's store page, links in texts) open in the system's browser in play only.
        UrlOpener.provider = new DesktopUrlOpener();
        // The analytics client checks its address itself and keeps events on the device when it refuses it.
        if (collector.Length > 0)
            Tovra.Analytics.Analytics.Builder.SetCollectorAddress(collector);
        AdPreview.requested = options.ShowAd switch
        {
            AdPreviewKind.Interstitial => AdKind.Interstitial,
            AdPreviewKind.Rewarded => AdKind.Rewarded,
            _ => AdKind.None,
        };
        AdPreview.bannerRequested = options.ShowAd == AdPreviewKind.Banner;
        if (options.Quality is { } quality)
            QualitySelector.PickByHand(quality);
        ServiceHubs.Create();
    }

    /// <summary>The remote settings' and the collector's addresses: the command line's, else the stored settings' (empty: none).</summary>
    internal static (string RemoteConfig, string Collector) Addresses(HostOptions options) => (
        options.RemoteConfig ?? PlayerPrefs.GetString(RemoteConfigSetting, string.Empty),
        options.Collector ?? PlayerPrefs.GetString(CollectorSetting, string.Empty));
}
