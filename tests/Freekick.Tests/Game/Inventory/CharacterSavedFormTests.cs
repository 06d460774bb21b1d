/*
 * Pins down the text form in which the player's character is kept in PlayerPrefs: 33 fields joined
 * by "|", from the name to the cash. Each test puts a string under SaveKey, or leaves it unset,
 * before the first call to MyCharacter, then checks the loaded fields and what is written back.
 * Strings that cannot be read must survive under a second key.
 */
using Freekick.Game.Inventory;

namespace Freekick.Tests.Game.Inventory;

public sealed class CharacterSavedFormTests : IDisposable
{
    /// <summary>
    /// Name, coins, keys, shooter level and keeper level, then 28 zeros: 5 + 28 = 33 fields, the
    /// last of them the cash.
    /// </summary>
    private static readonly string NewCharacter = "Player|0|0|1|1" + string.Concat(Enumerable.Repeat("|0", 28));

    private readonly InventoryTestState state = new();

    public void Dispose() => state.Dispose();

    [Fact]
    public void A_new_character_is_written_only_by_the_first_save()
    {
        var character = CharacterAttribute.MyCharacter();

        Assert.Equal(("Player", 0, 0, 0, 1, 1), (character.userName, character.coin, character.key, character.money, character.shooterLevel, character.keeperLevel));
        // Loading alone must not write anything; the key appears only after the explicit save
        // below.
        Assert.False(PlayerPrefs.HasKey(CharacterAttribute.SaveKey));

        CharacterAttribute.SaveMyCharacter();
        Assert.Equal(NewCharacter, PlayerPrefs.GetString(CharacterAttribute.SaveKey));
    }

    [Fact]
    public void Every_field_has_its_own_place_in_the_saved_form()
    {
        // Field i holds the number i, so a field read into the wrong place shows at once; the two play
        // counters (16, 17) hold 100 + i, since a character cannot have more wins (18, 19) than plays.
        var saved = "Ann" + string.Concat(Enumerable.Range(1, 32).Select(i => "|" + (i is 16 or 17 ? 100 + i : i)));
        PlayerPrefs.SetString(CharacterAttribute.SaveKey, saved);

        var c = CharacterAttribute.MyCharacter();

        Assert.Equal(
            ("Ann", 1, 2, 3, 4, 5, 11, 12, 15, 116, 19, 20, 25, 26, 31, 32),
            (c.userName, c.coin, c.key, c.shooterLevel, c.keeperLevel, c.totalGoals, c.totalWallplayerHits, c.totalKeeperSaves,
             c.totalKeeperMisses, c.totalShootingTargetsPlay, c.totalFreeKicksWins, c.totalPlaysInTier1, c.totalPlaysInTier6,
             c.totalWinsInTier1, c.totalWinsInTier6, c.money));
        // The tuple above names 16 fields; the round trip covers the rest. It could not by itself
        // notice two fields swapped in both reading and writing, which is why the tuple is needed
        // too.
        Assert.Equal(saved, c.ConvertDataToString());
    }

    [Fact]
    public void A_string_without_cash_loads_with_no_cash_and_is_saved_with_it()
    {
        // 5 + 27 = 32 fields, one short. The counters are 7 so that a counter mistaken for the
        // cash would show as 7 instead of 0.
        var withoutCash = "Player|500|3|2|1" + string.Concat(Enumerable.Repeat("|7", 27));
        PlayerPrefs.SetString(CharacterAttribute.SaveKey, withoutCash);

        var character = CharacterAttribute.MyCharacter();
        // No save is called here: the string read back below has 33 fields because adding a key
        // saves the character itself.
        character.AddKey(1);

        Assert.Equal((500, 4, 0), (character.coin, character.key, character.money));
        var saved = PlayerPrefs.GetString(CharacterAttribute.SaveKey).Split('|');
        Assert.Equal(33, saved.Length);
        Assert.Equal("0", saved[32]);
    }

    [Theory]
    [InlineData("Player|250|3|2|1")]
    [InlineData("")]
    [InlineData("Player|250|three|2|1|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|9")]
    [InlineData("Player|250|3|2|1|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|lots")]
    public void An_unreadable_character_is_kept_aside_and_a_new_one_starts(string saved)
    {
        PlayerPrefs.SetString(CharacterAttribute.SaveKey, saved);

        var character = CharacterAttribute.MyCharacter();

        // Nothing is salvaged from the readable fields: the 250 coins in some of these strings do
        // not carry over to the new character.
        Assert.Equal(NewCharacter, character.ConvertDataToString());
        Assert.Equal(saved, PlayerPrefs.GetString(CharacterAttribute.UnreadableKey));
        Assert.Contains(state.Errors, m => m.Contains("saved character could not be read", StringComparison.Ordinal));
        // The old string stays where it was until the new character is first saved.
        Assert.Equal(saved, PlayerPrefs.GetString(CharacterAttribute.SaveKey));
    }
}
