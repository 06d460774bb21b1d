/*
 * Checks what the character's coin, key and money operations do to the balance, the menu labels,
 * the saved string and the subscribed callbacks. The constructor writes a known save before a test
 * body runs, so the character starts with 40 coins, 5 keys, 20 money and both levels at 1. The
 * tests then call an operation and read its effect from the returned value, the labels of a built
 * GameMenu and fields cut from the save. Level-ups and round resets are checked mainly for what
 * they leave untouched.
 */
using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Tests.Game.Inventory;

public sealed class WalletTests : IDisposable
{
    private readonly InventoryTestState state = new();

    /// <summary>
    /// The field initialiser creates the state before this body runs, so the save is written after
    /// that setup. Split at the bars, indices 0 to 4 hold the name, 40, 5, 1 and 1, the 27 zeros
    /// fill 5 to 31, and 20 lands at 32, the money index used below.
    /// </summary>
    public WalletTests() => PlayerPrefs.SetString(CharacterAttribute.SaveKey, "Player|40|5|1|1" + string.Concat(Enumerable.Repeat("|0", 27)) + "|20");

    public void Dispose() => state.Dispose();

    private static string SavedField(int index) => PlayerPrefs.GetString(CharacterAttribute.SaveKey).Split('|')[index];

    [Fact]
    public void A_spend_past_the_balance_leaves_it_negative_and_still_saves_and_calls_back()
    {
        var calls = new List<string>();
        // The callback reads the save while it runs, so the expected entry proves the balance was
        // stored first: 40 − 100 gives −60, with no stop at zero.
        CharacterAttribute.OnCoinSpent += () => calls.Add("spent, saved " + SavedField(1));

        var left = CharacterAttribute.MyCharacter().SpendCoin(100);

        Assert.Equal(-60, left);
        Assert.Equal(["spent, saved -60"], calls);
    }

    [Theory]
    [InlineData("AddCoin", 1, 50, "OnCoinAdded")]
    [InlineData("SpendCoin", 1, 30, "OnCoinSpent")]
    [InlineData("AddMoney", 32, 30, "OnMoneyAdded")]
    [InlineData("SpendMoney", 32, 10, "OnMoneySpent")]
    [InlineData("AddKey", 2, 15, "")]
    [InlineData("SpendKey", 2, -5, "")]
    public void Each_wallet_operation_refreshes_saves_then_raises_only_its_own_callback(string operation, int field, int expected, string callback)
    {
        var events = new List<string>();
        var hub = GameMenu.Build();
        // Each callback notes what the displays showed when it ran: they are refreshed first.
        string Shown() => hub.coinAmountUI!.text + "/" + hub.starAmountUI!.text;
        CharacterAttribute.OnCoinAdded += () => events.Add("OnCoinAdded " + Shown());
        CharacterAttribute.OnCoinSpent += () => events.Add("OnCoinSpent " + Shown());
        CharacterAttribute.OnMoneyAdded += () => events.Add("OnMoneyAdded " + Shown());
        CharacterAttribute.OnMoneySpent += () => events.Add("OnMoneySpent " + Shown());
        var c = CharacterAttribute.MyCharacter();

        var result = operation switch
        {
            "AddCoin" => c.AddCoin(10),
            "SpendCoin" => c.SpendCoin(10),
            "AddMoney" => c.AddMoney(10),
            "SpendMoney" => c.SpendMoney(10),
            "AddKey" => c.AddKey(10),
            _ => c.SpendKey(10),
        };

        Assert.Equal(expected, result);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), SavedField(field));
        // Coins and keys share this string, so a key operation, which expects no callback, is
        // still checked for its refresh: AddKey gives 40/15.
        var shown = $"{c.coin}/{c.key}";
        Assert.Equal(shown, Shown());
        Assert.Equal(callback == "" ? [] : [callback + " " + shown], events);
    }

    [Fact]
    public void A_level_up_refreshes_the_displays_and_waits_for_its_caller_to_save()
    {
        var hub = GameMenu.Build();
        var c = CharacterAttribute.MyCharacter();

        Assert.Equal(2, c.IncreaseShooterLevel());
        Assert.Equal(2, c.IncreaseKeeperLevel());

        Assert.Equal(Localization.ToUpper(Localization.Format(Terms.Level, 2)), hub.shooterLevelUI!.text);
        // Index 3 still holds the 1 from the constructor, so raising the level has not written the
        // save.
        Assert.Equal("1", SavedField(3));
    }

    [Fact]
    public void Resetting_the_round_stats_leaves_lifetime_counters_and_wallet_alone()
    {
        var c = CharacterAttribute.MyCharacter();
        c.totalGoals = 7;
        c.roundGoals = 3;
        c.roundShoots = 4;
        c.roundKeeperMisses = 2;
        c.roundWallplayerHits = 1;

        c.ResetRoundStats();

        Assert.Equal((0, 0, 0, 0), (c.roundGoals, c.roundShoots, c.roundKeeperMisses, c.roundWallplayerHits));
        Assert.Equal((7, 40, 5, 20), (c.totalGoals, c.coin, c.key, c.money));
    }

    [Fact]
    public void Updating_the_character_ui_without_a_game_screen_is_harmless()
    {
        // No menu has been built in this test yet, so the call passes by not throwing.
        CharacterAttribute.UpdateMyCharacterUI();

        var hub = GameMenu.Build();
        CharacterAttribute.MyCharacter().coin = 77;
        CharacterAttribute.UpdateMyCharacterUI();

        Assert.Equal("77", hub.coinAmountUI!.text);
    }
}
