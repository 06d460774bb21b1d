/*
 * Tests the reward pop-up by opening it through the store and clicking its chests. The constructor
 * subscribes to the pop-up's four events and writes each as a line of text into one list, so a
 * test can check both what was raised and in which order. Chest contents are shuffled, so tests
 * look up where the item lies, or read the values from rewardList, instead of assuming positions.
 * Rewards are then checked against the player's inventory, the character's coins and the saved
 * texts.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Progression;
using Freekick.Tests.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Progression;

/// <summary>The chest pop-up as the level runner opens it (9 chests, 3 tries, coins, the item), tapped chest by chest.</summary>
public sealed class RewardPopUpTests : IDisposable
{
    private readonly StoreRig rig = new();
    /// <summary>
    /// The events in the order raised, as a prefix, whether it was the item, and the item's id or
    /// the coin value.
    /// </summary>
    private readonly List<string> heard = [];

    public RewardPopUpTests()
    {
        var popUp = PopUp;
        popUp.onSuccessfulChestOpen += (item, value) => heard.Add("open " + item + " " + value);
        popUp.onZeroTryLeftToChestOpen += (item, value) => heard.Add("zero " + item + " " + value);
        popUp.onTryAfterZeroLeftChestOpen += (item, value) => heard.Add("after " + item + " " + value);
        popUp.onAllChestsOpen += (item, value) => heard.Add("all " + item + " " + value);
    }

    public void Dispose() => rig.Dispose();

    private static TovraRewardPopUp PopUp => StoreRig.Store.rewardPopUp!;

    /// <summary>Opens the pop-up the way the level runner does, as the <paramref name="count"/>th one shown.</summary>
    private void Show(int count, bool giveRewardItem = true)
    {
        // Showing the pop-up adds one to the stored count, so one less is stored here; Show(3)
        // stores 2 and opens the third.
        PlayerPrefs.SetInt(TovraRewardPopUp.ShowCountKey, count - 1);
        StoreRig.Store.ShowRewardedPopUp(CategoryMain.Skin, CategorySub.Uncommon, 9, 3, PaymentType.Coin, 75, 250, giveRewardItem);
        // Gives the pop-up half a second before the first tap.
        rig.h.AdvanceSeconds(0.5);
    }

    private void Tap(int chest) => rig.h.Click(PopUp.holderList[chest].transform);

    /// <summary>
    /// The item's chest is marked in the reward list by a special value in place of a coin amount.
    /// </summary>
    private int ItemChest => PopUp.rewardList.IndexOf(TovraRewardPopUp.rewardConst);

    [Fact]
    public void Nine_chests_hold_the_shuffled_table_with_one_item_among_them()
    {
        Show(1);
        Assert.Equal(9, PopUp.holderList.Count(c => c.activeSelf));
        Assert.True(TovraRewardPopUp.isShown);
        var coins = PopUp.rewardList.Where(v => v != TovraRewardPopUp.rewardConst).Order().ToList();
        Assert.Equal(8, coins.Count);
        // Compared as sets, so repeated amounts pass, but an amount outside the table fails.
        Assert.Subset(TovraRewardPopUp.ChestValues.ToHashSet(), coins.ToHashSet());
        Assert.Equal(1, PlayerPrefs.GetInt(TovraRewardPopUp.ShowCountKey));
        // Showing the item does not grant it; that takes a tap.
        Assert.False(StoreRig.Player.IsOwned(TovraRewardPopUp.rewardItemID));
    }

    [Fact]
    public void On_every_third_pop_up_the_first_chest_gives_the_item_and_the_next_two_give_coins()
    {
        Show(3);
        // The item's own chest is left out, so an item from the first tap can only come from the
        // every-third rule.
        var coinChests = Enumerable.Range(0, 9).Where(i => i != ItemChest).ToList();
        var coinsBefore = StoreRig.Character.coin;
        Tap(coinChests[0]);
        Tap(coinChests[1]);
        Tap(coinChests[2]);

        var item = TovraRewardPopUp.rewardItemID;
        Assert.Equal("open True " + item, heard[0]);
        Assert.StartsWith("open False ", heard[1]);
        Assert.StartsWith("open False ", heard[2]);
        // The third tap raises two events, its own opening and then the end of the tries, so three
        // taps leave four lines.
        Assert.StartsWith("zero False ", heard[3]);
        Assert.True(StoreRig.Player.IsOwned(item));
        // Saved at once: the item in the inventory, the chests' coins in the character.
        Assert.Contains(item + ":1:", PlayerPrefs.GetString(TovraPlayer.SaveKey));
        Assert.Contains("|" + StoreRig.Character.coin + "|", PlayerPrefs.GetString(CharacterAttribute.SaveKey));
        Assert.True(TovraRewardPopUp.rewardGiven);
        // The first chest's coins are missing from the sum because it gave the item instead.
        Assert.Equal(coinsBefore + PopUp.rewardList[coinChests[1]] + PopUp.rewardList[coinChests[2]], StoreRig.Character.coin);
        Assert.Equal(0, TovraRewardPopUp.playerTryLeft);

        // A fourth tap opens nothing but says what the chest held.
        Tap(ItemChest);
        Assert.Equal("after True " + item, heard[^1]);
        // The tap was reported, but the chest's inner object stays off.
        Assert.False(PopUp.holderList[ItemChest].transform.GetChild(0).GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void Off_the_third_pop_up_only_the_item_chest_gives_the_item_and_once_given_it_turns_to_75_coins()
    {
        Show(1);
        var first = Enumerable.Range(0, 9).First(i => i != ItemChest);
        Tap(first);
        Assert.Equal("open False " + PopUp.rewardList[first], heard[0]);
        Tap(ItemChest);
        Assert.Equal("open True " + TovraRewardPopUp.rewardItemID, heard[1]);

        Show(2);
        heard.Clear();
        // Set once the pop-up is up and before the tap, so the chest must look at the flag when it
        // is opened.
        TovraRewardPopUp.rewardGiven = true;
        Tap(ItemChest);
        Assert.Equal("open False " + TovraRewardPopUp.ItemChestCoins, heard[0]);
        var coinLook = PopUp.holderList[ItemChest].transform.GetChild(0).GetChild(1);
        Assert.True(coinLook.gameObject.activeSelf);
        Assert.Equal("75", coinLook.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void The_ninth_chest_after_extra_tries_raises_all_open_a_second_later()
    {
        Show(1);
        // Three tries to begin with and two times three more make nine, one for each chest.
        PopUp.AddExtraTry(3);
        PopUp.AddExtraTry(3);
        for (var i = 0; i < 9; i++)
            Tap(i);
        Assert.DoesNotContain(heard, e => e.StartsWith("all", StringComparison.Ordinal));
        // Checked at 0.9 and 1.1 seconds after the last tap, on either side of the one-second
        // delay.
        rig.h.AdvanceSeconds(0.9);
        Assert.DoesNotContain(heard, e => e.StartsWith("all", StringComparison.Ordinal));
        rig.h.AdvanceSeconds(0.2);
        Assert.Equal("all False 0", heard[^1]);
        Assert.Single(heard, e => e.StartsWith("all", StringComparison.Ordinal));
    }

    [Fact]
    public void Going_on_closes_the_pop_up_through_the_store_and_the_coins_are_kept()
    {
        Show(1, giveRewardItem: false);
        // No item is on offer, so the first three chests can be tapped without looking for it.
        Tap(0);
        Tap(1);
        Tap(2);
        var coins = StoreRig.Character.coin;
        // The sum is compared with the whole balance, which holds only if the character starts
        // with no coins.
        Assert.Equal(PopUp.rewardList[0] + PopUp.rewardList[1] + PopUp.rewardList[2], coins);
        Assert.True(PopUp.continueButton!.gameObject.activeSelf);
        Assert.True(PopUp.extraTriesButton!.gameObject.activeSelf);
        // Three tries used leave the key row empty.
        Assert.Equal(0, PopUp.keyRow!.keyLeft);

        rig.h.Click(PopUp.continueButton);
        rig.h.AdvanceSeconds(0.5);
        Assert.False(TovraRewardPopUp.isShown);
        Assert.Contains(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerPrefs.GetString(CharacterAttribute.SaveKey));
    }
}
