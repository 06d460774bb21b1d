using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>
/// The player's inventory: which items are owned and which are worn, in the order they became owned.
/// Records are never removed. Every change is saved at once.
/// </summary>
public sealed partial class TovraPlayer
{
    internal static TovraPlayer? instance;

    private readonly List<OwnedItem> records = [];
    private readonly Dictionary<int, OwnedItem> recordByID = [];

    private TovraPlayer()
    {
    }

    /// <summary>True once the inventory exists (it is set only after its saved records were read).</summary>
    public static bool IsInitialized => instance != null;

    /// <summary>The records in inventory order.</summary>
    public IReadOnlyList<OwnedItem> ownedItems => records;

    public static TovraPlayer Instance()
    {
        if (instance == null)
        {
            var player = new TovraPlayer();
            player.LoadData();
            instance = player;
        }
        return instance;
    }

    public bool IsOwned(int id) => recordByID.ContainsKey(id);

    public bool isEquipped(int id) => recordByID.TryGetValue(id, out var record) && record.isEquipped;

    /// <summary>Adds a record (not worn) for an item not owned yet and saves; an owned item changes nothing.</summary>
    public void OwnItem(int id)
    {
        if (IsOwned(id))
            return;
        Add(new OwnedItem(id, false));
        SaveData();
    }

    /// <summary>Marks an owned item worn and saves. It unequips nothing: that is the item's own Equip.</summary>
    public void EquipItem(int id)
    {
        if (!recordByID.TryGetValue(id, out var record))
            return;
        record.isEquipped = true;
        SaveData();
    }

    /// <summary>Takes off what is worn from that main page and saves; nothing when nothing is worn there.</summary>
    public void UnequipItem(CategoryMain categoryMain)
    {
        var changed = false;
        // A damaged save could mark several items of one page worn; all of them come off.
        foreach (var record in records)
        {
            if (record.isEquipped && CatalogueCategory(record.itemID) == categoryMain)
            {
                record.isEquipped = false;
                changed = true;
            }
        }
        if (changed)
            SaveData();
    }

    /// <summary>The first worn record of a catalogue item of that main page, or null.</summary>
    public OwnedItem? GetEquippedItem(CategoryMain categoryMain)
    {
        foreach (var record in records)
        {
            if (record.isEquipped && CatalogueCategory(record.itemID) == categoryMain)
                return record;
        }
        return null;
    }

    /// <summary>The catalogue items of the owned records on one page, in inventory order.</summary>
    public List<TovraItemData> GetOwnedItems(CategoryMain categoryMain, CategorySub categorySub)
    {
        var owned = new List<TovraItemData>();
        var catalogue = TovraItems.Instance();
        foreach (var record in records)
        {
            var item = catalogue.GetItemByID(record.itemID);
            if (item != null && item.categoryMain == categoryMain && item.categorySub == categorySub)
                owned.Add(item);
        }
        return owned;
    }

    private static CategoryMain? CatalogueCategory(int id) => TovraItems.Instance().GetItemByID(id)?.categoryMain;

    private void Add(OwnedItem record)
    {
        records.Add(record);
        recordByID.Add(record.itemID, record);
    }

    internal static void ResetForTests() => instance = null;
}
