/*
 * Drives AdsManager against FakeAdService and FakeRemoteConfig, with no real network. The
 * constructor installs both doubles and then creates the hubs, so the manager's start-up calls are
 * already in network.Calls when a test begins. A test sets readiness, asks the manager for an ad,
 * raises the notifications a network would send, and plays frames for the work put off to the end
 * of the frame. Outcomes are read from the recorded calls, the logged events, the audio volume and
 * the mode offers.
 */
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;

namespace Freekick.Tests.Game.Services;

/// <summary>The ad service over a network double: loading ahead, showing, the rewarded handler, sound, reports.</summary>
public sealed class AdsManagerTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new();
    private readonly FakeRemoteConfig remote = new();

    public AdsManagerTests()
    {
        // Both providers must be in place before CreateHubs, because the manager initialises the
        // network and loads the banner as it starts.
        Ads.provider = network;
        RemoteConfig.provider = remote;
        fixture.CreateHubs();
    }

    private static AdsManager Manager => AdsManager.instance!;

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void StartInitialisesTheThreeUnitsLoadsTheBannerAndKeepsAnInterstitialLoading()
    {
        Assert.Equal("Init rewardedvideo,interstitial,banner", network.Calls[0]);
        Assert.Equal(1, network.Count("LoadBanner"));
        Assert.Equal(0, network.Count("LoadInterstitial"));
        // The first interstitial request comes shortly after the start, not with it.
        fixture.Harness.AdvanceSeconds(0.15);
        Assert.Equal(1, network.Count("LoadInterstitial"));

        // With a load every ten seconds while nothing is ready, twenty more seconds add two to the
        // first: three in all.
        fixture.Harness.AdvanceSeconds(20);
        Assert.Equal(3, network.Count("LoadInterstitial")); // every 10 s while none is ready

        // Once an ad is ready the same twenty seconds add no request.
        network.interstitialReady = true;
        fixture.Harness.AdvanceSeconds(20);
        Assert.Equal(3, network.Count("LoadInterstitial"));
        Assert.Equal(1, network.Count("LoadBanner"));
    }

    [Fact]
    public void ABannerAskedForBeforeItLoadsIsOnlyRememberedAndHidingForgetsIt()
    {
        // Drops the start-up calls, so the empty list below speaks only of ShowBanner and
        // HideBanner.
        network.Calls.Clear();

        Manager.ShowBanner();
        // The flag records the wish for a banner; nothing is on screen yet.
        Assert.True(Manager.isBannerShown);
        Assert.Empty(network.Calls);

        Manager.HideBanner();
        Assert.False(Manager.isBannerShown);
        Assert.Empty(network.Calls);
    }

    [Fact]
    public void TheBannerGoesUpOnceLoadedAndItsCallbackComesAtTheEndOfTheFrame()
    {
        var displayed = 0;
        Manager.OnBannerDisplayed += () => displayed++;
        Manager.ShowBanner();

        network.RaiseBannerLoaded();
        Assert.True(Manager.isBannerLoaded);
        // The loaded flag changes at once, while the handler waits for the frame to end.
        Assert.Equal(0, displayed);
        fixture.Harness.Frame();

        Assert.Equal(1, displayed);
        Assert.Equal(1, network.Count("DisplayBanner"));
        // Now that the banner is loaded, hiding it does reach the network, unlike in the test
        // above.
        Manager.HideBanner();
        Assert.Equal(1, network.Count("HideBanner"));
    }

    [Fact]
    public void WithTheBannerSettingOffNoInterstitialIsLoadedAndEveryRequestOffersAMode()
    {
        // Offers need the game UI open; without it a failed show puts up none.
        fixture.OpenGameUI();
        remote.Answer("""{"adFrequency":2,"showBanner":false}""");
        network.Calls.Clear();

        // Thirty seconds would cover several of the ten-second load checks if the setting did not
        // stop them.
        fixture.Harness.AdvanceSeconds(30);
        var shown = Enumerable.Range(0, 8).Select(_ => Manager.ShowInterstitial("level_end")).ToList();

        Assert.All(shown, Assert.False);
        Assert.Equal(0, network.Count("LoadInterstitial"));
        Assert.Contains(ServicesFixture.PopUpOnScreen, ServicesFixture.ModeOffers);
        // With the setting off even the wish is not remembered.
        Manager.ShowBanner();
        Assert.False(Manager.isBannerShown);
    }

    [Fact]
    public void AShownInterstitialIsReportedMutesTheGameAndItsCloseLoadsTheNext()
    {
        network.interstitialReady = true;
        // Moves Time.time past zero, so the closing comparison with LastAdShowTime is not met by a
        // clock that never ran.
        fixture.Harness.AdvanceSeconds(3);
        network.Calls.Clear();

        Assert.True(Manager.ShowInterstitial("level_end"));
        Assert.True(AdsManager.AdShownRecently);
        Assert.Equal(1, network.Count("ShowInterstitial"));
        var shown = Assert.Single(ServicesFixture.EventsOfType("ad_displayed"));
        // The level ID joins the level to a three-digit stage: level 1, stage 1 gives 1001.
        Assert.Equal(("INTERSTITIAL", "level_end", "1001"),
            (shown.GetProperty("ad_type").GetString(), shown.GetProperty("ad_source").GetString(), shown.GetProperty("level_id").GetString()));

        network.RaiseInterstitialOpened();
        Assert.Equal(0f, AudioListener.volume);
        // The ad is used up before the close. No time passes afterwards, so the single load comes
        // from the close itself and not from the ten-second check.
        network.interstitialReady = false;
        network.RaiseInterstitialClosed();

        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(1, network.Count("LoadInterstitial"));
        Assert.Equal(Time.time, LevelCreator.LastAdShowTime);
    }

    [Fact]
    public void AFailedShowOffersAModeIsRecordedAndGivesTheSoundBack()
    {
        fixture.OpenGameUI();
        // Mutes the game first; otherwise the volume of 1 after the failure would prove nothing.
        network.RaiseInterstitialOpened();

        network.RaiseInterstitialShowFailed(new AdError(509, "No ads to show"));

        Assert.Contains(ServicesFixture.PopUpOnScreen, ServicesFixture.ModeOffers);
        Assert.Equal(1f, AudioListener.volume);
        var failed = Assert.Single(ServicesFixture.EventsOfType("ad_failed_to_display"));
        Assert.Equal((509, "No ads to show"), (failed.GetProperty("code").GetInt32(), failed.GetProperty("description").GetString()));

        // A failed load is logged under its own type, apart from a failed show.
        network.RaiseInterstitialLoadFailed(new AdError(1158, "No fill"));
        Assert.Equal(1158, Assert.Single(ServicesFixture.EventsOfType("ad_failed_to_load")).GetProperty("code").GetInt32());
    }

    [Fact]
    public void OverManyFailedInterstitialsAboutOneOfferInFourIsTheVSMode()
    {
        var vsOffers = Enumerable.Range(0, 4000).Count(_ => AdsManager.DrawsVSModeOffer());

        // One in four of 4000 draws is 1000. The standard deviation is about 27, so the margin of
        // 100 is over three and a half of them.
        Assert.InRange(vsOffers, 900, 1100);
    }

    [Fact]
    public void WithoutTheGameUINoOfferIsShownAndNothingBreaks()
    {
        network.RaiseInterstitialShowFailed(new AdError(509, "No ads to show"));

        // An empty name means no pop-up is on screen; the failure is still logged.
        Assert.Equal(string.Empty, ServicesFixture.PopUpOnScreen);
        Assert.Single(ServicesFixture.EventsOfType("ad_failed_to_display"));
    }

    [Fact]
    public void TheRewardedHandlerHearsOnceAtTheEndOfTheFrameWhetherTheRewardWasEarned()
    {
        network.rewardedAvailable = true;
        var heard = new List<bool>();
        Manager.ShowRewarded(heard.Add, "SkinPopUp");
        Assert.True(AdsManager.AdShownRecently);
        Assert.Equal("REWARDED", Assert.Single(ServicesFixture.EventsOfType("ad_displayed")).GetProperty("ad_type").GetString());

        network.RaiseRewardedOpened();
        network.RaiseRewardedStarted();
        Assert.Equal(0f, AudioListener.volume);
        network.RaiseRewarded();
        network.RaiseRewardedEnded();
        network.RaiseRewardedClosed();
        // The close has come but the handler has not run: it is held until the frame ends, though
        // the sound is already back.
        Assert.Empty(heard);
        Assert.Equal(1f, AudioListener.volume);
        fixture.Harness.Frame();
        // A second close finds no handler waiting, so the list keeps its single entry.
        network.RaiseRewardedClosed();
        fixture.Harness.Frame();

        Assert.Equal([true], heard);
    }

    [Fact]
    public void AVideoClosedBeforeItsRewardGivesFalse()
    {
        network.rewardedAvailable = true;
        var heard = new List<bool>();
        Manager.ShowRewarded(heard.Add, "ContinueLevelButton");

        // No reward is raised between start and close, and that absence is what makes the answer
        // false.
        network.RaiseRewardedStarted();
        network.RaiseRewardedClosed();
        fixture.Harness.Frame();

        Assert.Equal([false], heard);
    }

    [Fact]
    public void ASecondRequestBeforeTheFirstClosesReplacesItsHandler()
    {
        network.rewardedAvailable = true;
        var first = new List<bool>();
        var second = new List<bool>();

        Manager.ShowRewarded(first.Add, "SkipLevelButton");
        // One handler is held at a time. The first is dropped without a call, not even with false.
        Manager.ShowRewarded(second.Add, "SkinPopUp");
        network.RaiseRewarded();
        network.RaiseRewardedClosed();
        fixture.Harness.Frame();

        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    [Fact]
    public void WithoutAVideoARewardedRequestIsIgnoredAndItsHandlerNeverCalled()
    {
        var heard = new List<bool>();

        Manager.ShowRewarded(heard.Add, "SkinPopUp");
        // Several frames give a postponed call the chance to appear before the list is checked.
        fixture.Harness.Frames(5);

        Assert.Empty(heard);
        Assert.False(AdsManager.AdShownRecently);
        Assert.Equal(0, network.Count("ShowRewardedVideo"));
        Assert.Empty(ServicesFixture.EventsOfType("ad_displayed"));
    }

    [Fact]
    public void AvailabilityChangesArePassedOnAndAShowFailureIsLogged()
    {
        var availability = new List<bool>();
        Manager.OnRewardedAvailabilityChanged += availability.Add;

        network.RaiseAvailability(true);
        network.RaiseAvailability(false);
        network.RaiseRewardedShowFailed(new AdError(520, "An ad is already showing"));

        Assert.Equal([true, false], availability);
        // The log line is built from the error's code and description, joined by a dash.
        Assert.Contains(fixture.Harness.Logged, l => l.message == "Rewarded Video ShowFailed 520 - An ad is already showing");
    }

    [Fact]
    public void APauseSilencesTheGameAndTheResumeClearsTheRecentAd()
    {
        network.rewardedAvailable = true;
        Manager.ShowRewarded(_ => { }, "FreeBagButton");

        EngineLoop.BroadcastApplication(quit: false, paused: true);
        Assert.Equal(0f, AudioListener.volume);
        // The pause alone keeps the recent-ad flag; the resume clears it.
        Assert.True(AdsManager.AdShownRecently);
        EngineLoop.BroadcastApplication(quit: false, paused: false);

        Assert.False(AdsManager.AdShownRecently);
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(1, network.Count("Pause True"));
        Assert.Equal(1, network.Count("Pause False"));
    }

    [Fact]
    public void ASecondAdServiceRemovesItselfAndTheFirstOutlivesASceneLoad()
    {
        var first = Manager;
        // The scene's builder adds a second manager, which has to give way to the one already held
        // in AdsManager.instance.
        SceneManager.Register(90, "Services test scene", _ => new GameObject("AdsManager copy").AddComponent<AdsManager>());

        SceneManager.LoadScene("Services test scene");
        fixture.Harness.Frame();

        Assert.Same(first, AdsManager.instance);
        // Goes beyond the reference check above: the component converts to bool, which tells
        // whether the engine object is still alive.
        Assert.True(first);
        Assert.Null(GameObject.Find("AdsManager copy"));
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
    }
}
