using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>
/// One ball or skin as authored. The page (<paramref name="categoryMain"/>, <paramref name="categorySub"/>)
/// names the category asset the item belongs to; <paramref name="payment"/> is its price when bought alone.
/// </summary>
public sealed record ItemDefinition(
    int itemID,
    string itemName,
    CategoryMain categoryMain,
    CategorySub categorySub,
    PriceDefinition payment,
    IconDefinition itemIcon,
    bool soldAlone = false,
    bool equipAfterBuy = false,
    bool dontDarken = false,
    bool dontShowPriceTag = false,
    bool useBlackFilter = false);
