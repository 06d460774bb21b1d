/*
 * Runs the store inside the whole stadium scene. Before each test StoreRig loads the scene and
 * puts on ball 0 and kit 159, so the first skin page always starts with one owned kit. Tests open
 * a page, tap through the harness and then run frames, because the random unlock and the camera
 * moves take time. Results are checked in the widgets, in the player and character, and in the
 * saved preferences. Counts and prices come from the real catalogue, so a change there can change
 * the numbers expected here.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

/// <summary>The store in the stadium, driven by taps as a player would: pages, holders, equipping, the random unlock.</summary>
public sealed class StoreTests : IDisposable
{
    private readonly StoreRig rig = new();

    public void Dispose() => rig.Dispose();

    private static TovraStore Store => StoreRig.Store;

    /// <summary>
    /// Reads the set the figure is dressed in, separately from the inventory's record, so a test
    /// can tell when the two disagree.
    /// </summary>
    private static int KickerSkin => TeamPlayer.MainPlayer!.GetComponent<SkinSelector>()!.GetSkinID();

    [Fact]
    public void The_pages_are_built_once_with_a_sub_page_per_sub_category_that_has_items()
    {
        // The order matters: mainStoreList is indexed by the value of CategoryMain.
        Assert.Equal(["Ball", "Skin", "BallVIP", "SkinVIP"], Store.mainStoreList.Select(p => p.name));
        rig.Open(CategoryMain.Skin);
        Assert.Equal(3, Store.subCatCount[(int)CategoryMain.Skin]);
        Assert.Equal(7, StoreRig.Page(CategoryMain.Skin, CategorySub.Common1).itemHolderList.Count);
        // A sub-page without items still exists but is switched off, so looking it up works.
        Assert.False(StoreRig.Page(CategoryMain.Skin, CategorySub.Common5).itemContainer.activeSelf);
        // Counted with the Skin page open, and again below with the same page open, so both counts
        // cover the same view. Pages built a second time would raise the later count.
        var objects = EngineObject.FindObjectsOfType<Button>().Length;

        Store.HideUI();
        rig.Open(CategoryMain.Skin);
        rig.Open(CategoryMain.Ball);
        rig.Open(CategoryMain.Skin);
        Assert.Equal(objects, EngineObject.FindObjectsOfType<Button>().Length);
        Assert.Equal(3, Store.subCatCount[(int)CategoryMain.Skin]);
    }

    [Fact]
    public void A_page_without_first_sub_page_items_opens_on_its_first_sub_page_with_items()
    {
        rig.Open(CategoryMain.SkinVIP);
        // This page has nothing in its first sub-category. That sub-page has to be hidden and left
        // out of the scroll's count, and the next one has to take the first place, at X 0.
        Assert.False(StoreRig.Page(CategoryMain.SkinVIP, CategorySub.Common1).itemContainer.activeSelf);
        Assert.Equal(3, Store.subCatCount[(int)CategoryMain.SkinVIP]);
        var scroll = Store.mainStoreList[(int)CategoryMain.SkinVIP].GetComponent<TovraStoreScroll>()!;
        Assert.Equal(3, scroll.contentCount);
        Assert.Equal(0f, StoreRig.Page(CategoryMain.SkinVIP, CategorySub.Common2).itemContainer.GetComponent<RectTransform>()!.anchoredPosition.X);
    }

    [Fact]
    public void A_page_of_five_grows_its_two_by_two_by_a_row()
    {
        rig.Open(CategoryMain.SkinVIP);
        var holders = StoreRig.Page(CategoryMain.SkinVIP, CategorySub.Common3).itemHolderList;
        var cell = holders[0].GetComponent<RectTransform>()!.sizeDelta;
        // Five holders make two columns and three rows, with the rows one cell height above the
        // centre, on it and one below. The last holder sits alone on the left of the bottom row.
        Assert.Equal(
            [new(-cell.X / 2, cell.Y), new(cell.X / 2, cell.Y), new(-cell.X / 2, 0f), new(cell.X / 2, 0f), new Vector2(-cell.X / 2, -cell.Y)],
            holders.Select(h => h.GetComponent<RectTransform>()!.anchoredPosition));
    }

    [Fact]
    public void Each_holder_shows_its_item_as_equipped_owned_locked_or_for_sale()
    {
        TovraPlayer.Instance().OwnItem(160);
        rig.Open(CategoryMain.Skin);
        // Kit 159 from the rig and kit 160 from the line above.
        Assert.Equal(2, StoreRig.Page(CategoryMain.Skin, CategorySub.Common1).ownedItemCount);

        var (equipped, owned, locked, forSale) = (View(159), View(160), View(177), View(175));
        Assert.True(equipped.mark.activeSelf);
        Assert.Equal(Color.white, equipped.icon.color);
        Assert.False(owned.mark.activeSelf);
        // An owned kit that is not worn is told apart only by its slightly transparent icon; the
        // comparison is to three decimals.
        Assert.Equal(0.85f, owned.icon.color.a, 3);
        // A locked kit shows as a black silhouette without a price tag, while one sold alone
        // carries its tag.
        Assert.Equal(Color.black, locked.icon.color);
        Assert.False(locked.tag.activeSelf);
        Assert.True(forSale.tag.activeSelf);
        // Two kits owned across the first two pages: the next one costs 500.
        Assert.Equal("500", forSale.tag.GetComponentInChildren<Text>(true)!.text);
        Assert.NotNull(forSale.icon.sprite);
        // Asks for the same sprite object, not merely an equal picture.
        Assert.Same(ItemIcons.For(TovraItems.Instance().GetItemByID(175)!), forSale.icon.sprite);
    }

    private static (GameObject mark, Image icon, GameObject tag) View(int id)
    {
        var holder = StoreRig.Holder(CategoryMain.Skin, CategorySub.Common1, id).transform;
        // The parts are found by the names TovraStore keeps in its constants, so a holder built
        // with other child names breaks this helper.
        return (holder.Find(TovraStore.itemEquippedIconName)!.gameObject, holder.Find(TovraStore.itemIconHolderName)!.GetComponent<Image>()!,
            holder.Find(TovraStore.itemPaymentName)!.gameObject);
    }

    [Fact]
    public void Tapping_an_owned_kit_wears_it_on_the_kicker_and_tapping_the_worn_one_does_nothing()
    {
        // Owned before the page opens, so that its holder is laid out as owned and can be tapped.
        TovraPlayer.Instance().OwnItem(160);
        rig.Open(CategoryMain.Skin);
        Assert.Equal(159, KickerSkin);

        rig.h.Click(StoreRig.Holder(CategoryMain.Skin, CategorySub.Common1, 160).transform);
        Assert.True(StoreRig.Player.isEquipped(160));
        Assert.False(StoreRig.Player.isEquipped(159));
        // The inventory record and the figure's clothes are checked apart, as either could change
        // without the other.
        Assert.Equal(160, KickerSkin);

        var saved = PlayerPrefs.GetString(TovraPlayer.SaveKey);
        rig.h.Click(StoreRig.Holder(CategoryMain.Skin, CategorySub.Common1, 160).transform);
        Assert.Equal(saved, PlayerPrefs.GetString(TovraPlayer.SaveKey));
        // The worn kit's button has no listener left, which is why the second tap changes nothing.
        Assert.Equal(0, StoreRig.Holder(CategoryMain.Skin, CategorySub.Common1, 160).GetComponent<Button>()!.onClick.listenerCount);
    }

    [Fact]
    public void A_random_unlock_hops_over_locked_kits_only_then_unlocks_one_and_reprices_the_other_page()
    {
        StoreRig.Character.AddCoin(1000);
        rig.Open(CategoryMain.Skin);
        // Price with one kit owned. It is read on the second sub-page because the unlock on the
        // first has to raise it there too.
        Assert.Equal("250", StoreRig.UnlockPriceText(CategoryMain.Skin, CategorySub.Common2));
        var page = StoreRig.Page(CategoryMain.Skin, CategorySub.Common1);

        rig.h.Click(StoreRig.BuyButton(CategoryMain.Skin, CategorySub.Common1));
        var hops = new List<string>();
        // The empty-list condition keeps the loop running until the first holder lights up, as the
        // selection may not have started yet. The limit of 120 frames ends the test if it never
        // does.
        for (var frame = 0; frame < 120 && (Store.randomSelectionWorking || hops.Count == 0); frame++)
        {
            // The holder lit at the moment has a black background. It stays lit for several
            // frames, so a name is added only when it differs from the last one.
            var lit = page.itemHolderList.Find(holder => holder.GetComponent<Image>()!.color == Color.black);
            if (lit != null && (hops.Count == 0 || hops[^1] != lit.name))
                hops.Add(lit.name);
            rig.h.Frame();
        }

        // Six of the seven kits are locked, and for six HopCount gives 3 or 4.
        Assert.InRange(hops.Count, 3, 4);
        for (var i = 1; i < hops.Count; i++)
            Assert.NotEqual(hops[i - 1], hops[i]);
        // Kit 159 is already owned, so the selection must never land on it.
        Assert.DoesNotContain("159", hops);
        // Holders are named after their item IDs, so the last one lit tells which kit was
        // unlocked.
        var unlocked = int.Parse(hops[^1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(StoreRig.Player.IsOwned(unlocked));
        Assert.Equal(750, StoreRig.Character.coin);
        // 1000 - 250 = 750 coins are left. Two kits are now owned, so the other sub-page asks 500.
        Assert.Equal("500", StoreRig.UnlockPriceText(CategoryMain.Skin, CategorySub.Common2));
        // Saved at once: the kit in the inventory, the coins in the character.
        Assert.Contains(unlocked + ":1:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));
        Assert.Contains("750", PlayerPrefs.GetString(CharacterAttribute.SaveKey));
        // An unlocked kit is put on at once, which is also why its saved record has the worn flag
        // set.
        Assert.Equal(unlocked, KickerSkin);
    }

    [Fact]
    public void Two_quick_presses_run_one_unlock()
    {
        // Enough for a second unlock as well: after paying 250, the 750 left would cover the next
        // price of 500. Only the running selection can stop the second press.
        StoreRig.Character.AddCoin(1000);
        rig.Open(CategoryMain.Skin);
        var buy = StoreRig.BuyButton(CategoryMain.Skin, CategorySub.Common1);
        rig.h.Click(buy);
        rig.h.Click(buy);
        // Long enough for the hops to end and the kit to be handed over.
        rig.h.AdvanceSeconds(1.5);

        Assert.Equal(750, StoreRig.Character.coin);
        // Kit 159 and the one just unlocked.
        Assert.Equal(2, TovraPlayer.Instance().GetOwnedItems(CategoryMain.Skin, CategorySub.Common1).Count);
    }

    [Fact]
    public void Too_few_coins_show_the_notice_and_change_nothing()
    {
        // The character has been given no coins, so even the lowest price is out of reach.
        rig.Open(CategoryMain.Skin);
        var saved = PlayerPrefs.GetString(TovraPlayer.SaveKey);
        rig.h.Click(StoreRig.BuyButton(CategoryMain.Skin, CategorySub.Common1));
        rig.h.AdvanceSeconds(1);

        Assert.Equal(Localization.Get(Terms.NotEnoughCoins), CommonUIController.CurrentUIData?.messageText?.text);
        Assert.False(Store.randomSelectionWorking);
        Assert.Equal(saved, PlayerPrefs.GetString(TovraPlayer.SaveKey));
    }

    [Fact]
    public void A_page_owned_whole_unlocks_nothing_and_charges_nothing()
    {
        // All kits are owned before the page opens. With 5000 coins at hand, only the lack of a
        // locked kit can stop the unlock.
        foreach (var item in TovraItems.Instance().GetItemsByCategory(CategoryMain.Skin, CategorySub.Common1))
            TovraPlayer.Instance().OwnItem(item.itemID);
        StoreRig.Character.AddCoin(5000);
        rig.Open(CategoryMain.Skin);
        rig.h.Click(StoreRig.BuyButton(CategoryMain.Skin, CategorySub.Common1));
        rig.h.AdvanceSeconds(1);

        Assert.Equal(5000, StoreRig.Character.coin);
        Assert.False(Store.randomSelectionWorking);
    }

    [Fact]
    public void Without_an_item_preview_the_store_turns_the_view_to_the_kicker_and_back_and_keeps_the_camera_it_left()
    {
        // Has to come before the store opens, because the store turns to the kicker only when
        // there is no item preview.
        WithoutItemPreview();
        // Lets the cameras settle, so that the one remembered is the live camera of normal play.
        rig.h.Frames(60);
        var before = VirtualCamera.Live;
        Assert.NotSame(VirtualCameras.CustomizeCam, before);

        rig.Open(CategoryMain.Ball);
        Assert.True(Store.storeUIShowing);
        Assert.Same(before, Store.prevCam);
        rig.h.Frames(60);
        // Compared after 60 frames, since the switch to the store's camera is not expected at
        // once.
        Assert.Equal(VirtualCameras.CustomizeCam?.name, VirtualCamera.Live?.name);

        // Opened again with the store's camera live: the camera to go back to stays the first one.
        rig.Open(CategoryMain.Skin);
        Assert.Same(before, Store.prevCam);

        Store.HideUI();
        rig.h.Frames(60);
        Assert.False(Store.storeUIShowing);
        Assert.Equal(before?.name, VirtualCamera.Live?.name);
    }

    [Fact]
    public void Without_an_item_preview_the_kicker_stands_whole_with_the_ball_beside_him_between_the_top_bar_and_the_tabs()
    {
        WithoutItemPreview();
        rig.Open(CategoryMain.Skin);
        // Waits for the camera to come to rest; points projected during its move would give other
        // screen positions.
        rig.h.AdvanceSeconds(3.0);
        var camera = Camera.main!;
        var kicker = TeamPlayer.MainPlayer!.transform;
        var hips = kicker.Find("Hips")!;
        var ball = GameObject.FindWithTag("Ball")!.transform;
        // Heights from the top of a 1920-high view; the tabs' tops are under the view strip's bottom.
        float Down(Vector3 world) => Screen.height - camera.WorldToScreenPoint(world).Y;
        float Across(Vector3 world) => camera.WorldToScreenPoint(world).X;
        // Works up from the bottom edge of the screen by the panel's height, 50 more and half a
        // tab, then turns that into a distance from the top to match Down.
        var tabsTop = Screen.height - Freekick.Game.Content.StoreScreen.PanelHeight - 50f - Freekick.Game.Content.StoreScreen.TabSize.Y * 0.5f;
        // The kicker is measured by a point 0.95 above his hips and by the ground below them, so
        // he must fit from top to bottom; the third point is the ball.
        foreach (var point in new[] { hips.position + new Vector3(0f, 0.95f, 0f), hips.position with { Y = 0f }, ball.position })
        {
            Assert.InRange(Down(point), Freekick.Game.Content.GameMenu.TopBarHeight, tabsTop);
            Assert.InRange(Across(point), 0f, Screen.width);
        }
        Assert.True(Across(ball.position) - Across(hips.position) > 100f, "the ball stands apart from the kicker");
    }

    /// <summary>A scene with the store and no item preview: the store shows the kicker.</summary>
    private void WithoutItemPreview()
    {
        EngineObject.Destroy(MenuSceneController.instance!.gameObject);
        // Destroy takes effect only at the end of a frame, so one has to pass before the instance
        // is gone.
        rig.h.Frames(1);
        Assert.Null(MenuSceneController.instance);
    }

    [Fact]
    public void The_levels_step_bar_steps_back_while_the_store_shows_and_only_a_shown_one_comes_back()
    {
        // The bar may be switched off at this point, so the search has to include inactive
        // objects.
        var bar = EngineObject.FindObjectOfType<Freekick.Game.Progression.UILevelStep>(includeInactive: true)!.gameObject;
        bar.SetActive(true);
        rig.Open(CategoryMain.Skin);
        Assert.False(bar.activeSelf);
        Store.HideUI();
        Assert.True(bar.activeSelf);

        // The second round starts with the bar hidden. Closing the store has to restore the
        // earlier state, not simply switch the bar on.
        bar.SetActive(false);
        rig.Open(CategoryMain.Skin);
        Store.HideUI();
        Assert.False(bar.activeSelf);
    }

    [Fact]
    public void An_unknown_page_is_logged_and_the_store_stays_closed()
    {
        // A number, a name and a number written as text, none of which is a page. Enum parsing in
        // .NET accepts "7" even when no member has that value, so parsing alone would not reject
        // it.
        Store.ShowStoreUI(9);
        Store.ShowStoreUI("Hats");
        Store.ShowStoreUI("7");

        Assert.Equal(3, rig.h.Logged.Count(l => l.message == TovraStore.InvalidEnumName && l.type == LogType.Error));
        Assert.False(Store.storeUIShowing);
    }

    [Fact]
    public void The_store_button_opens_the_store_and_closing_brings_the_button_back()
    {
        var button = GameObject.Find("Store Button")!.GetComponent<Button>()!;
        rig.h.AdvanceSeconds(0.5);
        rig.h.Click(button);
        Assert.True(Store.storeUIShowing);
        Assert.True(Store.storeButtonHidden);

        rig.h.Click(GameObject.Find("Close Store")!.GetComponent<Button>()!);
        Assert.False(Store.storeUIShowing);
        Assert.False(Store.storeButtonHidden);
    }

    [Fact]
    public void Every_tab_takes_a_tap_and_shows_its_page_whichever_tab_is_chosen()
    {
        rig.Open(CategoryMain.Ball);
        // Each tap starts from another tab than the one it aims at: Ball, SkinVIP, Skin, BallVIP,
        // Ball, SkinVIP. A chosen tab that covered a neighbour would swallow one of these taps.
        foreach (var page in new[] { CategoryMain.SkinVIP, CategoryMain.Skin, CategoryMain.BallVIP, CategoryMain.Ball, CategoryMain.SkinVIP })
        {
            rig.h.Click(GameObject.Find("Tab " + page)!.GetComponent<Button>()!);
            Assert.Equal(page, Store.currentCategoryShown);
            Assert.True(Store.mainStoreList[(int)page].activeSelf);
        }
    }

    [Fact]
    public void The_back_key_closes_the_store_and_goes_no_further()
    {
        rig.Open(CategoryMain.Skin);
        rig.h.PressKey(KeyCode.Escape);
        rig.h.AdvanceSeconds(0.5);

        Assert.False(Store.storeUIShowing);
        // The store has to use up the key press: neither the menu nor a pop-up may open from the
        // same press.
        Assert.False(HyperUIController.instance!.IsMenuShowing);
        Assert.Null(CommonUIController.CurrentUIData);
    }

    [Fact]
    public void Opened_from_the_menu_the_store_gives_the_menu_back_on_the_back_key_without_the_quit_question()
    {
        HyperUIController.instance!.ReturnToMain();
        rig.h.AdvanceSeconds(0.5);
        // Opening from the menu hides the menu, and the store has to remember that so closing
        // brings it back.
        Store.ShowStoreFromMenu(CategoryMain.Ball);
        rig.h.Frames(2);
        Assert.False(HyperUIController.instance.menuMainAnim!.gameObject.activeSelf);

        rig.h.PressKey(KeyCode.Escape);
        rig.h.AdvanceSeconds(0.5);
        Assert.False(Store.storeUIShowing);
        Assert.True(HyperUIController.instance.menuMainAnim.gameObject.activeSelf);
        // With the menu showing again, the same press must not go on to raise the quit question.
        Assert.Null(CommonUIController.CurrentUIData);
    }
}
