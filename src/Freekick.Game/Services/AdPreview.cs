using Freekick.Game.Platform;

namespace Freekick.Game.Services;

/// <summary>
/// A developer's way to look at the ads before the screens that call them exist: F7 asks for a level-end
/// interstitial, F8 for a rewarded video, F9 puts the banner up or down; the host's --show-ad asks for one
/// as soon as it has loaded. What came of each request goes to the log.
/// </summary>
public sealed class AdPreview : Behaviour
{
    private Action<bool> rewardedFinished = null!;

    static AdPreview() => EngineLoop.RegisterStaticReset(Reset);

    /// <summary>The ad to show once it is ready; None when nothing was asked for at start.</summary>
    public static AdKind requested { get; set; }

    /// <summary>The banner was asked for at start.</summary>
    public static bool bannerRequested { get; set; }

    protected override void Awake() => rewardedFinished = RewardedFinished;

    protected override void Update()
    {
        var ads = AdsManager.instance;
        if (!ads)
            return;
        if (Input.GetKeyDown(KeyCode.F7))
            ShowInterstitial(ads!);
        if (Input.GetKeyDown(KeyCode.F8))
            ShowRewarded(ads!);
        if (Input.GetKeyDown(KeyCode.F9) || (bannerRequested && ads!.isBannerLoaded))
        {
            bannerRequested = false;
            if (ads!.isBannerShown)
                ads.HideBanner();
            else
                ads.ShowBanner();
        }
        if (requested == AdKind.Interstitial && Ads.provider.IsInterstitialReady())
        {
            requested = AdKind.None;
            ShowInterstitial(ads!);
        }
        else if (requested == AdKind.Rewarded && ads!.isRewardedVideoAvailable)
        {
            requested = AdKind.None;
            ShowRewarded(ads);
        }
    }

    private static void ShowInterstitial(AdsManager ads) =>
        Debug.Log(ads.ShowInterstitial("level_end") ? "Ad preview: interstitial shown" : "Ad preview: no interstitial ready; a mode offer instead");

    private void ShowRewarded(AdsManager ads)
    {
        if (!ads.isRewardedVideoAvailable)
        {
            Debug.Log("Ad preview: no rewarded video ready");
            return;
        }
        ads.ShowRewarded(rewardedFinished, "SkinPopUp");
    }

    private static void RewardedFinished(bool earned) =>
        Debug.Log(earned ? "Ad preview: rewarded video watched to the end, reward earned" : "Ad preview: rewarded video closed early, no reward");

    private static void Reset()
    {
        requested = AdKind.None;
        bannerRequested = false;
    }
}
