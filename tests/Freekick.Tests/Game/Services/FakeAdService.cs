/*
 * Stands in for the ad network by writing each command to Calls as text and answering readiness
 * from two settable properties. Commands have no further effect: showing an ad neither uses up its
 * readiness nor raises an event. The test therefore plays the network's part, calling the Raise
 * methods in the order it wants the manager to see.
 */
using Freekick.Game.Platform;

namespace Freekick.Tests.Game.Services;

/// <summary>An advertising service whose readiness the test sets and whose notifications it raises.</summary>
internal sealed class FakeAdService : IAdService
{
    /// <summary>
    /// Without a subscriber an event is null, and its Raise method then does nothing.
    /// </summary>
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

    /// <summary>
    /// Stays as the test left it, even after ShowInterstitial.
    /// </summary>
    public bool interstitialReady { get; set; }

    public bool rewardedAvailable { get; set; }

    /// <summary>
    /// Entries stand in call order; tests clear the list to leave out start-up calls.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Matches the whole entry, so a command with arguments needs its full text, such as "Pause
    /// True".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    /// <summary>
    /// Records the units in the order given and leaves the key out.
    /// </summary>
    public void Init(string appKey, IReadOnlyList<string> adUnits) => Calls.Add("Init " + string.Join(",", adUnits));

    public void OnApplicationPause(bool paused) => Calls.Add("Pause " + paused);

    public void LoadBanner() => Calls.Add("LoadBanner");

    public void DisplayBanner() => Calls.Add("DisplayBanner");

    public void HideBanner() => Calls.Add("HideBanner");

    public void LoadInterstitial() => Calls.Add("LoadInterstitial");

    public bool IsInterstitialReady() => interstitialReady;

    public void ShowInterstitial() => Calls.Add("ShowInterstitial");

    public bool IsRewardedVideoAvailable() => rewardedAvailable;

    public void ShowRewardedVideo() => Calls.Add("ShowRewardedVideo");

    /// <summary>
    /// Handlers run before this returns, so their immediate effects can be checked on the next
    /// line.
    /// </summary>
    public void RaiseInterstitialReady() => InterstitialReady?.Invoke();

    public void RaiseInterstitialLoadFailed(AdError e) => InterstitialLoadFailed?.Invoke(e);

    public void RaiseInterstitialOpened() => InterstitialOpened?.Invoke();

    public void RaiseInterstitialShowSucceeded() => InterstitialShowSucceeded?.Invoke();

    public void RaiseInterstitialShowFailed(AdError e) => InterstitialShowFailed?.Invoke(e);

    public void RaiseInterstitialClicked() => InterstitialClicked?.Invoke();

    public void RaiseInterstitialClosed() => InterstitialClosed?.Invoke();

    public void RaiseRewardedOpened() => RewardedVideoOpened?.Invoke();

    public void RaiseRewardedStarted() => RewardedVideoStarted?.Invoke();

    public void RaiseRewarded() => RewardedVideoRewarded?.Invoke();

    public void RaiseRewardedEnded() => RewardedVideoEnded?.Invoke();

    public void RaiseRewardedClosed() => RewardedVideoClosed?.Invoke();

    public void RaiseAvailability(bool available) => RewardedVideoAvailabilityChanged?.Invoke(available);

    public void RaiseRewardedShowFailed(AdError e) => RewardedVideoShowFailed?.Invoke(e);

    public void RaiseBannerLoaded() => BannerLoaded?.Invoke();
}
