/*
 * Turns the ad service's notifications into the manager's state, sound, events and analytics.
 * Opening either kind of video mutes the game; a close, or an interstitial that fails to show,
 * restores the sound. The rewarded and banner results take a second step: the notification queues
 * a delegate on the main-thread dispatcher, and that delegate reads the flags when it runs.
 */
using Freekick.Game.Levels;
using Freekick.Game.Platform;

namespace Freekick.Game.Services;

public sealed partial class AdsManager
{
    /// <summary>
    /// Start calls this before service.Init, so notifications raised during initialisation already
    /// find their handlers.
    /// </summary>
    private void Subscribe()
    {
        service.InterstitialOpened += Mute;
        service.InterstitialClosed += InterstitialClosed;
        service.InterstitialShowFailed += InterstitialShowFailed;
        service.InterstitialLoadFailed += InterstitialLoadFailed;
        service.RewardedVideoOpened += Mute;
        service.RewardedVideoStarted += RewardedVideoStarted;
        service.RewardedVideoRewarded += RewardedVideoRewarded;
        service.RewardedVideoClosed += RewardedVideoClosed;
        service.RewardedVideoAvailabilityChanged += RewardedAvailabilityChanged;
        service.RewardedVideoShowFailed += RewardedVideoShowFailed;
        service.BannerLoaded += BannerLoaded;
    }

    /// <summary>
    /// Must mirror Subscribe line for line, or the service would keep calling into a destroyed
    /// manager. Removing a handler that was never added does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        service.InterstitialOpened -= Mute;
        service.InterstitialClosed -= InterstitialClosed;
        service.InterstitialShowFailed -= InterstitialShowFailed;
        service.InterstitialLoadFailed -= InterstitialLoadFailed;
        service.RewardedVideoOpened -= Mute;
        service.RewardedVideoStarted -= RewardedVideoStarted;
        service.RewardedVideoRewarded -= RewardedVideoRewarded;
        service.RewardedVideoClosed -= RewardedVideoClosed;
        service.RewardedVideoAvailabilityChanged -= RewardedAvailabilityChanged;
        service.RewardedVideoShowFailed -= RewardedVideoShowFailed;
        service.BannerLoaded -= BannerLoaded;
    }

    /// <summary>
    /// Volume is set to a fixed value, not counted, so one Unmute ends any number of mutes.
    /// </summary>
    private static void Mute() => AudioListener.volume = 0f;

    private static void Unmute() => AudioListener.volume = 1f;

    private void InterstitialClosed()
    {
        RequestInterstitial();
        Unmute();
        // Taken at the close, so the time spent watching does not count towards the interval since
        // the last ad.
        LevelCreator.LastAdShowTime = Time.time;
    }

    /// <summary>
    /// ShowInterstitial has already returned true by now, so the mode offer is made here instead.
    /// </summary>
    private void InterstitialShowFailed(AdError error)
    {
        ShowRandomModePopUp();
        RecordProblem("ad_failed_to_display", error);
        Unmute();
    }

    /// <summary>
    /// No reload here: the repeating request tries again within InterstitialRequestInterval.
    /// </summary>
    private static void InterstitialLoadFailed(AdError error) => RecordProblem("ad_failed_to_load", error);

    private void RewardedVideoStarted() => isRewardedCompleted = false;

    private void RewardedVideoRewarded() => isRewardedCompleted = true;

    /// <summary>The caller hears of the reward at the end of the frame: the close may come from outside it.</summary>
    private void RewardedVideoClosed()
    {
        TovraMainThreadDispatcher.Run(raiseRewardedFinished);
        Unmute();
    }

    private void RewardedAvailabilityChanged(bool available) => OnRewardedAvailabilityChanged?.Invoke(available);

    private static void RewardedVideoShowFailed(AdError error) =>
        Debug.Log("Rewarded Video ShowFailed " + error.code + " - " + error.description);

    private void BannerLoaded()
    {
        isBannerLoaded = true;
        TovraMainThreadDispatcher.Run(raiseBannerDisplayed);
    }

    /// <summary>The handler is spent by its call: a second close notification cannot pay a reward twice.</summary>
    private void RaiseRewardedFinished()
    {
        var handler = OnRewardedFinished;
        // Cleared before the call, so a handler that requests another video keeps its newly stored
        // one.
        OnRewardedFinished = null;
        handler?.Invoke(isRewardedCompleted);
    }

    /// <summary>
    /// HideBanner called between loading and this queued call clears isBannerShown, and the banner
    /// then stays down.
    /// </summary>
    private void RaiseBannerDisplayed()
    {
        // A banner asked for before it had loaded goes up now.
        if (isBannerShown && SocialFeatures.gameConfig.ShowBanner)
            service.DisplayBanner();
        OnBannerDisplayed?.Invoke();
    }

    private static void RecordProblem(string eventName, AdError error)
    {
        if (Tovra.Analytics.Analytics.instance)
            Tovra.Analytics.Analytics.LogEvent(eventName, new Dictionary<string, object>(2) { ["code"] = error.code, ["description"] = error.description });
    }
}
