using Freekick.Game.UI;

namespace Freekick.Game.Services;

public sealed partial class AdsManager
{
    /// <summary>Loads the banner, once for the run; it is then only shown and hidden.</summary>
    public void RequestBanner() => service.LoadBanner();

    /// <summary>Loads an interstitial when none is ready, unless the game settings turn ads off.</summary>
    public void RequestInterstitial()
    {
        if (SocialFeatures.gameConfig.ShowBanner && !service.IsInterstitialReady())
            service.LoadInterstitial();
    }

    /// <summary>Shows the banner once it has loaded; before that only remembers that it should be up.</summary>
    public void ShowBanner()
    {
        if (!SocialFeatures.gameConfig.ShowBanner)
            return;
        if (isBannerLoaded)
            service.DisplayBanner();
        isBannerShown = true;
    }

    public void HideBanner()
    {
        if (isBannerLoaded)
            service.HideBanner();
        isBannerShown = false;
    }

    /// <summary>Shows an interstitial; true only when one was really shown. Without one ready the player
    /// is offered another game mode instead and a new one is loaded.</summary>
    public bool ShowInterstitial(string source)
    {
        if (!service.IsInterstitialReady())
        {
            ShowRandomModePopUp();
            RequestInterstitial();
            return false;
        }
        AdShownRecently = true;
        service.ShowInterstitial();
        OnInterstitialDisplayed?.Invoke(source);
        return true;
    }

    /// <summary>Shows a rewarded video whose end calls <paramref name="onFinished"/> once, with true only
    /// when the reward was earned. A newer request replaces the handler of one not yet closed. Without a
    /// video ready nothing happens and the handler is never called.</summary>
    public void ShowRewarded(Action<bool> onFinished, string source)
    {
        if (!service.IsRewardedVideoAvailable())
            return;
        AdShownRecently = true;
        isRewardedCompleted = false;
        OnRewardedFinished = onFinished;
        service.ShowRewardedVideo();
        OnRewardedDisplayed?.Invoke(source);
    }

    /// <summary>One time in four the VS mode, otherwise the race; offered by the game UI when it is there.</summary>
    public void ShowRandomModePopUp()
    {
        var vsMode = DrawsVSModeOffer();
        var ui = HyperUIController.instance;
        if (ui == null)
            return;
        if (vsMode)
            ui.ShowVSModePopUp();
        else
            ui.ShowRaceModePopUp();
    }

    /// <summary>An integer from 0 to 3; 3 offers the VS mode.</summary>
    internal static bool DrawsVSModeOffer() => Random.Range(0, 4) == 3;
}
