using Freekick.Game.Services;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>What the watch-ad button of a page gives.</summary>
    public const int AdCoins = 250;

    public const string AdCoinsPlacement = "StoreFreeCoins";

    public const string AdItemPlacement = "StoreItem";

    /// <summary>The watch-ad button: a rewarded video, and coins when it was watched to the end.</summary>
    public void WatchAdForCoins()
    {
        if (AdsManager.instance is not { } ads)
            return;
        MarkRewardedShown();
        ads.ShowRewarded(finished =>
        {
            if (!finished)
                return;
            CharacterAttribute.MyCharacter().AddCoin(AdCoins);
            Refresh();
        }, AdCoinsPlacement);
    }

    /// <summary>
    /// An item priced at one video: the buy charges nothing, so the item is handed over only once its
    /// video was watched to the end.
    /// </summary>
    private void WatchAdForItem(TovraItemData item)
    {
        if (AdsManager.instance is not { } ads)
            return;
        MarkRewardedShown();
        ads.ShowRewarded(finished =>
        {
            if (!finished)
                return;
            item.AskToBuy(true);
            ShowItems(item.categoryMain);
        }, AdItemPlacement);
    }
}
