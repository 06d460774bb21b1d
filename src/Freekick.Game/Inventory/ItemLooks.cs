namespace Freekick.Game.Inventory;

/// <summary>
/// The table from item ID to look, and how a look is put on screen. The figures fill both: the appliers
/// that swap the ball's look and the player's skin set, and any entry whose look ID differs from the item
/// ID. An item without an entry shows the look of its own ID (skin items carry their skin set's ID).
/// </summary>
public static class ItemLooks
{
    private static readonly Dictionary<int, ItemLook> table = [];

    /// <summary>Shows the ball look with that ID; empty until the figures exist.</summary>
    public static Action<int>? applyBallLook;

    /// <summary>Dresses the player in the skin set with that ID; empty until the figures exist.</summary>
    public static Action<int>? applySkinSet;

    public static void Set(int itemID, ItemLook look) => table[itemID] = look;

    /// <summary>The look equipping <paramref name="item"/> shows.</summary>
    public static ItemLook LookOf(TovraItemData item) =>
        table.TryGetValue(item.itemID, out var look) ? look
        : new ItemLook(EquipSlots.IsBall(item.categoryMain) ? ItemLook.Kind.BallLook : ItemLook.Kind.SkinSet, item.itemID);

    internal static void Apply(TovraItemData item)
    {
        var look = LookOf(item);
        if (look.kind == ItemLook.Kind.BallLook)
            applyBallLook?.Invoke(look.lookID);
        else
            applySkinSet?.Invoke(look.lookID);
    }

    internal static void ResetForTests()
    {
        table.Clear();
        applyBallLook = null;
        applySkinSet = null;
    }
}
