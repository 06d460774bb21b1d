using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Inventory;

/// <summary>
/// The table from item ID to look, and how a look is put on screen: a skin set goes on the user's kicker
/// through its skin selector; a ball's look is worn by the ball (<see cref="ItemBall"/>).
/// An item without an entry shows the look of its own ID (skin items carry their skin set's ID).
/// </summary>
public static class ItemLooks
{
    private static readonly Dictionary<int, ItemLook> table = [];

    public static void Set(int itemID, ItemLook look) => table[itemID] = look;

    /// <summary>The look equipping <paramref name="item"/> shows.</summary>
    public static ItemLook LookOf(TovraItemData item) =>
        table.TryGetValue(item.itemID, out var look) ? look
        : new ItemLook(EquipSlots.IsBall(item.categoryMain) ? ItemLook.Kind.BallLook : ItemLook.Kind.SkinSet, item.itemID);

    internal static void Apply(TovraItemData item)
    {
        var look = LookOf(item);
        if (look.kind == ItemLook.Kind.BallLook)
            ItemBall.EquipItem(look.lookID);
        else
            WearOnKicker(look.lookID);
    }

    /// <summary>The user's kicker puts the skin set on, if a match is on and the figure has that outfit.</summary>
    private static void WearOnKicker(int skinID)
    {
        if (TeamPlayer.MainPlayer is { } kicker && kicker != null && kicker.GetComponent<SkinSelector>() is { } skins && skins.IsSetAvailable(skinID))
            skins.SetSkinSet(skinID);
    }

    internal static void ResetForTests() => table.Clear();
}
