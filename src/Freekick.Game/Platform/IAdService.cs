namespace Freekick.Game.Platform;

/// <summary>
/// The advertising service: a banner, interstitials and rewarded videos, loaded ahead and shown on request,
/// with a notification for every step. Notifications may come from outside the frame loop; whoever reacts
/// to them in the game defers what touches the scene.
/// </summary>
public interface IAdService
{
    /// <summary>The banner's height on the 1080-wide canvas (a standard phone banner): the banner is drawn
    /// this tall at the bottom, and the game's bottom rows keep clear of it while it is up.</summary>
    public const float BannerHeight = 150f;

    event Action? InterstitialReady;
    event Action<AdError>? InterstitialLoadFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialShowSucceeded;
    event Action<AdError>? InterstitialShowFailed;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;

    event Action? RewardedVideoOpened;
    event Action? RewardedVideoStarted;
    event Action? RewardedVideoRewarded;
    event Action? RewardedVideoEnded;
    event Action? RewardedVideoClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action<AdError>? RewardedVideoShowFailed;

    event Action? BannerLoaded;

    /// <summary>Starts the service with the application's key and the ad units it will serve.</summary>
    void Init(string appKey, IReadOnlyList<string> adUnits);

    /// <summary>The application went to the background (true) or came back (false).</summary>
    void OnApplicationPause(bool paused);

    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo();
}
