using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>
/// What the level runner and the menu do when they start: make sure the catalogue and the inventory exist
/// and that one ball and one skin are worn, then equip both again so their looks are on screen.
/// </summary>
public static class StartingEquipment
{
    public static void Apply(int defaultBallID, int defaultSkinID)
    {
        TovraItems.Instance();
        TovraPlayer.Instance();
        EquipWornOrDefault(CategoryMain.Ball, CategoryMain.BallVIP, defaultBallID);
        EquipWornOrDefault(CategoryMain.Skin, CategoryMain.SkinVIP, defaultSkinID);
    }

    private static void EquipWornOrDefault(CategoryMain plain, CategoryMain vip, int defaultID)
    {
        var player = TovraPlayer.Instance();
        var worn = player.GetEquippedItem(plain) ?? player.GetEquippedItem(vip);
        var id = worn?.itemID ?? defaultID;
        var item = TovraItems.Instance().GetItemByID(id);
        if (item == null)
        {
            Debug.LogError("TOVRA STORE: the default item " + id + " is not in the catalogue; nothing is worn from " + plain);
            return;
        }
        if (worn == null)
            player.OwnItem(id);
        item.Equip();
    }
}
