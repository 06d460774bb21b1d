/*
 * Fills the shop and customize panels with a column of large buttons, all made by Offer, which
 * differ only in row, text, icon, colour and click action. The shop's first two rows start
 * rewarded videos through the panel's handler; the other rows close the panel and lead on to the
 * store or the bags. Each handler's body must be set before its build method runs.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Content;

/// <summary>
/// The shop panel's body: the player's cash, the two free offers (coins, cash) for a rewarded video, and
/// the ways on to the store and to the bags.
/// </summary>
public static class ShopPanelBody
{
    public static readonly Vector2 OfferSize = new(760f, 170f);

    public static void Build(ShopPanelHandler shop, MainMenuManager manager)
    {
        var body = shop.body!.transform;
        manager.moneyAmount.Add(BagPanels.CashPill(body, new Vector2(0f, -50f)));
        Offer(body, 0, "+" + ShopPanelHandler.FreeCoins + "  " + Localization.GetUpper(Terms.FreeCoins), BagPanels.CoinIcon, UiKit.Blue, shop.ShowCoinRewardedAd);
        Offer(body, 1, "+" + ShopPanelHandler.FreeMoney + "  " + Localization.GetUpper(Terms.FreeCash), BagPanels.CashIcon, UiKit.Green, shop.ShowMoneyRewardedAd);
        Offer(body, 2, Localization.GetUpper(Terms.Store), StoreScreen.StoreButtonIcon, UiKit.Orange, () =>
        {
            // The shop closes first; if no store instance exists, the click ends there.
            MainMenuManager.ClosePanel(EMenuPanels.Shop);
            TovraStore.instance?.ShowStoreFromMenu(CategoryMain.Ball);
        });
        Offer(body, 3, Localization.GetUpper(Terms.Bags), StoreScreen.BagLooks[2].icon, UiKit.Purple, () =>
        {
            MainMenuManager.ClosePanel(EMenuPanels.Shop);
            MainMenuManager.OpenPanel(EMenuPanels.Bags);
        });
    }

    /// <summary>The customize panel's body: the balls and the kits, each opening the store on its page with the kicker in view.</summary>
    public static void BuildCustomize(CustomizationPanelHandler customize)
    {
        var body = customize.body!.transform;
        Offer(body, 0, Localization.GetUpper(Terms.TabBalls), StoreScreen.StoreButtonIcon, UiKit.Blue, () => OpenStore(customize, CategoryMain.Ball));
        Offer(body, 1, Localization.GetUpper(Terms.TabKits), StoreScreen.KitIcon, UiKit.Red, () => OpenStore(customize, CategoryMain.Skin));
    }

    private static void OpenStore(CustomizationPanelHandler customize, CategoryMain page)
    {
        // Hide the panel, show the store, then select the tab: the selection comes last so that it
        // applies to the store just shown.
        customize.HidePanel();
        TovraStore.instance?.ShowStoreFromMenu(page);
        StoreScreen.SelectTab(page);
    }

    private static void Offer(Transform body, int row, string label, Inventory.Definitions.IconDefinition icon, Color colour, Action action)
    {
        var button = UiKit.Button("Offer " + row, body, label, string.Empty, colour, OfferSize, 54f);
        // Rows hang from the top centre, 210 apart (170 high plus a gap of 40): row 0 sits at
        // -230, row 1 at -440, row 3 at -860.
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), OfferSize, new Vector2(0f, -230f - row * (OfferSize.Y + 40f)));
        UiKit.Label(button).rectTransform.anchoredPosition = new Vector2(60f, 0f);
        var picture = UIFactory.Image("Icon", button.transform, Color.white);
        // The icon lies over the button, so it takes no pointer hits of its own.
        picture.raycastTarget = false;
        picture.sprite = ItemIcons.For(icon);
        UiKit.Place(picture.rectTransform, new Vector2(0f, 0.5f), new Vector2(130f, 130f), new Vector2(90f, 0f));
        // Registered ahead of the action; the controller is looked up at each click, so it need
        // not exist while the panel is being built.
        button.onClick.AddListener(() => HyperUIController.instance?.ButtonClickSound());
        button.onClick.AddListener(action);
    }
}
