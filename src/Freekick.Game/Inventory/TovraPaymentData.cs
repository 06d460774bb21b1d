using Freekick.Game.Inventory.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>One payment kind of the store (coins, keys, a rewarded ad, cash) and its icon.</summary>
public sealed class TovraPaymentData
{
    /// <summary>The first coin items of the counted pages are cheap: this many coins for the second, then the third.</summary>
    private const int SecondItemCoins = 250;
    private const int ThirdItemCoins = 500;

    public TovraPaymentData(PaymentDefinition definition)
    {
        paymentType = definition.paymentType;
        paymentIcon = definition.paymentIcon;
    }

    public PaymentType paymentType { get; }

    public IconDefinition paymentIcon { get; }

    /// <summary>A price as it sits in an item or a page: the payment kind (may be absent) and the base amount.</summary>
    public readonly record struct Payment(TovraPaymentData? paymentData, int required);

    /// <summary>
    /// The price to charge for <paramref name="payment"/> on the page (<paramref name="categoryMain"/>,
    /// <paramref name="categorySub"/>). Coin prices on the common ball page and the first two common skin
    /// pages depend on how many of those the player already owns: one owned makes the next cost 250, two
    /// make it 500; with none, or three and more, the authored price applies.
    /// </summary>
    public static int GetRequiredCoin(Payment payment, CategoryMain categoryMain, CategorySub categorySub)
    {
        if (payment.paymentData?.paymentType != PaymentType.Coin)
            return payment.required;
        int owned;
        if (categoryMain == CategoryMain.Ball && categorySub == CategorySub.Common1)
            owned = OwnedCount(CategoryMain.Ball, CategorySub.Common1);
        else if (categoryMain == CategoryMain.Skin && categorySub is CategorySub.Common1 or CategorySub.Common2)
            owned = OwnedCount(CategoryMain.Skin, CategorySub.Common1) + OwnedCount(CategoryMain.Skin, CategorySub.Common2);
        else
            return payment.required;
        return owned switch
        {
            1 => SecondItemCoins,
            2 => ThirdItemCoins,
            _ => payment.required,
        };
    }

    private static int OwnedCount(CategoryMain main, CategorySub sub) =>
        TovraPlayer.Instance().GetOwnedItems(main, sub).Count;
}
