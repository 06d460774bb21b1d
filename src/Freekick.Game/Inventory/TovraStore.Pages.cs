using Freekick.Game.Core;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    // The fixed children of a sub-page, in this order; further item holders follow them.
    private const int BuyButtonChild = 0;
    private const int AdButtonChild = 1;
    private const int InfoTextChild = 2;
    private const int ProgressChild = 3;
    private const int FirstHolderChild = 4;
    private const int BagButtonChild = 5;

    /// <summary>
    /// Builds every main page from the template, once: the template becomes the Ball page, every further main
    /// category gets a copy beside it (the VIP ones in their alternative look), and each page gets its
    /// sub-pages. Then the store closes, and its button leaves the screen in the race and the VS mode.
    /// </summary>
    private void BuildPages()
    {
        TovraItems.Instance();
        TovraPlayer.Instance();
        if (storeScroll == null)
            return;
        subCatCount = new int[MainCategories.Length];
        storeBase = new Dictionary<CategorySub, StoreBase>[MainCategories.Length];
        mainStoreList.Clear();
        storeScroll.name = MainCategories[0].ToString();
        mainStoreList.Add(storeScroll);
        var parent = storeScroll.transform.parent;
        for (var m = 1; m < MainCategories.Length; m++)
        {
            var main = MainCategories[m];
            var page = Instantiate(storeScroll, parent);
            page.transform.SetSiblingIndex(storeScroll.transform.GetSiblingIndex() + m);
            page.name = main.ToString();
            if (main is CategoryMain.BallVIP or CategoryMain.SkinVIP)
                page.GetComponent<TovraStoreBase>()?.SetAlternativeColor();
            mainStoreList.Add(page);
            BuildSubPages(page, main);
        }
        BuildSubPages(storeScroll, MainCategories[0]);
        mainAnim = GetComponent<Animation>();
        // Closed without calling the game's panel in: the hub's own start decides between the menu and the game.
        HideUI(true);
        if ((MainController.TurnBasedMode || MainController.ShootingRaceMode) && storeBtnAnim != null)
            storeBtnAnim.gameObject.SetActive(false);
    }

    /// <summary>The page's container becomes the first sub-page; each further sub category gets a copy of the one before.</summary>
    private void BuildSubPages(GameObject page, CategoryMain main)
    {
        var parts = page.GetComponent<TovraStoreBase>();
        if (parts?.itemContainer == null)
            return;
        var map = new Dictionary<CategorySub, StoreBase>();
        storeBase[(int)main] = map;
        var sub = parts.itemContainer;
        sub.name = SubCategories[0].ToString();
        map[SubCategories[0]] = SubPage(sub, main, SubCategories[0]);
        for (var s = 1; s < SubCategories.Length; s++)
        {
            var copy = Instantiate(sub, sub.transform.parent);
            copy.name = SubCategories[s].ToString();
            copy.SetActive(false);
            map[SubCategories[s]] = SubPage(copy, main, SubCategories[s]);
            sub = copy;
        }
    }

    private StoreBase SubPage(GameObject sub, CategoryMain main, CategorySub category)
    {
        var t = sub.transform;
        var part = new StoreBase
        {
            itemContainer = sub,
            buyButton = t.GetChild(BuyButtonChild).gameObject,
            adButton = t.GetChild(AdButtonChild).gameObject,
            infoText = t.GetChild(InfoTextChild).GetComponent<Text>(),
            progress = t.GetChild(ProgressChild).gameObject,
            bagButton = t.GetChild(BagButtonChild).gameObject,
            // A copied sub-page brings the holders of the one before; only its first is kept as the list's start.
            itemHolderList = [t.GetChild(FirstHolderChild).gameObject],
            ownedItemCount = 0,
        };
        // A copied button starts with no listeners: each sub-page binds its own.
        if (part.buyButton.GetComponent<Button>() is { } buy)
            buy.onClick.AddListener(() => BuyRandomClick(main, category));
        part.adButton.GetComponent<Button>()?.onClick.AddListener(WatchAdForCoins);
        part.bagButton.GetComponent<Button>()?.onClick.AddListener(OpenBagsPanel);
        return part;
    }
}
