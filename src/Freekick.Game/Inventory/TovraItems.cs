using Freekick.Game.Inventory.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>
/// The catalogue of balls and skins, created and loaded on first use. Items keep the order they were
/// loaded in, which is the display order of every list the catalogue gives.
/// </summary>
public sealed partial class TovraItems
{
    internal static TovraItems? instance;

    /// <summary>Every item by its ID.</summary>
    public static readonly Dictionary<int, TovraItemData> tovraItem = [];

    private static readonly List<TovraItemData> itemsInOrder = [];
    private static readonly Dictionary<(CategoryMain, CategorySub), TovraCategoryData> categories = [];

    private TovraItems()
    {
    }

    public static TovraItems Instance()
    {
        if (instance == null)
        {
            var items = new TovraItems();
            items.LoadItems();
            instance = items;
        }
        return instance;
    }

    /// <summary>Loads the pages of "_TovraCategoryData" and every item asset of "_TovraItemData".</summary>
    public void LoadItems() =>
        Build(TovraPayments.Instance(), CatalogueAssets.LoadCategories(GameAssets.Root), CatalogueAssets.LoadItems(GameAssets.Root));

    /// <summary>Makes the catalogue from definitions already read, replacing the payment registry too.</summary>
    internal static TovraItems Install(CatalogueDefinitions definitions)
    {
        TovraPayments.instance = TovraPayments.From(definitions.payments);
        var items = new TovraItems();
        items.Build(TovraPayments.instance, definitions.categories, definitions.items);
        instance = items;
        return items;
    }

    public TovraItemData? GetItemByID(int id) => tovraItem.TryGetValue(id, out var item) ? item : null;

    /// <summary>The page's settings, or null when the catalogue has no such page.</summary>
    public TovraCategoryData? GetCategory(CategoryMain categoryMain, CategorySub categorySub) =>
        categories.TryGetValue((categoryMain, categorySub), out var category) ? category : null;

    /// <summary>The items of one page in catalogue order.</summary>
    public List<TovraItemData> GetItemsByCategory(CategoryMain categoryMain, CategorySub categorySub)
    {
        var page = new List<TovraItemData>();
        foreach (var item in itemsInOrder)
        {
            if (item.categoryMain == categoryMain && item.categorySub == categorySub)
                page.Add(item);
        }
        return page;
    }

    /// <summary>Makes every catalogue item owned (the debug menu's unlock-all).</summary>
    public void UnlockAllItems()
    {
        var player = TovraPlayer.Instance();
        foreach (var item in itemsInOrder)
            player.OwnItem(item.itemID);
    }

    private void Build(TovraPayments payments, IReadOnlyList<CategoryDefinition> categoryDefinitions, IReadOnlyList<ItemDefinition> itemDefinitions)
    {
        tovraItem.Clear();
        itemsInOrder.Clear();
        categories.Clear();
        foreach (var definition in categoryDefinitions)
        {
            var page = (definition.categoryMain, definition.categorySub);
            if (!categories.TryAdd(page, new TovraCategoryData(definition, payments.Bind(definition.payment))))
                Debug.LogError("TOVRA STORE: a second category asset for " + page.categoryMain + ", " + page.categorySub + " was ignored");
        }
        foreach (var definition in itemDefinitions)
        {
            if (tovraItem.ContainsKey(definition.itemID))
            {
                Debug.LogError("TOVRA STORE: item " + definition.itemID + " (" + definition.itemName + ") has the ID of an earlier item and was ignored");
                continue;
            }
            var category = GetCategory(definition.categoryMain, definition.categorySub);
            if (category == null)
            {
                Debug.LogError("TOVRA STORE: item " + definition.itemID + " names the page " + definition.categoryMain + ", "
                    + definition.categorySub + ", which has no category asset; the item was ignored");
                continue;
            }
            var item = new TovraItemData(definition, category, payments.Bind(definition.payment));
            tovraItem.Add(item.itemID, item);
            itemsInOrder.Add(item);
        }
    }

    internal static void ResetForTests()
    {
        instance = null;
        tovraItem.Clear();
        itemsInOrder.Clear();
        categories.Clear();
    }
}
