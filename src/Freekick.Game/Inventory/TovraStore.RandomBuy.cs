using System.Collections;
using System.Globalization;
using Freekick.Game.Services;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>How long each hop of the random unlock lights its holder.</summary>
    public const float HopSeconds = 0.16f;

    private static readonly WaitForSeconds HopWait = new(HopSeconds);

    /// <summary>The random-unlock button of a sub-page; a tap while an unlock runs is ignored.</summary>
    public void BuyRandomClick(CategoryMain categoryMain, CategorySub categorySub)
    {
        if (randomSelectionWorking)
            return;
        StartCoroutine(RandomBuy(categoryMain, categorySub));
    }

    /// <summary>How many hops an unlock makes over <paramref name="remaining"/> not-owned items.</summary>
    public int HopCount(int remaining)
    {
        var hops = remaining <= 2 ? remaining : Random.Range(remaining / 2, remaining + 1);
        return Math.Min(hops, maxRandomBuyJump);
    }

    /// <summary>
    /// Hops over the page's not-owned holders (never the same twice in a row), then unlocks the item it
    /// stopped on at the page's price. The coins are checked before anything moves.
    /// </summary>
    private IEnumerator RandomBuy(CategoryMain categoryMain, CategorySub categorySub)
    {
        var catalogue = TovraItems.Instance();
        if (catalogue.GetRandomItemByCategory(categoryMain, categorySub, false, false) is not { } first)
            yield break;
        var price = TovraPaymentData.GetRequiredCoin(first.categoryData.payment, categoryMain, categorySub);
        if (!CharacterAttribute.MyCharacter().IsCoinEnough(price))
        {
            ShowNotEnoughCoins();
            yield break;
        }
        SocialFeatures.instance?.LogUnlockRandomClicked(categoryMain.ToString());
        randomSelectionWorking = true;
        var part = storeBase[(int)categoryMain][categorySub];
        var itemCount = part.itemHolderList.Count;
        if (itemCount == part.ownedItemCount)
        {
            randomSelectionWorking = false;
            yield break;
        }
        var hops = HopCount(itemCount - part.ownedItemCount);
        var player = TovraPlayer.Instance();
        var last = -1;
        for (var hop = 0; hop < hops; hop++)
        {
            int index;
            do
                index = Random.Range(0, itemCount);
            while (index == last || player.IsOwned(ItemIdOf(part.itemHolderList[index])));
            last = index;
            var card = part.itemHolderList[index].GetComponent<Image>();
            var rest = HolderColour(categoryMain);
            if (card != null)
                card.color = Color.black;
            yield return HopWait;
            if (card != null)
                card.color = rest;
        }
        var won = catalogue.GetItemByID(ItemIdOf(part.itemHolderList[last]));
        won?.TryToBuy(false);
        if (categoryMain == CategoryMain.Skin)
        {
            // The first two kit pages price each other: what one owns changes the other's price.
            if (categorySub == CategorySub.Common2)
                ShowItems(CategoryMain.Skin, CategorySub.Common1);
            else if (categorySub == CategorySub.Common1)
                ShowItems(CategoryMain.Skin, CategorySub.Common2);
        }
        ShowItems(categoryMain, categorySub);
        randomSelectionWorking = false;
        if (won != null)
            SocialFeatures.instance?.LogItemUnlocked(categoryMain.ToString(), won.itemID);
    }

    /// <summary>The item a holder shows: its name is the item's ID.</summary>
    private static int ItemIdOf(GameObject holder) =>
        int.TryParse(holder.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : -1;
}
