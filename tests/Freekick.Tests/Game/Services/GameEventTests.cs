/*
 * Calls the logging operations of the SocialFeatures hub and reads the resulting events back, as
 * JSON, from the analytics client's queue of events not yet uploaded. The constructor sets the
 * remote settings and ad providers, then has the fixture create the hubs, so each test begins with
 * a running hub and the events of its start already queued. Level IDs are the level number times
 * 1000 plus the stage, and most of the checks turn on where that level number comes from. Later
 * tests reach the log through the menu, a scene load and the ads manager instead of calling the
 * hub.
 */
using System.Text.Json;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Tovra.Analytics;
using static Freekick.Game.Services.SocialFeatures.Mode;

namespace Freekick.Tests.Game.Services;

/// <summary>The game's event operations: their names, parameter names and level IDs.</summary>
public sealed class GameEventTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, so the engine already exists when the providers are
    /// set and the hubs are created.
    /// </summary>
    private readonly ServicesFixture fixture = new();

    public GameEventTests()
    {
        // Both providers are in place before CreateHubs, which also plays a frame, so the hubs
        // start up with these fakes.
        RemoteConfig.provider = new FakeRemoteConfig();
        Ads.provider = new FakeAdService { interstitialReady = true };
        fixture.CreateHubs();
    }

    private static SocialFeatures Hub => SocialFeatures.instance!;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The newest queued event of a type. It throws if there is none, so a missing event fails the
    /// test here.
    /// </summary>
    private static JsonElement Last(string type) => ServicesFixture.EventsOfType(type).Last();

    [Fact]
    public void LevelStartCountsFromZeroAndTheEndsFromOneSoBothNameLevelFiveStageTwo()
    {
        // The start takes a level index and adds one, (4 + 1) * 1000 + 2 = 5002, while the two
        // ends take the level number itself, 5 * 1000 + 2 = 5002.
        Hub.LogStageStarted(4, 2, stage_mode);
        Hub.LogLevelSucceeded(5, 2, stage_mode);
        Hub.LogLevelFailed(5, 2, stage_mode);

        foreach (var type in new[] { "level_start", "level_success", "level_failed" })
        {
            var e = Last(type);
            Assert.Equal("5002", e.GetProperty("level_id").GetString());
            Assert.Equal(0, e.GetProperty("ball_id").GetInt32());
            Assert.Equal(0, e.GetProperty("skin_id").GetInt32());
            Assert.Equal("stage_mode", e.GetProperty("mode_type").GetString());
        }
    }

    [Fact]
    public void StageZeroLogsNothingInTheLevelMode()
    {
        Hub.LogStageStarted(4, 0, stage_mode);
        Hub.LogLevelSucceeded(5, 0, stage_mode);
        Hub.LogLevelFailed(5, 0, stage_mode);

        // Events from the hub's own start are in the queue too, so the check is limited to types
        // that begin with level_.
        Assert.DoesNotContain(ServicesFixture.Events, e => e.GetProperty("type").GetString()!.StartsWith("level_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(race_mode, "race_mode")]
    [InlineData(freekick_mode, "freekick_mode")]
    public void OtherModesUseTheLevelIdMinusOneEvenAtStageZero(SocialFeatures.Mode mode, string name)
    {
        // Level 0 and stage 0 would log nothing in stage_mode; here an event must still appear,
        // with -1 in place of a computed ID.
        Hub.LogStageStarted(0, 0, mode);

        var e = Last("level_start");
        Assert.Equal("-1", e.GetProperty("level_id").GetString());
        Assert.Equal(name, e.GetProperty("mode_type").GetString());
    }

    [Fact]
    public void PastTheLastLevelTheNumberCountsOnFromTheLevelsExceeded()
    {
        // Index 39 is the last of 40 levels, and 3 levels were played beyond it: 40 + 3 = 43, and
        // stage 4 makes 43004. The level index 0 passed below has no part in the result.
        Runner(levels: 40, current: 39);
        PlayerPrefs.SetInt("level_exceeded", 3);
        Freekick.Game.Shot.ItemBall.ActiveBallId = 17;

        Hub.LogStageStarted(0, 4, stage_mode);
        Hub.LogInterstitialDisplayed("level_end");

        Assert.Equal("43004", Last("level_start").GetProperty("level_id").GetString());
        Assert.Equal(17, Last("level_start").GetProperty("ball_id").GetInt32());
        // An interstitial is not told the stage and uses 1, hence 43001.
        Assert.Equal("43001", Last("ad_displayed").GetProperty("level_id").GetString());
    }

    [Fact]
    public void ARewardedVideoWithoutALevelRunnerIsNamedLevel999()
    {
        Hub.LogRewardedDisplayed("ShopFreeCoin");
        // Picked up before the second video is logged, because Last would then return the newer
        // event.
        var withoutRunner = Last("ad_displayed");
        Runner(levels: 40, current: 8);
        Hub.LogRewardedDisplayed("AdCoinButton");

        Assert.Equal(("REWARDED", "ShopFreeCoin", "999"),
            (withoutRunner.GetProperty("ad_type").GetString(), withoutRunner.GetProperty("ad_source").GetString(), withoutRunner.GetProperty("level_id").GetString()));
        // With a runner the current index 8 counts as level 9, and the stage is taken as 1: 9 *
        // 1000 + 1 = 9001.
        Assert.Equal("9001", Last("ad_displayed").GetProperty("level_id").GetString());
    }

    [Fact]
    public void TheOtherOperationsCarryTheirOwnParameterNames()
    {
        Hub.LogItemUnlocked("Ball", 12);
        Hub.LogUnlockRandomClicked("Skin");
        Hub.LogAdDisplayed(AdType.BANNER, "menu");
        Hub.LogAdFinished(AdType.REWARDED, "SkinPopUp", true);
        Hub.LogCustomEvent("OnlineBtnClick");
        Hub.LogPopUpShown("CustomizationPopUp");

        Assert.Equal(("Ball", 12), (Last("ItemUnlocked").GetProperty("item_type").GetString(), Last("ItemUnlocked").GetProperty("item_id").GetInt32()));
        Assert.Equal("Skin", Last("UnlockRandomClicked").GetProperty("item_type").GetString());
        Assert.Equal(("BANNER", "menu"), (Last("ad_displayed").GetProperty("ad_type").GetString(), Last("ad_displayed").GetProperty("ad_source").GetString()));
        // The general ad operation leaves level_id out altogether, unlike the interstitial and
        // rewarded ones.
        Assert.False(Last("ad_displayed").TryGetProperty("level_id", out _));
        var finished = Last("ad_finished");
        Assert.Equal(("REWARDED", "SkinPopUp", true),
            (finished.GetProperty("ad_type").GetString(), finished.GetProperty("ad_source").GetString(), finished.GetProperty("completed").GetBoolean()));
        Assert.Single(ServicesFixture.EventsOfType("OnlineBtnClick"));
        Assert.Equal("CustomizationPopUp", Last("PopUpShown").GetProperty("Name").GetString());
    }

    [Fact]
    public void TheMenusModeChoicesAreRecordedAsCustomEvents()
    {
        fixture.OpenGameUI();
        var ui = Freekick.Game.UI.HyperUIController.instance!;
        // The race is launched only on a network; this machine has one as far as the test says.
        Freekick.Game.Platform.Network.check = new Freekick.Tests.Game.Race.ScriptedNetwork();

        // Each call is expected to add one click event, in this order. Going back to the full menu
        // is what records OnlinePopUpCancelClick.
        ui.OnlineModeButton();
        ui.ShowAllButtonsAndUI();
        ui.TurnBasedModeButton();
        ui.PlayShootingRace();

        var types = ServicesFixture.Events.Select(e => e.GetProperty("type").GetString()).ToList();
        // Opening the scene and the menu may record other events in between, so the four click
        // types are filtered out before their order is compared.
        var clicks = types.Where(t => t is "OnlineBtnClick" or "OnlinePopUpCancelClick" or "KeeperBtnClick" or "OnlinePopUpPlayClick").ToList();
        Assert.Equal(["OnlineBtnClick", "OnlinePopUpCancelClick", "KeeperBtnClick", "OnlinePopUpPlayClick"], clicks.Take(4));
    }

    [Fact]
    public void TheGameRecordsFromItsFirstFrameAndSignsTheLocalPlayerIn()
    {
        // The fixture's data folder is new, so the log opens with an install, ahead of the
        // session's start.
        Assert.Equal(["install", "session_start"], ServicesFixture.Events.Take(2).Select(e => e.GetProperty("type").GetString()));
        Assert.True(GamesService.provider.IsAuthenticated);
        Assert.NotEmpty(GamesService.provider.UserName);
        Assert.Equal(Freekick.Game.Core.MainController.ShootType.DrawShoot, Freekick.Game.Core.MainController.SelectedType);
        Assert.Equal(SocialFeatures.ApplicationId, Tovra.Analytics.Analytics.settings!.BundleIdentifier);
    }

    [Fact]
    public void TheAdvertisingIdentifierIsKeptOnceTheClientHasIt()
    {
        // The identifier is not read at once: a few frames give the hub time to take it over from
        // the client.
        fixture.Harness.Frames(3);

        Assert.Equal(32, Hub.idfa.Length);
    }

    [Fact]
    public void ASecondHubRemovesItselfAndTheFirstOutlivesASceneLoad()
    {
        var first = Hub;
        // The registered scene holds nothing but a second hub, so loading it tests both the copy's
        // removal and the first hub's survival.
        SceneManager.Register(91, "Hub test scene", _ => new GameObject("SocialFeatures copy").AddComponent<SocialFeatures>());

        SceneManager.LoadScene("Hub test scene");
        // Plays a frame so that the copy's removal has taken effect before the hubs are counted.
        fixture.Harness.Frame();

        Assert.Same(first, SocialFeatures.instance);
        // An engine object converts to true only while it is alive, which the reference comparison
        // alone does not show.
        Assert.True(first);
        Assert.Single(EngineObject.FindObjectsOfType<SocialFeatures>());
        // A second session_start would mean the copy had begun a session before it went.
        Assert.Single(ServicesFixture.EventsOfType("session_start"));
    }

    [Fact]
    public void AShownInterstitialReachesTheLogThroughTheHubsSubscription()
    {
        AdsManager.instance!.ShowInterstitial("race_mode_end");
        // Disabling the hub ends its subscription. The second interstitial is then not logged, and
        // Single below would fail if it were.
        SocialFeatures.instance!.enabled = false;
        AdsManager.instance!.ShowInterstitial("freekick_mode_end");

        Assert.Equal("race_mode_end", Assert.Single(ServicesFixture.EventsOfType("ad_displayed")).GetProperty("ad_source").GetString());
    }

    /// <summary>A level scene's runner holding <paramref name="levels"/> assets, playing <paramref name="current"/>.</summary>
    private static void Runner(int levels, int current)
    {
        // The level entries are blank because only their count matters for the IDs; current is an
        // index from zero.
        var runner = new GameObject("Level runner").AddComponent<LevelCreator>();
        runner.levelDatas = Enumerable.Range(0, levels).Select(_ => new LevelData()).ToArray();
        LevelCreator.CurrentLevel = current;
    }
}
