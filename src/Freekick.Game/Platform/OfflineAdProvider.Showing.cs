namespace Freekick.Game.Platform;

public sealed partial class OfflineAdProvider
{
    private static readonly AdError NotLoaded = new(AdError.NoAdsToShow, "No ads to show");
    private static readonly AdError Busy = new(AdError.AlreadyShowing, "An ad is already showing");
    private static readonly AdError Expired = new(AdError.NoAdsToShow, "The loaded ad expired before it was shown");
    private static readonly AdError NoFill = new(AdError.NoFill, "No fill");

    public void ShowInterstitial()
    {
        if (Refused(interstitial, out var error))
        {
            // Spending the expired unit makes its loader idle, so LoadInterstitial can start
            // again; a Busy refusal leaves a ready unit untouched.
            if (error == Expired)
                interstitial.Used();
            InterstitialShowFailed?.Invoke(error);
            return;
        }
        interstitial.Used();
        Open(AdKind.Interstitial, InterstitialSeconds);
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
    }

    public void ShowRewardedVideo()
    {
        if (Refused(rewarded, out var error))
        {
            RewardedVideoShowFailed?.Invoke(error);
            return;
        }
        rewarded.Used();
        // Raised after the unit is spent, so a handler that asks IsRewardedVideoAvailable gets the
        // same answer as the event.
        RewardedVideoAvailabilityChanged?.Invoke(false);
        Open(AdKind.Rewarded, RewardedSeconds);
        RewardedVideoOpened?.Invoke();
        RewardedVideoStarted?.Invoke();
    }

    /// <summary>The placeholder's close button: the ad leaves the screen, rewarded or not.</summary>
    public void Close()
    {
        var closing = Showing;
        if (closing == AdKind.None)
            return;
        Showing = AdKind.None;
        SecondsLeft = 0f;
        Time.timeScale = heldTimeScale;
        screen?.Refresh();
        if (closing == AdKind.Interstitial)
        {
            InterstitialClosed?.Invoke();
            return;
        }
        if (RewardEarned)
            RewardedVideoEnded?.Invoke();
        RewardEarned = false;
        RewardedVideoClosed?.Invoke();
        // The next video is fetched as soon as this one is gone.
        rewarded.Start();
    }

    /// <summary>Moves loads and the shown ad's timer on; the placeholder calls it once a frame.</summary>
    internal void Tick(float realSeconds)
    {
        // A pause holds back loads as well as the running ad's timer.
        if (paused)
            return;
        if (interstitial.Tick(realSeconds))
            Finish(interstitial, InterstitialReady, InterstitialLoadFailed);
        if (rewarded.Tick(realSeconds))
        {
            if (failLoads)
                return;
            rewarded.Loaded();
            RewardedVideoAvailabilityChanged?.Invoke(true);
        }
        if (banner.Tick(realSeconds) && !failLoads)
        {
            banner.Loaded();
            BannerLoaded?.Invoke();
        }
        // Stopping at zero keeps the reward to one per showing: with 0.3 s left, a 0.5 s frame
        // clamps to 0 and rewards, and the next frame returns here.
        if (Showing == AdKind.None || SecondsLeft <= 0f)
            return;
        SecondsLeft = Math.Max(0f, SecondsLeft - realSeconds);
        if (SecondsLeft == 0f && Showing == AdKind.Rewarded)
        {
            RewardEarned = true;
            RewardedVideoRewarded?.Invoke();
        }
    }

    private void Finish(Loader loader, Action? ready, Action<AdError>? failed)
    {
        if (failLoads)
        {
            failed?.Invoke(NoFill);
            return;
        }
        loader.Loaded();
        ready?.Invoke();
    }

    private bool Refused(Loader loader, out AdError error)
    {
        // The first reason that applies wins: a shown ad, then a missing load, then a forced
        // failure. The default value means the ad may be shown.
        error = Showing != AdKind.None ? Busy : !loader.IsReady ? NotLoaded : failShows ? Expired : default;
        return error != default;
    }

    /// <summary>The game's time scale when a full-screen ad came up, given back when it closes.</summary>
    private float heldTimeScale = 1f;

    /// <summary>
    /// A full-screen ad covers the game and the game stands still under it, as a phone's game is paused
    /// while an ad has the screen: a round must not go on (a computer's shot, a countdown) unseen.
    /// </summary>
    private void Open(AdKind kind, float seconds)
    {
        heldTimeScale = Time.timeScale;
        Time.timeScale = 0f;
        Showing = kind;
        SecondsLeft = seconds;
        RewardEarned = false;
        screen?.Refresh();
    }
}
