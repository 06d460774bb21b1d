/*
 * Declares the notifications a subscriber hears from the provider; the showing and loading code
 * raises them synchronously, so a handler runs inside the call or frame that caused it.
 */
namespace Freekick.Game.Platform;

public sealed partial class OfflineAdProvider
{
    public event Action? InterstitialReady;
    public event Action<AdError>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialShowSucceeded;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? InterstitialClicked;
    public event Action? InterstitialClosed;

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoStarted;
    public event Action? RewardedVideoRewarded;
    public event Action? RewardedVideoEnded;
    public event Action? RewardedVideoClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action<AdError>? RewardedVideoShowFailed;

    public event Action? BannerLoaded;

    /// <summary>Taps on the placeholder's body count as clicks on the advertisement.</summary>
    internal void Click()
    {
        // The placeholder's body button calls this for either kind of ad, so a tap on a rewarded
        // video ends here without an event.
        if (Showing == AdKind.Interstitial)
            InterstitialClicked?.Invoke();
    }
}
