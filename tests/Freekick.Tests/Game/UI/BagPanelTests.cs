/*
 * Opens bags in the stadium's menu and follows them through to the claim panel, the wallet and the
 * owned items. The constructor puts in the ad and config doubles, sets the clock and opens the
 * Bags panel, so a test starts with that panel up. Videos end only when a test raises the
 * network's events, and two separate times are moved by hand: Advance runs frames for animations,
 * while WallClock.Advance moves the time that the free bag's lock is counted in.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.UI;
using Freekick.Tests.Game.Services;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.UI;

/// <summary>
/// The bags and claim panels in the stadium's menu, with the real ad service over a network double: the
/// free bag after its video and its lock, the cash bags, and what the claim panel gives.
/// </summary>
public sealed class BagPanelTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);
    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new() { rewardedAvailable = true };

    public BagPanelTests()
    {
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
        WallClock.Set(Noon);
        StadiumFixture.Load(fixture.Harness, frames: 3);
        MainMenuManager.OpenPanel(EMenuPanels.Bags);
        Advance(0.5);
    }

    public void Dispose() => fixture.Dispose();

    private void Advance(double seconds) => fixture.Harness.AdvanceSeconds(seconds);

    /// <summary>
    /// Looked up anew on each use, inactive objects included, so the panel is found while it is
    /// closed too.
    /// </summary>
    private static BagsPanelHandler Bags => EngineObject.FindObjectOfType<BagsPanelHandler>(includeInactive: true)!;

    private static ClaimPanelHandler Claim => EngineObject.FindObjectOfType<ClaimPanelHandler>(includeInactive: true)!;

    private static CharacterAttribute Character => CharacterAttribute.MyCharacter();

    private static string? PopUpText => CommonUIController.CurrentUIData?.messageText?.text;

    /// <summary>The video plays to its end and the player closes it.</summary>
    private void WatchToTheEnd()
    {
        // The reward comes before the close, and the order matters: a close with no reward before
        // it gives no bag.
        network.RaiseRewarded();
        network.RaiseRewardedClosed();
        Advance(0.1);
    }

    [Fact]
    public void The_free_bag_opens_after_its_video_then_counts_down_its_lock_and_is_back_after_an_hour()
    {
        Assert.True(Bags.watchContainer!.activeSelf);
        fixture.Harness.Click(Bags.watchContainer.transform.parent!);
        Assert.Equal(1, network.Count("ShowRewardedVideo"));
        Assert.True(LevelCreator.RewardedShown);
        // Asking for the video must not open the claim panel; only the reward does.
        Assert.False(Claim.isPanelActive);

        WatchToTheEnd();
        Assert.True(Claim.isPanelActive);
        Assert.Equal(EBagType.Rookie, Claim.openedBagType);
        Assert.False(FreeBag.CanBeOpened);
        Assert.False(Bags.watchContainer.activeSelf);
        // A full hour can be expected to the second because frames do not move the wall clock.
        Assert.Equal("01:00:00", Bags.adCountdown!.text);
        Advance(2);
        // The rookie bag gives 1 cash, one Common2 kit and 250 to 500 coins.
        Assert.Equal(1, Character.GetMoneyAmount());
        Assert.Single(TovraPlayer.Instance().GetOwnedItems(CategoryMain.SkinVIP, CategorySub.Common2));
        Assert.InRange(Character.coin, 250, 500);

        fixture.Harness.Click(Claim.collectButton!.transform);
        Advance(0.5);
        Assert.False(Claim.isPanelActive);
        WallClock.Advance(TimeSpan.FromMinutes(30));
        // The name is in lower case here and in other cases in the tests below, so the bag must be
        // found whatever the case.
        Bags.OpenBag("rookie");
        // Exactly half of the hour is left. The notice does not pad its numbers, unlike the
        // panel's own 01:00:00.
        Assert.Equal(Localization.Get(Terms.FreeBagReadyIn) + " 0:30:0", PopUpText);
        Assert.Equal(1, network.Count("ShowRewardedVideo"));
        CommonUIController.CurrentUIData!.Okay();

        WallClock.Advance(TimeSpan.FromMinutes(30));
        // Frames have to run after the clock moves for the panel to show the bag as ready again.
        Advance(1.1);
        Assert.True(FreeBag.CanBeOpened);
        Assert.True(Bags.watchContainer.activeSelf);
        Assert.False(Bags.adCountdown.gameObject.activeSelf);
    }

    [Fact]
    public void A_video_closed_before_its_end_gives_no_bag()
    {
        Bags.OpenBag("Rookie");
        network.RaiseRewardedClosed();
        Advance(0.5);
        Assert.False(Claim.isPanelActive);
        // The lock must not start either, so the player can try the video again.
        Assert.True(FreeBag.CanBeOpened);
    }

    [Fact]
    public void The_elite_bag_takes_all_45_cash_gives_a_kit_a_ball_and_coins_and_the_panel_stays_until_they_show()
    {
        // Exactly the price: 45 must be enough and leave 0.
        Character.AddMoney(45);
        Bags.OpenBag("ELITE");
        Assert.Equal(0, Character.GetMoneyAmount());
        Assert.True(Claim.isPanelActive);
        Assert.True(Bags.isPanelActive);

        // Both ways of closing are tried before the rewards show, and neither may work yet.
        Claim.ClosePanel();
        fixture.Harness.PressKey(KeyCode.Escape);
        Assert.True(Claim.isPanelActive);
        Assert.False(Claim.isRewardShowed);
        // No cross that would do nothing: collecting is the way out.
        Assert.DoesNotContain(Claim.GetComponentsInChildren<Button>(), b => b.name == "Close");

        Advance(1.6);
        Assert.True(Claim.isRewardShowed);
        Assert.Single(TovraPlayer.Instance().GetOwnedItems(CategoryMain.SkinVIP, CategorySub.Common4));
        Assert.Single(TovraPlayer.Instance().GetOwnedItems(CategoryMain.BallVIP, CategorySub.Common1));
        Assert.InRange(Character.coin, 5000, 7500);
        // The balance can stand for the bag's coins only while the character starts with none.
        Assert.Equal(Character.coin.ToString(System.Globalization.CultureInfo.InvariantCulture), Claim.coinRewardText!.text);
        Assert.True(Claim.rewardCards.Single(c => c.name == ClaimPanelHandler.BallCardName).activeSelf);
        Assert.False(Claim.moneyRewardCard!.activeSelf);

        // The same key that was ignored above closes the panel now that the rewards have shown.
        fixture.Harness.PressKey(KeyCode.Escape);
        Advance(0.5);
        Assert.False(Claim.isPanelActive);
        Assert.All(Claim.rewardCards, c => Assert.False(c.activeSelf));
        Assert.Contains(":0:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));
    }

    [Fact]
    public void With_44_cash_the_elite_bag_offers_cash_from_the_shop_and_spends_nothing()
    {
        // One short of the price, the other side of the limit from the test with 45.
        Character.AddMoney(44);
        Bags.OpenBag("Elite");
        Assert.Equal(Localization.Get(Terms.NotEnoughCash), PopUpText);
        Assert.Equal(44, Character.GetMoneyAmount());
        Assert.False(Claim.isPanelActive);

        CommonUIController.CurrentUIData!.Positive();
        Advance(0.5);
        Assert.Contains(EMenuPanels.Shop, MainMenuManager.openedPanels);
        Assert.DoesNotContain(EMenuPanels.Bags, MainMenuManager.openedPanels);
    }

    [Fact]
    public void The_champion_bag_costs_10_and_shows_no_ball_and_no_cash()
    {
        Character.AddMoney(12);
        Bags.OpenBag("champion");
        Advance(1.6);
        Assert.Equal(2, Character.GetMoneyAmount());
        Assert.InRange(Character.coin, 3000, 5000);
        Assert.Single(TovraPlayer.Instance().GetOwnedItems(CategoryMain.SkinVIP, CategorySub.Common3));
        // Two cards, the kit and the coins, where the elite bag adds a third for its ball.
        Assert.Equal(2, Claim.rewardCards.Count(c => c.activeSelf));
    }

    [Fact]
    public void The_reward_cards_slide_out_of_the_bag_into_a_centred_row_every_time_a_bag_opens()
    {
        // Pays for the three bags opened below: one elite at 45 and two champions at 10.
        Character.AddMoney(45 + 10 + 10);
        // The distance between the centres of neighbouring cards. Three cards stand at -step, 0
        // and step, and two at half a step either side of the middle.
        var step = Freekick.Game.Content.BagPanels.CardSize.X + ClaimPanelHandler.CardGap;
        var row = Freekick.Game.Content.BagPanels.CardRow.Y;
        var slots = Claim.body!.transform.Find("Reward Slots")!;
        // Champion comes twice so that a repeat of the same bag is checked as well as a change
        // from three cards to two.
        foreach (var (bag, xs) in new (string, float[])[] { ("Elite", [-step, 0f, step]), ("Champion", [-step / 2f, step / 2f]), ("Champion", [-step / 2f, step / 2f]) })
        {
            Bags.OpenBag(bag);
            // Small steps stop close to the moment the cards appear, while they are still near the
            // bag; one long step could run past the start of the slide.
            while (!Claim.isRewardShowed)
                Advance(0.02);
            var cards = Claim.rewardCards.Where(c => c.activeSelf).Select(c => c.GetComponent<RectTransform>()!).ToList();
            // They come from the bag, above the row.
            Assert.All(cards, c => Assert.True(c.anchoredPosition.Y > row + 100f, $"{c.name} starts at {c.anchoredPosition}"));
            Advance(1.5);
            Assert.Equal(xs, cards.Select(c => MathF.Round(c.anchoredPosition.X)));
            Assert.All(cards, c => Assert.Equal(row, c.anchoredPosition.Y, 0));
            // One slot per card shown: the slots of the bag before left with its cards.
            Assert.Equal(cards.Count, slots.childCount);
            Claim.ClosePanel();
            Advance(0.5);
        }
    }
}
