using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraItemData
{
    /// <summary>Raises <see cref="onAskToBuy"/>, then tries to buy.</summary>
    public void AskToBuy(bool soldAloneBuy)
    {
        onAskToBuy?.Invoke();
        TryToBuy(soldAloneBuy);
    }

    /// <summary>Charges, then hands the item over; the price and the item are saved in one write, so a crash never keeps one without the other.</summary>
    public void TryToBuy(bool soldAloneBuy)
    {
        using var batch = PlayerPrefs.WriteTogether();
        if (PaymentCheck(soldAloneBuy))
            SuccessfulBuy();
        else
            FailedBuy();
    }

    /// <summary>
    /// Charges the item's own price (<paramref name="soldAloneBuy"/>) or its page's random-unlock price and
    /// says whether the buy goes through.
    /// </summary>
    public bool PaymentCheck(bool soldAloneBuy)
    {
        var price = soldAloneBuy ? payment : categoryData.payment;
        if (price.paymentData == null)
        {
            Debug.LogError(soldAloneBuy
                ? "TOVRA STORE: No payment assigned to item " + itemID
                : "TOVRA STORE: No payment assigned to category: " + categoryMain + ", " + categorySub);
            return false;
        }
        var character = CharacterAttribute.MyCharacter();
        switch (price.paymentData.paymentType)
        {
            case PaymentType.Coin:
                var coins = TovraPaymentData.GetRequiredCoin(price, categoryMain, categorySub);
                if (!character.IsCoinEnough(coins))
                {
                    // The random unlock has already shown its own notice before it started.
                    if (soldAloneBuy)
                        TovraStore.instance?.ShowNotEnoughCoins();
                    return false;
                }
                character.SpendCoin(coins);
                return true;
            case PaymentType.Key:
                return false;
            case PaymentType.GameMoney:
                // Cash is charged like coins, at the authored price: a cash item must not come for free.
                if (!character.IsMoneyEnough(price.required))
                    return false;
                character.SpendMoney(price.required);
                return true;
            case PaymentType.RewardedAd:
                // The ad has been watched by the time the buy runs; nothing is charged.
                return true;
            default:
                return false;
        }
    }

    /// <summary>Owns the item (equipping it when <see cref="equipAfterBuy"/>), then raises <see cref="onSuccessfulBuy"/>.</summary>
    public void SuccessfulBuy()
    {
        OwnItem();
        onSuccessfulBuy?.Invoke();
    }

    public void FailedBuy() => onFailedBuy?.Invoke();

    /// <summary>Hands the item to the player: owned, and equipped at once when <see cref="equipAfterBuy"/> is set.</summary>
    public void OwnItem()
    {
        TovraPlayer.Instance().OwnItem(itemID);
        if (equipAfterBuy)
            Equip();
    }
}
