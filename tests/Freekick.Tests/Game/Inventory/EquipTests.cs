/*
 * Checks what equipping, owning and previewing items do to the player's records, the saved
 * preference string and the looks put on the ball and the kicker. The constructor installs the
 * test catalogue and the player, then two recorders that append each applied look to one list in
 * call order. Tests act through a catalogue item or the player and compare the records, the saved
 * string or that list. xUnit builds a new instance for each case, so the list starts empty.
 */
using Freekick.Game.Inventory;
using Freekick.Tests.Harness;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

public sealed class EquipTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this state exists before the
    /// catalogue and the player are set up.
    /// </summary>
    private readonly InventoryTestState state = new();
    private readonly List<string> looks = [];

    public EquipTests()
    {
        TestCatalogue.Install();
        TovraPlayer.Instance();
        RecordingBallLooks.Create(id => looks.Add("ball " + id));
        RecordingKicker.Create(id => looks.Add("skin " + id));
    }

    public void Dispose() => state.Dispose();

    private static int? Worn(CategoryMain main) => TovraPlayer.Instance().GetEquippedItem(main)?.itemID;

    /// <summary>
    /// Each pair shares one slot, skins for 159 and 85 and balls for 0 and 30, and runs in both
    /// orders.
    /// </summary>
    [Theory]
    [InlineData(159, 85)]
    [InlineData(85, 159)]
    [InlineData(0, 30)]
    [InlineData(30, 0)]
    public void Equipping_an_item_takes_off_whatever_its_slot_wore_on_either_page(int first, int second)
    {
        TestCatalogue.ItemOf(first).Equip();
        TestCatalogue.ItemOf(second).Equip();

        var player = TovraPlayer.Instance();
        Assert.False(player.isEquipped(first));
        Assert.True(player.isEquipped(second));
        Assert.Equal(1, player.ownedItems.Count(r => r.isEquipped));
    }

    [Fact]
    public void A_ball_and_a_skin_are_worn_together()
    {
        TestCatalogue.ItemOf(0).Equip();
        TestCatalogue.ItemOf(159).Equip();

        Assert.Equal((0, 159), (Worn(CategoryMain.Ball), Worn(CategoryMain.Skin)));
        Assert.Equal(["ball 0", "skin 159"], looks);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, 30)]
    [InlineData(159, 85)]
    public void Changing_what_a_slot_wears_is_one_write_and_wearing_it_again_is_none(int first, int second)
    {
        // A crash may come between any two writes; the next start puts the worn item on again, and with
        // the slot empty on disk it would put the default one on instead of the player's.
        using var disk = new PreferenceWrites();
        TestCatalogue.ItemOf(first).Equip();
        disk.Record();

        // Recording starts after the first item is worn, so only this change is captured. For 0
        // then 3 the single write is "0:0:1|3:1:1|", with the middle field showing 0 taken off and
        // 3 put on together; the repeated call adds no write.
        TestCatalogue.ItemOf(second).Equip();
        TestCatalogue.ItemOf(second).Equip();

        Assert.Equal([$"{first}:0:1|{second}:1:1|"], disk.Written.Select(w => w.GetString(TovraPlayer.SaveKey)));
    }

    [Fact]
    public void Owning_an_owned_item_again_does_not_save()
    {
        TovraPlayer.Instance().OwnItem(50);
        // Overwrites the saved string with a marker that a further save would replace.
        PlayerPrefs.SetString(TovraPlayer.SaveKey, "untouched");

        TovraPlayer.Instance().OwnItem(50);

        Assert.Equal("untouched", PlayerPrefs.GetString(TovraPlayer.SaveKey));
    }

    [Fact]
    public void The_inventory_equips_only_owned_items_while_the_item_owns_what_it_equips()
    {
        var player = TovraPlayer.Instance();

        // Equipping through the player ignores an item that isn't owned, and doesn't add it to the
        // records either.
        player.EquipItem(51);
        Assert.False(player.IsOwned(51));

        TestCatalogue.ItemOf(51).Equip();
        Assert.True(player.isEquipped(51));
    }

    [Fact]
    public void A_preview_shows_a_look_and_the_next_equip_ends_it()
    {
        TestCatalogue.ItemOf(160).Preview();
        Assert.Equal(160, TovraItemData.PreviewingItemID);
        Assert.False(TovraPlayer.Instance().IsOwned(160));

        TestCatalogue.ItemOf(159).Equip();

        // An ID of -1 means that no preview is running.
        Assert.Equal(-1, TovraItemData.PreviewingItemID);
        Assert.Equal(["skin 160", "skin 159"], looks);
    }

    [Fact]
    public void The_look_table_can_point_an_item_at_another_look()
    {
        ItemLooks.Set(51, new ItemLook(ItemLook.Kind.SkinSet, 142));

        TestCatalogue.ItemOf(51).Equip();

        Assert.Equal(["skin 142"], looks);
    }

    [Fact]
    public void Without_the_figures_equipping_still_records_the_item()
    {
        ItemLooks.ResetForTests();

        TestCatalogue.ItemOf(85).Equip();

        Assert.True(TovraPlayer.Instance().isEquipped(85));
    }

    [Fact]
    public void Unlock_all_owns_every_catalogue_item_in_catalogue_order_and_equips_none()
    {
        TovraItems.Instance().UnlockAllItems();

        // The sequences are compared element by element, so a record out of catalogue order,
        // missing or extra fails the test.
        var records = TovraPlayer.Instance().ownedItems;
        Assert.Equal(TovraItems.tovraItem.Keys, records.Select(r => r.itemID));
        Assert.DoesNotContain(records, r => r.isEquipped);
    }
}
