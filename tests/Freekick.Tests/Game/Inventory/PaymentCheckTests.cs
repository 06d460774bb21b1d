/*
 * Checks what a purchase charges and reports for items paid with coins, cash, ads or keys.
 * AskToBuy and TryToBuy report through the item's callbacks, while PaymentCheck returns whether
 * the payment went through. Their boolean argument picks the price: true for the item's own, false
 * for the random unlock of its page. Watched records the callbacks in the order they are raised,
 * and Seen puts the pop-up notice in front of them.
 */
using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Inventory;

public sealed class PaymentCheckTests : IDisposable
{
    private readonly InventoryTestState state = new();
    private readonly List<string> events = [];

    public PaymentCheckTests()
    {
        TestCatalogue.Install();
        // The store tells the player; a bare store (no pages) and the pop-ups are all the notice needs.
        GameInterface.BuildPopups();
        new GameObject("Store").AddComponent<TovraStore>();
    }

    /// <summary>The notice on screen, if any, before the buy's own callbacks.</summary>
    private List<string> Seen()
    {
        var seen = new List<string>();
        // With no pop-up open the chain gives null, which does not match the text, so nothing is
        // added.
        if (CommonUIController.CurrentUIData?.messageText?.text == Localization.Get(Terms.NotEnoughCoins))
            seen.Add("not enough coins");
        seen.AddRange(events);
        return seen;
    }

    public void Dispose() => state.Dispose();

    private TovraItemData Watched(int id)
    {
        var item = TestCatalogue.ItemOf(id);
        item.onAskToBuy += () => events.Add("ask");
        item.onSuccessfulBuy += () => events.Add("bought");
        item.onFailedBuy += () => events.Add("failed");
        return item;
    }

    [Fact]
    public void A_coin_buy_charges_the_price_of_the_moment_and_owns_the_item()
    {
        TestCatalogue.Own(0);
        CharacterAttribute.MyCharacter().AddCoin(300);

        Watched(1).AskToBuy(true);

        Assert.Equal(["ask", "bought"], events);
        // 300 - 250 = 50: the price is 250 while one item, number 0, is already owned.
        Assert.Equal(50, CharacterAttribute.MyCharacter().coin);
        Assert.True(TovraPlayer.Instance().IsOwned(1));
    }

    [Fact]
    public void A_buy_saves_the_price_paid_and_the_item_in_one_write()
    {
        using var disk = new PreferenceWrites();
        TestCatalogue.Own(0);
        CharacterAttribute.MyCharacter().AddCoin(300);
        // Recording starts after the setup, so the coins and the item given above do not count as
        // writes of the purchase.
        disk.Record();

        Watched(1).AskToBuy(true);

        // Both keys are looked up in the same single write. With two writes, a stop between them
        // could keep the charge without the item, or the item without the charge.
        var written = Assert.Single(disk.Written);
        Assert.StartsWith("Player|50|", written.GetString(CharacterAttribute.SaveKey));
        Assert.Contains("1:0:1|", written.GetString(TovraPlayer.SaveKey));
    }

    [Theory]
    [InlineData(true, "not enough coins")]
    [InlineData(false, null)]
    public void Too_few_coins_fail_and_only_a_single_buy_shows_the_notice(bool soldAloneBuy, string? notice)
    {
        CharacterAttribute.MyCharacter().AddCoin(999);

        Watched(2).TryToBuy(soldAloneBuy);

        // A null notice stands for the random unlock, which fails with the callback alone.
        Assert.Equal(notice == null ? ["failed"] : [notice, "failed"], Seen());
        Assert.Equal(999, CharacterAttribute.MyCharacter().coin);
        Assert.False(TovraPlayer.Instance().IsOwned(2));
    }

    /// <summary>
    /// The rows are keys, an ad and cash in that order. Only cash changes the balance: 20 - 15 = 5.
    /// </summary>
    [Theory]
    [InlineData(98, false, 20)]
    [InlineData(85, true, 20)]
    [InlineData(110, true, 5)]
    public void Keys_never_buy_an_ad_buys_for_nothing_and_cash_is_charged(int itemID, bool bought, int cashAfter)
    {
        var character = CharacterAttribute.MyCharacter();
        character.AddMoney(20);

        Assert.Equal(bought, Watched(itemID).PaymentCheck(true));

        Assert.Equal((0, cashAfter), (character.coin, character.money));
    }

    /// <summary>
    /// Item 30 takes coins only: 5000 - 5000 = 0 at its own price, 5000 - 4000 = 1000 at the
    /// page's, with the 15 cash untouched. Item 110 takes cash only: 15 - 15 = 0. Ending on zero
    /// shows that a balance equal to the price is accepted.
    /// </summary>
    [Theory]
    [InlineData(30, true, 0, 15)]
    [InlineData(30, false, 1000, 15)]
    [InlineData(110, true, 5000, 0)]
    public void A_single_buy_charges_the_items_price_a_random_unlock_its_pages_and_an_exact_balance_is_enough(int itemID, bool soldAloneBuy, int coinsLeft, int cashLeft)
    {
        var character = CharacterAttribute.MyCharacter();
        // Exactly the item's own price of 5000 coins or 15 cash; the page's random unlock costs 4000 coins.
        character.AddCoin(5000);
        character.AddMoney(15);

        Assert.True(Watched(itemID).PaymentCheck(soldAloneBuy));

        Assert.Equal((coinsLeft, cashLeft), (character.coin, character.money));
    }

    [Fact]
    public void Cash_short_of_the_price_fails_without_charging()
    {
        // One less than the price of 15, the nearest balance that must be refused.
        CharacterAttribute.MyCharacter().AddMoney(14);

        Assert.False(TestCatalogue.ItemOf(110).PaymentCheck(true));
        Assert.Equal(14, CharacterAttribute.MyCharacter().money);
    }

    [Theory]
    [InlineData(true, "TOVRA STORE: No payment assigned to item 20")]
    [InlineData(false, "TOVRA STORE: No payment assigned to category: Ball, Uncommon")]
    public void A_missing_payment_is_logged_and_the_buy_fails(bool soldAloneBuy, string message)
    {
        Watched(20).TryToBuy(soldAloneBuy);

        // Compares the whole list, so a second error or warning would fail the test too. The
        // message names the item for a single buy, and the category and sub-category for a random
        // unlock.
        Assert.Equal([message], state.Errors);
        Assert.Equal(["failed"], events);
    }
}
