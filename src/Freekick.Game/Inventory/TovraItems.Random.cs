using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraItems
{
    /// <summary>
    /// A random item of the page, or null when the page has none. With <paramref name="unequipedOnly"/>
    /// owned items are drawn again until a not-owned one comes up or every index has come up once; on a
    /// page the player owns completely the last (owned) draw is returned. <paramref name="firstCall"/> has
    /// no effect; it is kept for the callers that pass it.
    /// </summary>
    public TovraItemData? GetRandomItemByCategory(CategoryMain categoryMain, CategorySub categorySub, bool unequipedOnly, bool firstCall)
    {
        _ = firstCall;
        var page = GetItemsByCategory(categoryMain, categorySub);
        if (page.Count == 0)
            return null;
        var drawn = new HashSet<int>();
        var item = Draw(page, drawn);
        if (!unequipedOnly)
            return item;
        var player = TovraPlayer.Instance();
        // A safety bound only: uniform draws cover every index long before it.
        var drawsLeft = 1000 * page.Count;
        while (player.IsOwned(item.itemID) && drawn.Count < page.Count && --drawsLeft > 0)
            item = Draw(page, drawn);
        return item;
    }

    private static TovraItemData Draw(List<TovraItemData> page, HashSet<int> drawn)
    {
        var index = Random.Range(0, page.Count);
        drawn.Add(index);
        return page[index];
    }
}
