/*
 * Plays whole routes through the game by pressing the buttons a player would press, from the
 * router through the menu into a level, keeper game, race, versus match or two-device pairing, and
 * back. A route that loads a scene replaces the UI controller, so tests read the static instance
 * again afterwards instead of keeping the old one. The chosen mode, league and selection result
 * travel between scenes in static fields, which the tests read on arrival. Waits between taps let
 * animations and loads finish; the last tests check single rules of the controller itself.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;
using Freekick.Tests.Game.TwoPhone;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The game as a new player meets it: the router, the stadium's menu, the modes and the way back, driven by taps.</summary>
public sealed class MenuFlowTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so each route
    /// starts with its own harness and disposes of it at the end.
    /// </summary>
    private readonly EngineHarness h = new();

    public MenuFlowTests()
    {
        h.SetScreen(1080, 1920);
        GameScenes.Register();
        // The online modes need a network: this machine's is whatever the test says.
        Network.check = new Freekick.Tests.Game.Race.ScriptedNetwork();
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// A property and not a stored reference, so each use gives the controller of the scene that is
    /// loaded at that moment.
    /// </summary>
    private static HyperUIController Hub => HyperUIController.instance!;

    private static Button ButtonNamed(string name) => GameObject.Find(name)!.GetComponent<Button>()!;

    /// <summary>Starts the game at the router and waits for the menu to come in.</summary>
    private HyperUIController StartGame()
    {
        // The router moves on to the stadium by itself; the second covers both that change and the
        // menu's way in. The assertions stop a test here if either failed.
        SceneManager.LoadScene(RouterScene.Name);
        h.AdvanceSeconds(1);
        Assert.Equal(HyperStadium.Name, SceneManager.GetActiveScene().name);
        Assert.True(Hub.IsMenuShowing);
        return Hub;
    }

    [Fact]
    public void From_the_menu_to_a_level_and_back_by_taps_and_the_back_key()
    {
        var menu = StartGame();
        // Right of the ball, between the goal and the race and VS buttons.
        var beside = new Vector2(950f, 700f);
        // The menu covers the game: a tap beside its buttons reaches no ball.
        Assert.True(UIHitTest.IsOverUI(beside));
        h.Click(ButtonNamed(Terms.PlayLevels));
        h.AdvanceSeconds(1);
        var game = Hub;
        // A different controller proves that the stadium was loaded anew, which the scene name
        // cannot show because it is the same before and after.
        Assert.NotSame(menu, game);
        Assert.Equal(HyperStadium.Name, SceneManager.GetActiveScene().name);
        Assert.False(game.IsMenuShowing);
        Assert.True(game.inGameUIVisible);
        Assert.False(HyperUIController.LevelLoading);
        Assert.Equal(MainController.GameType.Shooter, MainController.SelectedGame);
        Assert.False(MainController.TurnBasedMode || MainController.ShootingRaceMode);
        Assert.NotNull(GameObject.Find(Terms.StyleDraw));
        Assert.False(UIHitTest.IsOverUI(beside));

        h.PressKey(KeyCode.Escape);
        h.AdvanceSeconds(0.5);
        Assert.True(game.IsMenuShowing);
        Assert.False(game.inGameUIVisible);
        // One press brings the menu back and no more: the menu does not also ask whether to quit.
        Assert.Null(CommonUIController.CurrentUIData);
        // The same point as at the start, now covered again: the returned menu must take taps, not
        // only be visible.
        Assert.True(UIHitTest.IsOverUI(beside));
    }

    [Fact]
    public void The_goalkeeper_button_loads_the_home_scene_as_the_keeper()
    {
        StartGame();
        h.Click(ButtonNamed(Terms.Goalkeeper));
        h.AdvanceSeconds(1);
        // The home scene is identified by its build index, unlike the stadium, which is compared
        // by name.
        Assert.Equal(HyperUIController.HomeScene, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(MainController.GameType.Goalkeeper, MainController.SelectedGame);
        Assert.True(MainController.UserSelect);
        Assert.False(Hub.IsMenuShowing);
        // Keeping goal there is no shot to style.
        Assert.Null(GameObject.Find(Terms.StyleDraw));
    }

    /// <summary>
    /// The search starts from the row because the versus and the race rows both hold a card for the
    /// same league number.
    /// </summary>
    private static Button LeagueButton(string row, int league) =>
        GameObject.Find(row)!.transform.Find("League " + league + "/Play")!.GetComponent<Button>()!;

    [Fact]
    public void Over_the_keeper_tutorials_slow_motion_the_menu_still_comes_in_at_its_own_pace()
    {
        StartGame();
        h.Click(ButtonNamed(Terms.Goalkeeper));
        // The first computer shot stops nearly still, waiting for the player's flick.
        for (var i = 0; i < 60 * 20 && Time.timeScale >= 0.5f; i++)
            h.Frame();
        // The loop also ends when its 1200 frames run out, so this check tells a real slow-down
        // from a timeout.
        Assert.True(Time.timeScale < 0.5f, "the keeper tutorial did not slow the game down");
        var hints = MainController.instance!.tutorialUI!.GetComponent<Canvas>()!;
        Assert.True(hints.enabled && hints.transform.GetChild(1).gameObject.activeSelf, "the save guide is not up");
        h.Click(GameObject.Find("Menu Button")!.GetComponent<Button>()!);
        h.AdvanceSeconds(1);
        Assert.True(Hub.IsMenuShowing);
        // A scale of 1 means the menu is fully in. Had its clip run on the slowed game time, one
        // second would have covered less than half a second of it.
        Assert.Equal(1f, Hub.menuMainAnim!.transform.Find("Content")!.localScale.X, 2);
        // The tutorial's arrow and its line do not show through the menu.
        Assert.False(hints.enabled);
    }

    [Fact]
    public void Back_from_the_goalkeeper_game_the_menu_keeps_its_mode_buttons_while_the_computer_shoots_on_behind_it()
    {
        StartGame();
        h.Click(ButtonNamed(Terms.Goalkeeper));
        h.AdvanceSeconds(1);
        h.Click(GameObject.Find("Menu Button")!.GetComponent<Button>()!);
        // Several of the computer's shots at the keeper under the menu.
        h.AdvanceSeconds(25);
        Assert.True(Hub.IsMenuShowing);
        // The mode buttons must still be at full size after the shots behind the menu, and the tap
        // that follows shows that they still work.
        Assert.Equal(1f, Hub.modeButtons!.transform.localScale.X, 2);
        h.Click(ButtonNamed(Terms.PlayLevels));
        h.AdvanceSeconds(1);
        Assert.False(Hub.IsMenuShowing);
        Assert.Equal(MainController.GameType.Shooter, MainController.SelectedGame);
    }

    [Fact]
    public void Shoot_and_catch_goes_through_its_offer_a_league_and_the_opponent_search_to_a_versus_match()
    {
        StartGame();
        h.Click(ButtonNamed(Terms.ShootAndCatch));
        h.AdvanceSeconds(0.5);
        // The mode starts with an offer dialog; its okay button leads on to the league cards.
        h.Click(CommonUIController.CurrentUIData!.okayButton!);
        h.AdvanceSeconds(0.5);
        h.Click(LeagueButton("VS Row", 2));
        h.AdvanceSeconds(0.5);
        // The search is still running: the match has not loaded yet.
        Assert.False(OpponentSelectionUIEnded());
        // Waits for the search's own end flag, for at most 240 frames, so the test does not depend
        // on the exact length of the search.
        for (var i = 0; i < 240 && !OpponentSelectionUIEnded(); i++)
            h.Frame();
        var name = Freekick.Game.Race.OpponentSelectionUI.OpponentName;
        Assert.StartsWith("Guest", name, StringComparison.Ordinal);
        // The roll stops at the next picture it brings in, and the name comes up.
        h.AdvanceSeconds(0.4);
        Assert.Equal(name, GameObject.Find("Opponent Name")!.GetComponent<Text>()!.text);
        h.AdvanceSeconds(2);
        Assert.True(MainController.TurnBasedMode);
        Assert.Equal(1, PlayerPrefs.GetInt(Freekick.Game.Levels.LevelCreator.CatchPlayedCountKey));
        // The league card decides both numbers: league 2 stands for tier 2 with a prize of 1000.
        Assert.Equal((2, 1000), (RoundController.Tier, RoundController.Prize));
        // The scene is drawn from a list, so the test accepts each name in it.
        Assert.Contains(SceneManager.GetActiveScene().name, HyperLevelSelector.VSScenes.Select(s => s.ToString()));
        Assert.False(Hub.IsMenuShowing);
        // The badges are kept in a variable because their canvas is checked twice: enabled during
        // the match and disabled once the menu covers it.
        var badges = GameObject.Find("Badge Canvas")!.GetComponent<Canvas>()!;
        Assert.True(badges.enabled);
        Assert.False(Hub.shopBtn!.activeSelf);
        // The menu brought back over the match: the score does not show through it.
        h.PressKey(KeyCode.Escape);
        h.AdvanceSeconds(0.5);
        Assert.True(Hub.IsMenuShowing);
        Assert.False(badges.enabled);
        // The menu's bottom bar is whole again.
        Assert.True(Hub.shopBtn.activeSelf);
    }

    /// <summary>
    /// Reads the static flag the opponent search sets when it has finished.
    /// </summary>
    private static bool OpponentSelectionUIEnded() => Freekick.Game.Race.OpponentSelectionUI.SelectionEnd;

    [Fact]
    public void The_race_goes_through_its_offer_and_a_league_card_to_the_race_with_that_leagues_numbers()
    {
        StartGame();
        h.Click(ButtonNamed(Terms.ShootingRace));
        h.AdvanceSeconds(0.5);
        h.Click(CommonUIController.CurrentUIData!.okayButton!);
        h.AdvanceSeconds(0.5);
        h.Click(LeagueButton("Race Row", 2));
        h.AdvanceSeconds(1);
        Assert.True(MainController.ShootingRaceMode);
        Assert.Equal(1, PlayerPrefs.GetInt(Freekick.Game.Levels.LevelCreator.RacePlayedCountKey));
        // League 2 of the race has a tier and prize like its versus card, and adds a target of 40
        // points and a time limit of 45.
        Assert.Equal((2, 40, 45f, 1000), (RoundController.Tier, RoundController.RequiredShootPoint, RoundController.TimeLimit, RoundController.Prize));
        Assert.Contains(SceneManager.GetActiveScene().name, HyperLevelSelector.RaceScenes.Select(s => s.ToString()));
        var race = Freekick.Game.Race.ShootingRace.instance!;
        // The target chosen on the card must reach the running race as the requirement of its
        // first step, not only the static field.
        Assert.Equal(40, race.stepPointRequirements[0]);
        Assert.False(Hub.IsMenuShowing);
    }

    [Fact]
    public void Cancelling_the_league_cards_brings_the_menu_back()
    {
        var hub = StartGame();
        h.Click(ButtonNamed(Terms.ShootingRace));
        h.AdvanceSeconds(0.5);
        h.Click(CommonUIController.CurrentUIData!.okayButton!);
        h.AdvanceSeconds(0.5);
        // The league cards have taken the menu's place by now, so the check after closing them
        // shows a real return.
        Assert.False(hub.IsMenuShowing);
        h.Click(GameObject.Find("Leagues")!.transform.Find("Content/Close")!.GetComponent<Button>()!);
        h.AdvanceSeconds(0.5);
        Assert.True(hub.IsMenuShowing);
        Assert.False(hub.btnHidden);
    }

    [Fact]
    public void Without_a_network_an_online_mode_asks_to_connect_and_starts_by_itself_when_it_returns()
    {
        // The constructor installed this scripted network, so the cast holds; switching it off
        // before the start makes the mode find no connection.
        var network = (Freekick.Tests.Game.Race.ScriptedNetwork)Network.check;
        network.online = false;
        StartGame();
        h.Click(ButtonNamed(Terms.ShootingRace));
        h.AdvanceSeconds(0.5);
        h.Click(CommonUIController.CurrentUIData!.okayButton!);
        h.AdvanceSeconds(0.5);
        Assert.Equal(Localization.GetUpper(Terms.AskConnection), CommonUIController.CurrentUIData!.messageText!.text);
        // Only the network changes here and no button is pressed, so the race that follows was
        // started by the waiting dialog alone.
        network.online = true;
        h.AdvanceSeconds(1);
        Assert.True(MainController.ShootingRaceMode);
        Assert.NotNull(Freekick.Game.Race.ShootingRace.instance);
    }

    [Fact]
    public void A_declined_offer_over_the_menu_leaves_the_menu_as_it_was_without_the_games_store_button()
    {
        var hub = StartGame();
        // The store button's state is recorded before the offer and compared afterwards, because
        // declining must restore what was there and not force a fixed value.
        var storeHidden = Freekick.Game.Inventory.TovraStore.instance!.storeButtonHidden;
        h.Click(ButtonNamed(Terms.ShootAndCatch));
        h.AdvanceSeconds(0.5);
        h.Click(CommonUIController.CurrentUIData!.negativeButton!);
        h.AdvanceSeconds(0.5);
        Assert.Null(CommonUIController.CurrentUIData);
        Assert.True(hub.IsMenuShowing);
        Assert.Equal(storeHidden, Freekick.Game.Inventory.TovraStore.instance.storeButtonHidden);
    }

    [Fact]
    public void Two_devices_opens_the_pairing_panel_which_listens_until_cancelled()
    {
        StartGame();
        // The loopback link is set up before the tap, so the panel's listening can be read from it
        // without real Bluetooth hardware.
        var bluetooth = TwoDeviceFixture.LoopbackFacade();
        h.Click(ButtonNamed(Terms.TwoDevices));
        h.AdvanceSeconds(0.8);
        var panel = BluetoothMenuController.menuPanel!;
        Assert.True(panel.isPanelActive);
        Assert.Null(CommonUIController.CurrentUIData);
        Assert.True(bluetooth.link.IsListening);
        Assert.Equal(Localization.Get(Terms.TwoDeviceWaiting), panel.statusText!.text);
        // Compares just the first four characters of the localized line, which leaves the rest of
        // the shown text, such as the address, free to vary.
        Assert.StartsWith(Localization.Get(Terms.TwoDeviceThisGame)[..4], panel.addressText!.text);
        h.Click(panel.body!.transform.Find("Cancel")!.GetComponent<Button>()!);
        h.AdvanceSeconds(0.8);
        // Cancelling must stop the link as well as hide the panel; a link left listening would
        // outlive the panel that controls it.
        Assert.False(bluetooth.link.IsListening);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(HyperStadium.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_loading_bar_follows_the_background_load_to_its_end()
    {
        var hub = StartGame();
        // The bar goes with its scene when the new one takes over, so a watcher in that scene reads it each frame.
        var watch = new GameObject("Bar Watch").AddComponent<BarWatch>();
        // The bar is the first child of the loading animation's first child, so a change in that
        // hierarchy breaks this lookup.
        watch.bar = hub.loadingAnim!.transform.GetChild(0).GetChild(0);
        h.Click(ButtonNamed(Terms.PlayLevels));
        // The operation is taken before a frame runs, while the old controller still holds it; it
        // can then be read after that scene is gone.
        var op = hub.loading!;
        h.Frames(10);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        // Distinct works on the raw widths and rounding comes after it. Two widths such as 0.541
        // and 0.542 would therefore appear as 0.54 twice and fail, so the bar must take exactly
        // three values, in this order.
        Assert.Equal([0f, 0.54f, 1f], BarWatch.widths.Distinct().Select(w => MathF.Round(w, 2)));
    }

    /// <summary>
    /// Records the bar's width on each frame of a load. The list is static, so it outlives the
    /// watcher, which goes away with its scene.
    /// </summary>
    private sealed class BarWatch : Behaviour
    {
        public static readonly List<float> widths = [];

        public Transform? bar;

        /// <summary>
        /// Empties the shared list when a watcher is created, so widths from an earlier run do not
        /// mix in.
        /// </summary>
        protected override void Awake() => widths.Clear();

        /// <summary>
        /// Sampling late in the frame reads the width after the ordinary updates have set it.
        /// </summary>
        protected override void LateUpdate()
        {
            if (bar != null && HyperUIController.LevelLoading)
                widths.Add(bar.localScale.X);
        }
    }

    [Fact]
    public void A_league_the_lobby_refuses_leaves_every_panel_as_it_is()
    {
        var hub = StartGame();
        // The two last played animations and the last direction together show whether a panel has
        // moved; one start in either direction would change the tuple.
        var before = (hub.lastPlayedNormalAnim, hub.lastPlayedReverseAnim, hub.lastDirection);
        hub.SelectLeague(3);
        // The long wait gives a delayed call time to fire. No pending invocation and the same
        // controller instance then show that no load was started or left waiting.
        h.AdvanceSeconds(12);
        Assert.Equal(before, (hub.lastPlayedNormalAnim, hub.lastPlayedReverseAnim, hub.lastDirection));
        Assert.False(hub.IsInvoking());
        Assert.Same(hub, HyperUIController.instance);
    }

    [Fact]
    public void A_second_forward_play_of_a_panel_does_not_restart_it()
    {
        var hub = StartGame();
        // The menu is hidden first so that the next ShowMain really plays forward from the
        // beginning.
        hub.HideMain();
        h.AdvanceSeconds(0.5);
        hub.ShowMain();
        // After 0.1 s the clip is under way but not finished, the only stretch in which a restart
        // would show as a time jumping back.
        h.AdvanceSeconds(0.1);
        var state = hub.menuMainAnim![hub.menuMainAnim.clip!.name]!;
        var time = state.time;
        Assert.True(time > 0f);
        hub.ShowMain();
        // No frame passes between the two reads, so the times must match exactly; a restart would
        // have put the clock back to zero.
        Assert.Equal(time, state.time);
        hub.HideMain();
        // Backward play is recorded as -1, so a hide in the middle of the forward play still turns
        // the direction round.
        Assert.Equal(-1, hub.lastDirection);
    }

    /// <summary>
    /// Level 4 leaves fog and grass off and level 1 leaves them on. Going to 3 from either must
    /// keep that state, so the result depends on where the player came from.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(1, true)]
    public void Quality_3_keeps_the_fog_and_grass_of_the_level_before(int before, bool on)
    {
        var hub = StartGame();
        // The test supplies its own five buttons, since ChangeQuality updates which of them can be
        // pressed.
        hub.qualityBtn = [.. Enumerable.Range(0, 5).Select(i => UIFactory.Button("Quality " + i, hub.transform, Color.white, "", 10f, Color.black))];
        hub.ChangeQuality(before);
        hub.ChangeQuality(3);
        Assert.Equal(on, HyperUIController.FogEnabled);
        Assert.Equal(on, HyperUIController.GrassMeshEnabled);
        Assert.Equal(3, PlayerPrefs.GetInt(HyperUIController.QualityKey));
        // Button i stands for level 4 − i: the chosen one is the one that cannot be pressed.
        Assert.Equal([true, false, true, true, true], hub.qualityBtn.Select(b => b.interactable));
    }

    [Fact]
    public void The_player_display_follows_the_wallet()
    {
        var hub = StartGame();
        // The wallet is changed directly, without the controller, so the text can only follow
        // through the wallet's callback.
        Freekick.Game.Inventory.CharacterAttribute.MyCharacter().AddCoin(1250);
        Assert.Equal("1250", hub.coinAmountUI!.text);
        Assert.Equal(Localization.ToUpper(Localization.Format(Terms.Level, 1)), hub.shooterLevelUI!.text);
        // A reward that was not earned pays nothing; an earned one pays a thousand and is saved at once.
        hub.RewardWithCoin(false);
        Assert.Equal("1250", hub.coinAmountUI.text);
        hub.RewardWithCoin(true);
        // 1250 and the reward of 1000 make 2250.
        Assert.Equal("2250", hub.coinAmountUI.text);
        // The saved string is compared with the wallet's current data, so a save made before the
        // coins were added would fail.
        Assert.Equal(Freekick.Game.Inventory.CharacterAttribute.MyCharacter().ConvertDataToString(),
            PlayerPrefs.GetString(Freekick.Game.Inventory.CharacterAttribute.SaveKey));
    }
}
