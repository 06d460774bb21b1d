using Freekick.Game.Inventory.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>
/// One ball or skin of the catalogue: its authored data, bound to its page and payment, and what can be
/// done with it (buy, own, equip, preview). Read-only apart from the callback lists.
/// </summary>
public sealed partial class TovraItemData
{
    /// <summary>The item whose look is shown without being equipped; −1 when none.</summary>
    public static int PreviewingItemID = -1;

    internal TovraItemData(ItemDefinition definition, TovraCategoryData categoryData, TovraPaymentData.Payment payment)
    {
        itemID = definition.itemID;
        itemName = definition.itemName;
        itemIcon = definition.itemIcon;
        this.categoryData = categoryData;
        this.payment = payment;
        equipAfterBuy = definition.equipAfterBuy;
        soldAlone = definition.soldAlone;
        dontDarken = definition.dontDarken;
        dontShowPriceTag = definition.dontShowPriceTag;
        useBlackFilter = definition.useBlackFilter;
        onEquip = ApplyLook;
    }

    public int itemID { get; }

    public string itemName { get; }

    public IconDefinition itemIcon { get; }

    /// <summary>The page the item belongs to; every item of one page shares it.</summary>
    public TovraCategoryData categoryData { get; }

    /// <summary>The price when the item is bought on its own.</summary>
    public TovraPaymentData.Payment payment { get; }

    /// <summary>The item is equipped as soon as <see cref="OwnItem"/> makes it owned.</summary>
    public bool equipAfterBuy { get; }

    /// <summary>The item can be bought by tapping it; otherwise only the random unlock or a reward gives it.</summary>
    public bool soldAlone { get; }

    public bool dontDarken { get; }

    public bool dontShowPriceTag { get; }

    public bool useBlackFilter { get; }

    public CategoryMain categoryMain => categoryData.categoryMain;

    public CategorySub categorySub => categoryData.categorySub;

    /// <summary>Applies the item's look; starts with the look from <see cref="ItemLooks"/>.</summary>
    public Action? onEquip;

    public Action? onAskToBuy;

    public Action? onSuccessfulBuy;

    public Action? onFailedBuy;

    private void ApplyLook() => ItemLooks.Apply(this);
}
