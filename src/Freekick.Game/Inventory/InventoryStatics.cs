namespace Freekick.Game.Inventory;

/// <summary>Puts every static of the inventory and wallet back to its program-start value (tests start from here).</summary>
internal static class InventoryStatics
{
    internal static void Reset()
    {
        CharacterAttribute.ResetForTests();
        TovraPlayer.ResetForTests();
        TovraItems.ResetForTests();
        TovraPayments.instance = null;
        TovraItemData.PreviewingItemID = -1;
        ItemLooks.ResetForTests();
    }
}
