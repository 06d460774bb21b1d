/*
 * Feeds mutated input to the readers of the character string, the inventory string, and the item
 * and mission files. Each test gives a Fuzzer valid seed inputs and a token list, runs a callback
 * on every generated byte array, then prints the figures and asserts the run was clean. The
 * callbacks hold the rules that must be true of whatever a reader accepts. File readers go through
 * one temporary file, deleted on disposal.
 */
using System.Text;
using Freekick.Game;
using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;
using Freekick.Game.Progression.Definitions;
using Freekick.Tests.Harness;
using Xunit.Abstractions;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// Fuzzes the game's saved forms and content readers: the character and inventory strings and the item and
/// mission files never make them throw, and a character read from anything is one the game can have.
/// </summary>
public sealed class SavedFormFuzzTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-fuzz-").FullName;

    public SavedFormFuzzTests(ITestOutputHelper output)
    {
        this.output = output;
        // No harness here: it keeps every log line, and a long run logs millions.
        EngineLoop.ResetAll();
        Debug.EchoToConsole = false;
    }

    public void Dispose()
    {
        EngineLoop.ResetAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheCharacterReaderNeverThrowsAndNeverYieldsAnImpossibleCharacter()
    {
        // A fixed seed number keeps the generated inputs repeatable. The second sample has 5 + 27
        // = 32 fields, one fewer than the 33 the game writes, so shorter strings are explored too.
        var fuzzer = new Fuzzer(seed: 134,
            ["Ada|123|4|2|3|10|1|2|3|4|5|6|7|8|9|10|11|12|11|12|0|0|0|0|0|0|0|0|0|0|0|0|99", "Player|0|0|1|1" + string.Concat(Enumerable.Repeat("|0", 27))],
            Fuzzer.FieldTokens);

        var figures = fuzzer.Run("character saved form", Fuzzer.Inputs(20_000), bytes =>
        {
            var character = new CharacterAttribute();
            // A refused string is an acceptable outcome; the rules below apply to a character that
            // was actually read.
            if (!character.LoadMyAttributes(Encoding.UTF8.GetString(bytes), out _, out _))
                return;
            Assert.True(character.shooterLevel >= 1 && character.keeperLevel >= 1);
            Assert.True(character.totalFreeKicksWins <= character.totalFreeKicksPlay && character.totalGoals >= 0);
            // However many fields came in, writing the character out again must give the full 33.
            Assert.Equal(33, character.ConvertDataToString().Split('|').Length);
        });

        // Printed before the assertion, so the figures are still there when the run fails.
        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }

    [Fact]
    public void TheInventoryReaderNeverThrowsAndHoldsEveryItemOnce()
    {
        TestCatalogue.Install();
        // One inventory takes every input in turn, so each load also has to replace the records
        // left by the one before.
        var player = TovraPlayer.Instance();
        var fuzzer = new Fuzzer(seed: 135, ["0:1:1|159:1:1|12:0:1|", "3:0:1|", ""], Fuzzer.FieldTokens);

        var figures = fuzzer.Run("inventory saved form", Fuzzer.Inputs(20_000), bytes =>
        {
            // Decoding turns invalid UTF-8 into replacement characters instead of throwing, so any
            // bytes can reach the reader.
            PlayerPrefs.SetString(TovraPlayer.SaveKey, Encoding.UTF8.GetString(bytes));
            player.LoadData();
            Assert.All(player.ownedItems, r => Assert.Equal(1, r.amount));
            Assert.Equal(player.ownedItems.Count, player.ownedItems.Select(r => r.itemID).Distinct().Count());
        });

        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }

    [Theory]
    [InlineData("item")]
    [InlineData("mission table")]
    public void TheContentReadersNeverThrow(string reader)
    {
        var path = Path.Combine(folder, "asset.json");
        // The seeds are the game's own asset files, so mutations start from content the readers
        // accept in full.
        string[] seeds = reader == "item"
            ? [File.ReadAllText(GameAssets.PathOf(Path.Combine(CatalogueAssets.ItemFolder, "item_033.json"))), File.ReadAllText(GameAssets.PathOf(Path.Combine(CatalogueAssets.ItemFolder, "item_000.json")))]
            : [File.ReadAllText(GameAssets.PathOf(MissionAssets.TableFile))];
        // The name's length gives each reader its own repeatable seed number: 4 for the item, 13
        // for the mission table.
        var fuzzer = new Fuzzer(seed: reader.Length, seeds, Fuzzer.JsonTokens);

        var figures = fuzzer.Run(reader + " file", Fuzzer.Inputs(1_000), bytes =>
        {
            File.WriteAllBytes(path, bytes);
            // The result is discarded because either answer is fine; just an exception would count
            // against the reader.
            _ = reader == "item" ? CatalogueAssets.ReadItem(path, out _, out _) : MissionAssets.Read(path, out _, out _);
        });

        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }
}
