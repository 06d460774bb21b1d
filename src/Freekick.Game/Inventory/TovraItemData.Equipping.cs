namespace Freekick.Game.Inventory;

public sealed partial class TovraItemData
{
    /// <summary>
    /// Makes this the one item of its slot: unequips the ball (or skin) of both its pages, owns and equips
    /// it, then applies its look and ends any preview. Before the inventory exists only the look is applied.
    /// </summary>
    public void Equip()
    {
        if (TovraPlayer.IsInitialized)
        {
            // One write for the four steps: the game puts the worn ball and kit on again at every start, and a
            // crash between two writes would leave the slot empty on disk, so the next start would hand the
            // player the default item instead of theirs.
            using var batch = PlayerPrefs.WriteTogether();
            var player = TovraPlayer.Instance();
            var (plain, vip) = EquipSlots.PagesOfSlot(categoryMain);
            player.UnequipItem(plain);
            player.UnequipItem(vip);
            player.OwnItem(itemID);
            player.EquipItem(itemID);
        }
        ShowEquippedLook();
    }

    /// <summary>The same as <see cref="Equip"/>.</summary>
    public void Use() => Equip();

    /// <summary>Shows the item's look without changing what is owned or equipped.</summary>
    public void Preview()
    {
        onEquip?.Invoke();
        PreviewingItemID = itemID;
    }

    /// <summary>The look half of equipping: raise the look and end any preview.</summary>
    internal void ShowEquippedLook()
    {
        onEquip?.Invoke();
        PreviewingItemID = -1;
    }
}
