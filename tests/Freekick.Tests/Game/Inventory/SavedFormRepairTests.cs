/*
 * Plants extreme or impossible values in the wallet, the character string and the inventory
 * string, and checks what the game reads from them. Strings are stored before the first
 * MyCharacter() or Instance() call, since that call reads them. Repaired input must leave a log
 * line and a copy of the original under the unreadable key, while unusual but possible input must
 * leave neither.
 */
using Freekick.Game.Inventory;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// What the saved forms make of values no play can produce: the wallet never wraps, a read character or
/// inventory holds only what the game can have, and nothing beyond the written fields is dropped silently.
/// </summary>
public sealed class SavedFormRepairTests : IDisposable
{
    private readonly InventoryTestState state = new();

    public SavedFormRepairTests() => TestCatalogue.Install();

    public void Dispose() => state.Dispose();

    /// <summary>A saved character with every field 0 but the named ones (index: value).</summary>
    private static string Saved(params (int index, int value)[] set)
    {
        var fields = Enumerable.Repeat("0", 33).ToArray();
        fields[0] = "Ada";
        // Both levels start at 1, because 0 is itself repaired and logged, which would disturb
        // tests about other fields.
        fields[3] = fields[4] = "1";
        foreach (var (index, value) in set)
            fields[index] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.Join('|', fields);
    }

    /// <summary>
    /// The first case passes the top by 249 and the third passes the bottom by 5; both stop at the
    /// end. In the last, 40 - 100 gives -60, because a negative balance is allowed.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 100, 349, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    [InlineData(40, -100, -60)]
    public void TheWalletStopsAtTheEndsOfItsRangeInsteadOfWrapping(int coins, int change, int expected)
    {
        var character = CharacterAttribute.MyCharacter();
        character.coin = coins;

        // SpendCoin takes a positive amount, so the sign is turned round for it.
        var result = change >= 0 ? character.AddCoin(change) : character.SpendCoin(-change);

        Assert.Equal(expected, result);
        // Forces a read from the store, showing that the clamped value was saved and survives
        // parsing.
        CharacterAttribute.ResetForTests();
        Assert.Equal(expected, CharacterAttribute.MyCharacter().GetCoinAmount());
    }

    [Fact]
    public void SpendingTheSmallestIntDoesNotOverflowIntoAGift()
    {
        var character = CharacterAttribute.MyCharacter();
        character.key = 10;
        // Taking away the smallest int means adding 2147483648, which no int can hold. The sum is
        // therefore cut to the maximum.
        Assert.Equal(int.MaxValue, character.SpendKey(int.MinValue));
    }

    /// <summary>
    /// Levels rise to at least 1 and counters to at least 0. Fields 18 and 19 are wins, limited by
    /// the plays in 16 and 17: 9 wins of 2 plays become 2, and 5 of 4 become 4. The last case has
    /// two fields beyond the 33.
    /// </summary>
    public static TheoryData<string, string, string> ImpossibleCharacters => new()
    {
        // saved string, what the character reads as (field=value ...), the log line's words
        { Saved((3, 0), (4, -7)), "3=1 4=1", "shooter level was 0" },
        { Saved((5, -3), (17, -1)), "5=0 17=0", "counter field 5 was -3" },
        { Saved((16, 2), (18, 9), (17, 4), (19, 5)), "18=2 19=4", "shooting-target wins (9) were more than its plays (2)" },
        { Saved((1, 250)) + "|77|junk", "1=250", "the 2 after the last were not read" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleCharacters))]
    public void ImpossibleValuesAreReadAsTheNearestPossibleOnesAndTheStringIsKept(string saved, string expected, string logged)
    {
        PlayerPrefs.SetString(CharacterAttribute.SaveKey, saved);

        var character = CharacterAttribute.MyCharacter();

        Assert.Equal("Ada", character.userName);
        var fields = character.ConvertDataToString().Split('|');
        Assert.Equal(33, fields.Length);
        // Each pair is index=value, compared with the character written out again rather than with
        // its properties.
        foreach (var pair in expected.Split(' '))
        {
            var index = int.Parse(pair[..pair.IndexOf('=')], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(pair[(pair.IndexOf('=') + 1)..], fields[index]);
        }
        Assert.Contains(state.Errors, m => m.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(saved, PlayerPrefs.GetString(CharacterAttribute.UnreadableKey));
    }

    [Fact]
    public void APossibleCharacterIsReadAsItIsWithoutAWord()
    {
        // These sit on the edge of what is possible: coins below zero, and 9 wins out of 9 plays.
        PlayerPrefs.SetString(CharacterAttribute.SaveKey, Saved((1, -60), (3, 4), (16, 9), (18, 9), (17, 3), (19, 1)));

        Assert.Equal(-60, CharacterAttribute.MyCharacter().GetCoinAmount());

        Assert.Empty(state.Errors);
        Assert.False(PlayerPrefs.HasKey(CharacterAttribute.UnreadableKey));
    }

    [Theory]
    [InlineData("0:1:1:9|", "after the third were not read")]
    [InlineData("0:1:3|", "has the amount 3")]
    [InlineData("0:1:0|", "has the amount 0")]
    [InlineData("0:2:1|", "has the worn flag 2")]
    public void AnInventoryPieceIsReadAsTheGameCanHaveItAndTheStringIsKept(string saved, string logged)
    {
        PlayerPrefs.SetString(TovraPlayer.SaveKey, saved);

        var record = Assert.Single(TovraPlayer.Instance().ownedItems, r => r.itemID == 0);

        Assert.Equal(1, record.amount);
        // A worn flag other than 0 or 1 reads as not worn, whereas a wrong amount becomes 1 and
        // leaves the worn state alone.
        Assert.Equal(saved != "0:2:1|", record.isEquipped);
        Assert.Contains(state.Errors, m => m.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(saved, PlayerPrefs.GetString(TovraPlayer.UnreadableKey));
    }
}
