namespace Freekick.Game.Inventory;

/// <summary>One inventory record: an owned item and whether it is worn. The amount is always 1.</summary>
public sealed class OwnedItem(int itemID, bool isEquipped, int amount = 1)
{
    public int itemID { get; } = itemID;

    public bool isEquipped { get; set; } = isEquipped;

    public int amount { get; } = amount;
}
