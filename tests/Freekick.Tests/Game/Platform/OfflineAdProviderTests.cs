using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Tests.Game.Services;

namespace Freekick.Tests.Game.Platform;

/// <summary>The offline ad provider behind the ad service, played through its placeholder on screen.</summary>
public sealed class OfflineAdProviderTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly OfflineAdProvider provider = new(interstitialSeconds: 5f, rewardedSeconds: 10f);

    public OfflineAdProviderTests()
    {
        fixture.Harness.SetScreen(1080, 1920);
        Ads.provider = provider;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
    }

    public void Dispose() => fixture.Dispose();

    private static AdsManager Manager => AdsManager.instance!;

    private static OfflineAdScreen Screen => EngineObject.FindObjectOfType<OfflineAdScreen>()!;

    /// <summary>Taps the placeholder's close button where it is drawn.</summary>
    private void TapClose()
    {
        var centre = Screen.closeButton.GetComponent<RectTransform>()!.screenRect.center;
        fixture.Harness.Touch(centre);
        fixture.Harness.Release();
    }

    [Fact]
    public void UnitsAreReadyHalfASecondAfterTheyAreAskedFor()
    {
        Assert.False(Manager.isRewardedVideoAvailable);
        Assert.False(provider.IsInterstitialReady());

        fixture.Harness.AdvanceSeconds(0.7);

        Assert.True(Manager.isRewardedVideoAvailable);
        Assert.True(provider.IsInterstitialReady());
        Assert.True(Manager.isBannerLoaded);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1f)]
    [InlineData(false, 0.25f)]
    public void TheGameStandsStillUnderAFullScreenAdAndGoesOnAsItWasWhenItCloses(bool interstitial, float scale)
    {
        fixture.Harness.AdvanceSeconds(1);
        Time.timeScale = scale;
        if (interstitial)
            Manager.ShowInterstitial("LevelEnd");
        else
            Manager.ShowRewarded(_ => { }, "SkinPopUp");
        fixture.Harness.Frame();
        var before = Time.time;
        fixture.Harness.AdvanceSeconds(3);
        Assert.Equal(before, Time.time);

        fixture.Harness.AdvanceSeconds(10);
        TapClose();
        Assert.Equal(scale, Time.timeScale);
        fixture.Harness.AdvanceSeconds(1);
        Assert.True(Time.time > before, "the game's time did not go on after the ad");
    }

    [Fact]
    public void ARewardedVideoWatchedToItsEndRewardsAndTheGameGetsItsSoundBack()
    {
        fixture.Harness.AdvanceSeconds(1);
        var heard = new List<bool>();

        Manager.ShowRewarded(heard.Add, "SkinPopUp");
        fixture.Harness.Frame();
        Assert.True(Screen.fullScreenObject.activeSelf);
        Assert.Equal("Reward in 10 s", Screen.timerText.text);
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(Input.IsPointerOverUI());

        fixture.Harness.AdvanceSeconds(10);
        Assert.Equal("Reward earned: close to collect", Screen.timerText.text);
        TapClose();

        Assert.Equal([true], heard);
        Assert.False(Screen.fullScreenObject.activeSelf);
        Assert.Equal(1f, AudioListener.volume);
        fixture.Harness.AdvanceSeconds(0.6);
        Assert.True(Manager.isRewardedVideoAvailable);
    }

    [Fact]
    public void ARewardedVideoClosedEarlyGivesNothing()
    {
        fixture.Harness.AdvanceSeconds(1);
        var heard = new List<bool>();
        Manager.ShowRewarded(heard.Add, "ContinueLevelButton");

        fixture.Harness.AdvanceSeconds(3);
        TapClose();

        Assert.Equal([false], heard);
    }

    [Fact]
    public void AnInterstitialIsShownOnceThenLoadedAgainAfterItCloses()
    {
        fixture.OpenGameUI();

        Assert.True(Manager.ShowInterstitial("level_end"));
        fixture.Harness.Frame();
        Assert.Equal("Advertisement", Screen.fullScreenObject.GetComponentInChildren<Text>()!.text);
        Assert.False(Manager.ShowInterstitial("level_end"));
        Assert.Contains(ServicesFixture.PopUpOnScreen, ServicesFixture.ModeOffers);

        fixture.Harness.AdvanceSeconds(5);
        Assert.Equal("You can close this ad", Screen.timerText.text);
        TapClose();
        fixture.Harness.AdvanceSeconds(0.6);

        Assert.True(provider.IsInterstitialReady());
    }

    [Fact]
    public void ShowingWhatIsNotLoadedFailsAsANetworkDoes()
    {
        var failures = new List<AdError>();
        provider.InterstitialShowFailed += failures.Add;
        provider.RewardedVideoShowFailed += failures.Add;

        provider.ShowInterstitial();
        provider.ShowRewardedVideo();

        Assert.Equal([AdError.NoAdsToShow, AdError.NoAdsToShow], failures.Select(f => f.code));
        Assert.Equal(AdError.NoAdsToShow, Assert.Single(ServicesFixture.EventsOfType("ad_failed_to_display")).GetProperty("code").GetInt32());
        Assert.Contains(fixture.Harness.Logged, l => l.message.StartsWith("Rewarded Video ShowFailed 509", StringComparison.Ordinal));
    }

    [Fact]
    public void WithNoFillLoadsFailAndAreReported()
    {
        provider.failLoads = true;

        fixture.Harness.AdvanceSeconds(11);

        Assert.False(Manager.isRewardedVideoAvailable);
        Assert.False(Manager.isBannerLoaded);
        var failed = ServicesFixture.EventsOfType("ad_failed_to_load");
        Assert.Equal(2, failed.Count); // the first load and the retry ten seconds later
        Assert.Equal("No fill", failed[0].GetProperty("description").GetString());
    }

    [Fact]
    public void ALoadedAdThatFailsToShowOffersAModeAndIsReported()
    {
        fixture.OpenGameUI();
        provider.failShows = true;

        Manager.ShowInterstitial("level_end");

        Assert.Contains(ServicesFixture.PopUpOnScreen, ServicesFixture.ModeOffers);
        Assert.Single(ServicesFixture.EventsOfType("ad_failed_to_display"));
        Assert.False(Screen.fullScreenObject.activeSelf);
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void TheBannerStripFollowsShowAndHide()
    {
        fixture.Harness.AdvanceSeconds(1);

        Manager.ShowBanner();
        Assert.True(Screen.bannerObject.activeSelf);
        Manager.HideBanner();
        Assert.False(Screen.bannerObject.activeSelf);
    }

    [Fact]
    public void ABannerAskedForBeforeItLoadedGoesUpWhenItDoes()
    {
        Manager.ShowBanner();
        Assert.False(Screen.bannerObject.activeSelf);

        fixture.Harness.AdvanceSeconds(1);

        Assert.True(Screen.bannerObject.activeSelf);
    }

    [Fact]
    public void WhileTheGameIsAwayTheVideoHoldsItsTimer()
    {
        fixture.Harness.AdvanceSeconds(1);
        Manager.ShowRewarded(_ => { }, "SkinPopUp");

        EngineLoop.BroadcastApplication(quit: false, paused: true);
        fixture.Harness.AdvanceSeconds(20);
        Assert.False(provider.RewardEarned);
        EngineLoop.BroadcastApplication(quit: false, paused: false);
        fixture.Harness.AdvanceSeconds(10);

        Assert.True(provider.RewardEarned);
    }
}
