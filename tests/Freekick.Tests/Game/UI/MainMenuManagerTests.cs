/*
 * Runs the real menu in the stadium and checks the bookkeeping behind its panels. OpenPanel and
 * ClosePanel work on a static list whose last entry is the front panel, while ChangePanel swaps
 * the active panel and remembers the previous one without adding to that list. The list and the
 * active panel change at once but the panels animate, so the tests wait about half a second before
 * they look at game objects or click. The same manager also drives the wallet counters, the ad
 * banner and the back key.
 */
using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The menu's panels in the stadium: the list of open panels, the broadcasts, the counters and the back key.</summary>
public sealed class MainMenuManagerTests : IDisposable
{
    private readonly EngineHarness h = new();

    public MainMenuManagerTests()
    {
        h.SetScreen(1080, 1920);
        GameScenes.Register();
        SceneManager.LoadScene(RouterScene.Name);
        h.AdvanceSeconds(1);
        // Each test relies on the menu being up, so a failed start is reported here and not as a
        // puzzling failure further on.
        Assert.True(HyperUIController.instance!.IsMenuShowing);
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Closed panels are inactive objects, so a search that skipped those would return null for a
    /// panel that has not been opened yet.
    /// </summary>
    private static T Panel<T>() where T : MenuPanelHandler => EngineObject.FindObjectOfType<T>(includeInactive: true)!;

    [Fact]
    public void Panels_open_and_close_only_through_the_list_and_the_settings_button_opens_its_panel()
    {
        // The main panel is in the list from the start and stays as its first entry while others
        // come and go.
        Assert.Equal([EMenuPanels.Main], MainMenuManager.openedPanels);
        var settings = Panel<SettingsPanelHandler>();
        Assert.False(settings.gameObject.activeSelf);
        // The first opening goes through the real button, which proves its wiring; later ones call
        // the manager directly.
        h.Click(GameObject.Find(Terms.Settings)!.GetComponent<Button>()!);
        h.AdvanceSeconds(0.5);
        Assert.Equal([EMenuPanels.Main, EMenuPanels.Settings], MainMenuManager.openedPanels);
        Assert.Equal(EMenuPanels.Settings, MainMenuManager.lastOpenedPanel);
        Assert.True(settings.isPanelActive && settings.gameObject.activeSelf);

        // Opening it again changes nothing.
        var opened = 0;
        // Subscribed only after the settings have opened, so the counter sees nothing but the
        // repeated call.
        MainMenuManager.OnPanelOpen += _ => opened++;
        MainMenuManager.OpenPanel(EMenuPanels.Settings);
        Assert.Equal(0, opened);
        Assert.Equal(2, MainMenuManager.openedPanels.Count);

        // The list is updated within the call, with no frame in between: closing the shop makes
        // the settings the last opened panel again.
        MainMenuManager.OpenPanel(EMenuPanels.Shop);
        MainMenuManager.ClosePanel(EMenuPanels.Shop);
        Assert.Equal(EMenuPanels.Settings, MainMenuManager.lastOpenedPanel);
        // The shop takes its way out first: while it leaves, it still covers the settings.
        h.AdvanceSeconds(0.5);
        h.Click(settings.transform.Find("Card/Close")!.GetComponent<Button>()!);
        h.AdvanceSeconds(0.5);
        Assert.Equal([EMenuPanels.Main], MainMenuManager.openedPanels);
        Assert.False(settings.gameObject.activeSelf);
    }

    [Fact]
    public void Closing_a_panel_that_is_not_open_logs_its_name_and_leaves_the_list()
    {
        // The bags panel was never opened. The call must log an error and must not remove the main
        // panel, the only entry there is.
        MainMenuManager.ClosePanel(EMenuPanels.Bags);
        Assert.Contains(h.Logged, l => l.message == "Bags panel not opened correctly" && l.type == LogType.Error);
        Assert.Equal([EMenuPanels.Main], MainMenuManager.openedPanels);
    }

    [Fact]
    public void The_store_panels_open_with_their_frame_and_their_own_body()
    {
        // The panels are opened and closed one at a time, so each is checked as the sole panel
        // above the main one.
        foreach (var panel in new MenuPanelHandler[] { Panel<BagsPanelHandler>(), Panel<ClaimPanelHandler>(), Panel<ShopPanelHandler>() })
        {
            MainMenuManager.OpenPanel(panel.myPanelType);
            h.AdvanceSeconds(0.5);
            Assert.True(panel.gameObject.activeInHierarchy);
            // A finished body has children of its own and no coming-soon placeholder; checking
            // only the child count would accept the placeholder as content.
            Assert.Null(panel.body!.transform.Find(MenuPanels.ComingSoonName));
            Assert.NotEqual(0, panel.body.transform.childCount);
            MainMenuManager.ClosePanel(panel.myPanelType);
        }
        Assert.Equal([EMenuPanels.Main], MainMenuManager.openedPanels);
    }

    [Fact]
    public void Customize_comes_in_on_a_change_and_hands_the_front_back_to_the_main_panel()
    {
        var customize = Panel<CustomizationPanelHandler>();
        MainMenuManager.ChangePanel(EMenuPanels.Customize);
        h.AdvanceSeconds(0.5);
        Assert.True(customize.isPanelActive);
        Assert.Equal(EMenuPanels.Customize, MainMenuManager.activePanel);
        // The panel is hidden through itself, not through ClosePanel, since it never entered the
        // open list. Hiding it swaps the pair: main becomes active and customize becomes the
        // previous panel.
        customize.HidePanel();
        h.AdvanceSeconds(0.5);
        Assert.False(customize.gameObject.activeSelf);
        Assert.Equal(EMenuPanels.Main, MainMenuManager.activePanel);
        Assert.Equal(EMenuPanels.Customize, MainMenuManager.prevPanel);
    }

    [Fact]
    public void The_counters_follow_the_wallet_callbacks()
    {
        var manager = EngineObject.FindObjectOfType<MainMenuManager>()!;
        var money = UIFactory.Text("Money", manager.transform, "", 10f, Color.white);
        // The test adds its own text to the money counters and so reads what the callback writes.
        // The coin counter used below is one the menu already has.
        manager.moneyAmount.Add(money);
        CharacterAttribute.MyCharacter().AddMoney(7);
        Assert.Equal("7", money.text);
        CharacterAttribute.MyCharacter().AddCoin(300);
        CharacterAttribute.MyCharacter().SpendCoin(100);
        // The counter shows the balance, not the last change: 300 added less 100 spent leaves 200.
        Assert.Equal("200", manager.coinAmount[0].text);
    }

    [Fact]
    public void A_banner_hidden_by_a_panel_comes_back_on_its_close_only_if_it_was_up()
    {
        ServiceHubs.Create();
        // The hubs get two frames to start before the ads instance is read.
        h.Frames(2);
        var ads = AdsManager.instance!;
        ads.ShowBanner();
        MainMenuManager.OpenPanel(EMenuPanels.Shop);
        Assert.False(ads.isBannerShown);
        // The bags panel opens while the shop already keeps the banner down. Closing it must
        // therefore leave the banner hidden; only the shop, which found the banner up, may bring
        // it back.
        MainMenuManager.OpenPanel(EMenuPanels.Bags);
        MainMenuManager.ClosePanel(EMenuPanels.Bags);
        Assert.False(ads.isBannerShown);
        MainMenuManager.ClosePanel(EMenuPanels.Shop);
        Assert.True(ads.isBannerShown);
    }

    [Fact]
    public void The_back_key_on_the_main_panel_asks_and_a_second_press_after_a_quarter_second_quits()
    {
        // The first press on the main panel only raises the question, seen both in the manager's
        // flag and in the current dialog.
        h.PressKey(KeyCode.Escape);
        var manager = EngineObject.FindObjectOfType<MainMenuManager>()!;
        Assert.True(manager.exitUIActive);
        Assert.NotNull(CommonUIController.CurrentUIData);
        // A second release within 0.25 s is the same press bouncing.
        h.PressKey(KeyCode.Escape);
        Assert.True(manager.exitUIActive);
        Assert.False(Application.isQuitRequested);
        // 0.3 s is just past the 0.25 s limit, so the next press counts as a new one and confirms
        // quitting.
        h.AdvanceSeconds(0.3);
        h.PressKey(KeyCode.Escape);
        Assert.False(manager.exitUIActive);
        Assert.True(Application.isQuitRequested);
    }

    [Fact]
    public void The_back_key_closes_the_settings_first_and_does_not_ask_to_quit_in_the_same_press()
    {
        MainMenuManager.OpenPanel(EMenuPanels.Settings);
        h.AdvanceSeconds(0.5);
        // One press does one thing. The settings leave the list, and the same key event must not
        // go on to the quit question.
        h.PressKey(KeyCode.Escape);
        Assert.Equal([EMenuPanels.Main], MainMenuManager.openedPanels);
        Assert.False(EngineObject.FindObjectOfType<MainMenuManager>()!.exitUIActive);
        Assert.Null(CommonUIController.CurrentUIData);
    }

    // The levels and customise panels come in by a change, so the list still ends with the main panel: the back
    // key must take them away, not ask to quit over them.
    [Theory]
    [InlineData(EMenuPanels.Customize)]
    [InlineData(EMenuPanels.Level)]
    public void The_back_key_hides_a_panel_brought_in_by_a_change_and_asks_nothing(EMenuPanels type)
    {
        // Looks the panel up by its type among inactive objects too. Single throws if no panel, or
        // more than one, carries that type.
        var panel = EngineObject.FindObjectsOfType<MenuPanelHandler>(includeInactive: true).Single(p => p.myPanelType == type);
        MainMenuManager.ChangePanel(type);
        h.AdvanceSeconds(0.5);
        h.PressKey(KeyCode.Escape);
        h.AdvanceSeconds(0.5);
        Assert.False(panel.gameObject.activeSelf);
        Assert.False(EngineObject.FindObjectOfType<MainMenuManager>()!.exitUIActive);
        Assert.Null(CommonUIController.CurrentUIData);
        // With the panel gone nothing stands before the main panel, so this press does reach the
        // quit question.
        h.PressKey(KeyCode.Escape);
        Assert.True(EngineObject.FindObjectOfType<MainMenuManager>()!.exitUIActive);
    }

    [Fact]
    public void The_menu_and_the_open_settings_allocate_nothing_per_steady_frame()
    {
        ServiceHubs.CreateSettings();
        // A second of running lets start-up work and its allocations pass, so that only steady
        // frames are measured.
        h.AdvanceSeconds(1);
        // The counter covers the current thread alone, so the measurement holds for work the
        // frames do on the test's own thread.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        h.Frames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        MainMenuManager.OpenPanel(EMenuPanels.Settings);
        h.AdvanceSeconds(1);
        // A fresh baseline is taken after the panel has settled, because opening it may allocate;
        // only the 300 frames that follow must not.
        bytes = GC.GetAllocatedBytesForCurrentThread();
        h.Frames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
