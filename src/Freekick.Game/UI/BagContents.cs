using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.UI;

/// <summary>
/// What a bag costs and gives: its price in cash, a coin amount drawn from a range (both ends included), some
/// cash, a kit from one store page and, for the Elite bag, a ball from another.
/// </summary>
public sealed record BagContents(EBagType bag, int price, int minCoins, int maxCoins, int cash, (CategoryMain main, CategorySub sub) skinPage,
    (CategoryMain main, CategorySub sub)? ballPage)
{
    public static readonly BagContents Rookie = new(EBagType.Rookie, 0, 250, 500, 1, (CategoryMain.SkinVIP, CategorySub.Common2), null);
    public static readonly BagContents Champion = new(EBagType.Champion, 10, 3000, 5000, 0, (CategoryMain.SkinVIP, CategorySub.Common3), null);
    public static readonly BagContents Elite = new(EBagType.Elite, 45, 5000, 7500, 0, (CategoryMain.SkinVIP, CategorySub.Common4), (CategoryMain.BallVIP, CategorySub.Common1));

    /// <summary>A bag outside the three: a kit of the uncommon page and nothing else.</summary>
    public static readonly BagContents Other = new(EBagType.None, 0, 0, 0, 0, (CategoryMain.Skin, CategorySub.Uncommon), null);

    public static BagContents Of(EBagType bag) => bag switch
    {
        EBagType.Rookie => Rookie,
        EBagType.Champion => Champion,
        EBagType.Elite => Elite,
        _ => Other,
    };
}
