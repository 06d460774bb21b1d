/*
 * Pins the text in which the inventory is saved: one record per owned item, made of item ID, worn
 * flag (1 or 0) and amount joined by colons, with a bar after each record. A test either changes
 * the inventory and reads the stored string, or stores a string and lets TovraPlayer.Instance()
 * load it. The string therefore has to be stored before the player is first asked for. The kicker
 * and the ball looks report into one shared list, which shows what a load displays.
 */
using Freekick.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

public sealed class InventorySavedFormTests : IDisposable
{
    private readonly InventoryTestState state = new();
    private readonly List<int> skinsShown = [];

    public InventorySavedFormTests()
    {
        TestCatalogue.Install();
        RecordingKicker.Create(skinsShown.Add);
        // Balls go into the list as -1 - id, so they stay below zero and cannot be mistaken for
        // skins: ball 0 becomes -1, ball 12 becomes -13.
        RecordingBallLooks.Create(id => skinsShown.Add(-1 - id));
    }

    public void Dispose() => state.Dispose();

    private static List<(int, bool, int)> Records() =>
        TovraPlayer.Instance().ownedItems.Select(r => (r.itemID, r.isEquipped, r.amount)).ToList();

    [Fact]
    public void The_inventory_is_saved_in_inventory_order_and_read_back_the_same()
    {
        TovraPlayer.Instance();
        TestCatalogue.ItemOf(0).Equip();
        TestCatalogue.ItemOf(159).Equip();
        TovraPlayer.Instance().OwnItem(12);

        // The order is that of acquiring, not of the IDs: 12 comes last, after 159. Equipping also
        // made the first two items owned.
        Assert.Equal("0:1:1|159:1:1|12:0:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));

        // Drops the player in memory, so Records() has to rebuild it from the saved string.
        TovraPlayer.ResetForTests();
        Assert.Equal([(0, true, 1), (159, true, 1), (12, false, 1)], Records());
    }

    [Fact]
    public void Loading_shows_the_looks_of_the_saved_worn_items_and_changes_nothing()
    {
        PlayerPrefs.SetString(TovraPlayer.SaveKey, "0:1:1|159:1:1|12:0:1|");
        // A preview left over from earlier, which loading has to clear back to -1.
        TovraItemData.PreviewingItemID = 50;

        var player = TovraPlayer.Instance();

        Assert.Equal([-1, 159], skinsShown);
        Assert.Equal(-1, TovraItemData.PreviewingItemID);
        Assert.Equal("0:1:1|159:1:1|12:0:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));
        // 12 is not in the catalogue: owned, but never found as worn or on a page.
        Assert.True(player.IsOwned(12));
        Assert.Equal(159, player.GetEquippedItem(CategoryMain.Skin)?.itemID);
        Assert.Empty(state.Errors);
    }

    [Fact]
    public void An_empty_inventory_is_saved_as_the_empty_string()
    {
        TovraPlayer.Instance().SaveData();

        Assert.Equal("", PlayerPrefs.GetString(TovraPlayer.SaveKey));
        TovraPlayer.ResetForTests();
        Assert.Empty(Records());
    }

    /// <summary>
    /// In turn: a flag that is no number, an ID too large for an int, a record with a field
    /// missing, a repeated ID, and text with no record at all. A bad or repeated record is skipped
    /// and reading goes on to 50, but after the short record 51 is lost as well.
    /// </summary>
    [Theory]
    [InlineData("0:1:1|159:x:1|50:0:1|", "0,50")]
    [InlineData("0:1:1|99999999999:0:1|50:0:1|", "0,50")]
    [InlineData("0:1:1|50:0|51:0:1|", "0")]
    [InlineData("0:1:1|0:0:1|50:0:1|", "0,50")]
    [InlineData("garbage", "")]
    public void A_damaged_saved_inventory_keeps_what_it_can_logs_and_keeps_the_text_aside(string saved, string kept)
    {
        PlayerPrefs.SetString(TovraPlayer.SaveKey, saved);

        var ids = string.Join(",", TovraPlayer.Instance().ownedItems.Select(r => r.itemID));

        Assert.Equal(kept, ids);
        Assert.NotEmpty(state.Errors);
        Assert.Equal(saved, PlayerPrefs.GetString(TovraPlayer.UnreadableKey));
    }

    [Fact]
    public void A_saved_string_without_the_final_bar_is_read_whole_and_not_called_damaged()
    {
        PlayerPrefs.SetString(TovraPlayer.SaveKey, "0:1:1|50:0:1");

        Assert.Equal([(0, true, 1), (50, false, 1)], Records());
        Assert.False(PlayerPrefs.HasKey(TovraPlayer.UnreadableKey));
    }
}
