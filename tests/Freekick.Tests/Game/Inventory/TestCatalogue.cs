using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// A small catalogue built in code, so that each rule test knows every price and page it relies on.
/// Pages and IDs: (Ball, Common1) 0–3 coin 1000; (Ball, Uncommon) 20 with no payment on item or page;
/// (BallVIP, Common1) 30 coin 5000 on a page whose random unlock costs 4000; (Skin, Common1) 159, 160 coin 1500; (Skin, Common2) 50, 51 coin 2500;
/// (SkinVIP, Common2) 85 rewarded ad; (Skin, Uncommon) 98 key 10; (SkinVIP, Common3) 110 cash 15.
/// </summary>
internal static class TestCatalogue
{
    private static readonly IconDefinition Icon = new("test", "#FFFFFF", "#000000");

    public static TovraItems Install() => TovraItems.Install(Definitions());

    public static CatalogueDefinitions Definitions() => new(
        [
            new PaymentDefinition(PaymentType.Coin, Icon),
            new PaymentDefinition(PaymentType.Key, Icon),
            new PaymentDefinition(PaymentType.RewardedAd, Icon),
            new PaymentDefinition(PaymentType.GameMoney, Icon),
        ],
        [
            Page(CategoryMain.Ball, CategorySub.Common1, PaymentType.Coin, 1000),
            Page(CategoryMain.Ball, CategorySub.Uncommon, null, 0),
            Page(CategoryMain.BallVIP, CategorySub.Common1, PaymentType.Coin, 4000),
            Page(CategoryMain.Skin, CategorySub.Common1, PaymentType.Coin, 1500),
            Page(CategoryMain.Skin, CategorySub.Common2, PaymentType.Coin, 2500),
            Page(CategoryMain.Skin, CategorySub.Uncommon, PaymentType.Key, 10),
            Page(CategoryMain.SkinVIP, CategorySub.Common2, PaymentType.RewardedAd, 0),
            Page(CategoryMain.SkinVIP, CategorySub.Common3, PaymentType.GameMoney, 15),
        ],
        [
            Item(0, CategoryMain.Ball, CategorySub.Common1, PaymentType.Coin, 1000),
            Item(1, CategoryMain.Ball, CategorySub.Common1, PaymentType.Coin, 1000),
            Item(2, CategoryMain.Ball, CategorySub.Common1, PaymentType.Coin, 1000),
            Item(3, CategoryMain.Ball, CategorySub.Common1, PaymentType.Coin, 1000),
            Item(20, CategoryMain.Ball, CategorySub.Uncommon, null, 0),
            Item(30, CategoryMain.BallVIP, CategorySub.Common1, PaymentType.Coin, 5000),
            Item(159, CategoryMain.Skin, CategorySub.Common1, PaymentType.Coin, 1500),
            Item(160, CategoryMain.Skin, CategorySub.Common1, PaymentType.Coin, 1500),
            Item(50, CategoryMain.Skin, CategorySub.Common2, PaymentType.Coin, 2500),
            Item(51, CategoryMain.Skin, CategorySub.Common2, PaymentType.Coin, 2500),
            Item(85, CategoryMain.SkinVIP, CategorySub.Common2, PaymentType.RewardedAd, 0),
            Item(98, CategoryMain.Skin, CategorySub.Uncommon, PaymentType.Key, 10),
            Item(110, CategoryMain.SkinVIP, CategorySub.Common3, PaymentType.GameMoney, 15),
        ]);

    public static TovraItemData ItemOf(int id) => TovraItems.Instance().GetItemByID(id)!;

    /// <summary>Owns the items, in order, without equipping them.</summary>
    public static void Own(params int[] ids)
    {
        foreach (var id in ids)
            TovraPlayer.Instance().OwnItem(id);
    }

    private static CategoryDefinition Page(CategoryMain main, CategorySub sub, PaymentType? kind, int required) =>
        new(main, sub, new PriceDefinition(required, kind), randomBuyButton: true);

    private static ItemDefinition Item(int id, CategoryMain main, CategorySub sub, PaymentType? kind, int required) =>
        new(id, "Item " + id, main, sub, new PriceDefinition(required, kind), Icon, soldAlone: true);
}
