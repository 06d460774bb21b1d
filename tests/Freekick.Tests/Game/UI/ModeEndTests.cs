/*
 * Drives the ways out of the result screens through a running game, with a fake ad network in
 * place of a real one. Open brings up the menu, sets the mode's static flags and loads the
 * stadium; the tests then call the hub's Restart, Claim or PlayAgainMode, or tap the end screen's
 * button. Whether the scene was loaded again is read from the hub: a new instance means a reload,
 * the same instance means a restart in place. Ads are counted on the fake network and in
 * LevelCreator.AdShowCount.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;
using Freekick.Tests.Game.Services;

namespace Freekick.Tests.Game.UI;

/// <summary>The result screens' ways out of a level, a VS match and a race: try again, claim and play again.</summary>
public sealed class ModeEndTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    /// <summary>
    /// Ready from the start, so a count of 0 for ShowInterstitial means the game did not ask, not
    /// that no ad was there to show.
    /// </summary>
    private readonly FakeAdService network = new() { interstitialReady = true };

    public ModeEndTests()
    {
        fixture.Harness.SetScreen(1080, 1920);
        // The fakes go in before CreateHubs, so whatever the hubs read from the providers as they
        // start comes from them.
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Read afresh on each use, because a scene load replaces the instance. A test that wants to
    /// prove a reload keeps the old hub in a local and compares it with this.
    /// </summary>
    private static HyperUIController Hub => HyperUIController.instance!;

    /// <summary>Starts the game at its menu, then opens the stadium in the mode <paramref name="mode"/> sets, as its launcher leaves it.</summary>
    private void Open(Action mode)
    {
        GameScenes.Register();
        SceneManager.LoadScene(RouterScene.Name);
        fixture.Harness.AdvanceSeconds(1);
        Assert.True(Hub.IsMenuShowing);
        // Runs between the two loads, so the mode's flags are already set when the stadium is
        // built.
        mode();
        // As every launcher does: the game, not the menu, comes up in the scene it loads.
        HyperUIController.startInMenu = false;
        SceneManager.LoadScene(HyperStadium.Name);
        fixture.Harness.AdvanceSeconds(1);
        Assert.False(Hub.IsMenuShowing);
    }

    [Fact]
    public void Try_again_in_level_mode_restarts_in_place_without_an_interstitial()
    {
        Open(() => { });
        var hub = Hub;
        var scene = SceneManager.GetActiveScene();
        // The counter is static and need not be 0 here, so the test compares two readings instead
        // of expecting a fixed number.
        var adsBefore = LevelCreator.AdShowCount;
        hub.Restart();
        fixture.Harness.Frames(5);
        Assert.Same(hub, Hub);
        Assert.Equal(scene, SceneManager.GetActiveScene());
        Assert.Equal(0, network.Count("ShowInterstitial"));
        Assert.Equal(adsBefore, LevelCreator.AdShowCount);
    }

    public static TheoryData<bool, bool> Ends() => new()
    {
        // (VS match or race, try again or claim)
        { true, true }, { true, false }, { false, true }, { false, false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void Leaving_a_match_or_a_race_shows_its_interstitial_and_brings_the_menu_back(bool versus, bool tryAgain)
    {
        // The conditional yields a reference to one of the two static flags, so the single
        // assignment turns that mode on and leaves the other flag alone.
        Open(() => (versus ? ref MainController.TurnBasedMode : ref MainController.ShootingRaceMode) = true);
        var hub = Hub;
        var adsBefore = LevelCreator.AdShowCount;
        var source = string.Empty;
        // Subscribed before leaving, because the placement is checked straight after the call,
        // with no frame run in between.
        AdsManager.instance!.OnInterstitialDisplayed += s => source = s;
        if (tryAgain)
            hub.Restart();
        else
            hub.Claim();
        Assert.Equal(versus ? HyperUIController.VSEndPlacement : HyperUIController.RaceEndPlacement, source);
        Assert.Equal(adsBefore + 1, LevelCreator.AdShowCount);
        fixture.Harness.AdvanceSeconds(1);
        Assert.NotSame(hub, Hub);
        // Both flags must be cleared on the way out; the stadium is loaded again and this time
        // comes up with its menu.
        Assert.False(MainController.TurnBasedMode || MainController.ShootingRaceMode);
        Assert.Equal(HyperStadium.Name, SceneManager.GetActiveScene().name);
        Assert.True(Hub.IsMenuShowing);
    }

    [Fact]
    public void Play_again_after_a_VS_match_starts_another_after_the_interstitial_and_does_nothing_in_a_level()
    {
        // An ordinary level first, with neither mode flag set: the call must neither ask for an ad
        // nor switch a mode on.
        Open(() => { });
        Hub.PlayAgainMode();
        fixture.Harness.Frames(3);
        Assert.Equal(0, network.Count("ShowInterstitial"));
        Assert.False(MainController.TurnBasedMode);

        MainController.TurnBasedMode = true;
        SceneManager.LoadScene(HyperStadium.Name);
        fixture.Harness.AdvanceSeconds(1);
        var hub = Hub;
        Hub.PlayAgainMode();
        Assert.Equal(1, network.Count("ShowInterstitial"));
        fixture.Harness.AdvanceSeconds(1);
        Assert.NotSame(hub, Hub);
        // Unlike Restart and Claim, playing again keeps the versus flag, so the reloaded stadium
        // goes straight into another match.
        Assert.True(MainController.TurnBasedMode);
        Assert.False(Hub.IsMenuShowing);
    }

    [Fact]
    public void A_lost_VS_matchs_end_screen_plays_again_by_a_tap_on_the_middle_of_the_screen()
    {
        Open(() => MainController.TurnBasedMode = true);
        var hub = Hub;
        LevelCreator.instance!.ShowTryAgainUI(string.Empty);
        fixture.Harness.AdvanceSeconds(2);
        // The button sits at the screen's middle, where the store's chest card waits at scale 0.
        fixture.Harness.Click(GameObject.Find("PlayAgain")!.GetComponent<Button>()!);
        // A count of 1 shows that the tap reached the button and was not taken by something lying
        // over it.
        Assert.Equal(1, network.Count("ShowInterstitial"));
        fixture.Harness.AdvanceSeconds(1);
        Assert.NotSame(hub, Hub);
        Assert.True(MainController.TurnBasedMode);
    }
}
