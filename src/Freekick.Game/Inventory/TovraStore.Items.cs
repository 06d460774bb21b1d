/*
 * Fills the store's pages from the catalogue and the player's inventory, and turns taps on item
 * holders into buying or equipping. A rebuild of a main page goes through its sub-pages; for each
 * one that has items it sets the buttons, adds missing holders, fills them, and then updates the
 * progress widget from the owned count. Holders are reused between rebuilds, so each pass has to
 * undo the state left by the last one. A tap runs StoreItemClick and then rebuilds the whole main
 * page, so the view is derived again from the inventory instead of being patched.
 */
using System.Globalization;
using Freekick.Game.Platform;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>The y of the information line when the progress widget is shown.</summary>
    public const float InfoYWithProgress = -143.5f;

    private static readonly Color NotOwnedDark = new(0f, 0f, 0f, 0.85f);
    private static readonly Color OwnedLight = new(1f, 1f, 1f, 0.85f);
    /// <summary>
    /// Colours the same mark that a worn item shows in white, so the dark tone is what sets a
    /// preview apart.
    /// </summary>
    private static readonly Color PreviewMark = new(0f, 0f, 0f, 0.75f);
    private static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Rebuilds the page shown last (after a bag's rewards).</summary>
    public void Refresh() => ShowItems(currentCategoryShown);

    /// <summary>Rebuilds every sub-page of a main page.</summary>
    public void ShowItems(CategoryMain categoryMain)
    {
        // An empty array means there are no pages to count or fill yet, so Refresh may be called
        // then and does nothing.
        if (subCatCount.Length == 0)
            return;
        // The sub-page overload adds one for each sub-page that has items, so the count must
        // restart here or it would grow with every rebuild.
        subCatCount[(int)categoryMain] = 0;
        foreach (var sub in SubCategories)
            ShowItems(categoryMain, sub);
        if (mainStoreList[(int)categoryMain].GetComponent<TovraStoreScroll>() is { } scroll)
            scroll.SetContentAlignment();
    }

    /// <summary>Rebuilds one sub-page; a sub category without items is hidden, the template's first one too.</summary>
    public void ShowItems(CategoryMain categoryMain, CategorySub categorySub)
    {
        // A main page without a map, or a sub category without a part, is passed over, so the
        // caller can loop over all of SubCategories.
        if (storeBase.Length == 0 || storeBase[(int)categoryMain] is not { } map || !map.TryGetValue(categorySub, out var part))
            return;
        var items = TovraItems.Instance().GetItemsByCategory(categoryMain, categorySub);
        if (items.Count == 0)
        {
            // The first sub-page is the template's own and starts shown; empty, it would offer a blank card.
            part.itemContainer.SetActive(false);
            return;
        }
        // Only sub-pages with items reach this line. Calling this overload alone, without the
        // reset in the main-page one, counts the sub-page again.
        subCatCount[(int)categoryMain]++;
        part.itemContainer.SetActive(true);
        // Must run before SetProgress, which reads the active state of the progress widget that is
        // set here. The first item can supply the page settings because items of one page share
        // them.
        SetButtons(part, items[0].categoryData, categoryMain, categorySub);
        var template = mainStoreList[(int)categoryMain].GetComponent<TovraStoreBase>()?.itemHolder ?? part.itemHolderList[0];
        // Only the shortfall is created: with 1 holder and 9 items, 8 are added. Afterwards the
        // list holds at least one holder per item, which FillHolders relies on when it indexes by
        // item.
        while (part.itemHolderList.Count < items.Count)
        {
            var holder = Instantiate(template, part.itemContainer.transform);
            holder.transform.SetAsLastSibling();
            part.itemHolderList.Add(holder);
        }
        part.ownedItemCount = FillHolders(part, items, categoryMain);
        SetProgress(part, items.Count);
        // The owned count was set on the local part; storing it back keeps the map entry current
        // even if StoreBase is a value type.
        map[categorySub] = part;
    }

    /// <summary>The random-unlock and watch-ad buttons, the information line, the progress widget and the open-bag button of a sub-page.</summary>
    private void SetButtons(StoreBase part, TovraCategoryData category, CategoryMain main, CategorySub sub)
    {
        if (part.infoText != null)
            part.infoText.text = category.localizedInfoText.Length == 0 ? string.Empty : Localization.GetUpper(category.localizedInfoText);
        if (main == CategoryMain.SkinVIP && sub is CategorySub.Common2 or CategorySub.Common3 or CategorySub.Common4)
        {
            // The distance from Common2 is used as the child index, so Common2 shows child 0. The
            // order of the enum values and of the bag children must therefore stay in step.
            var shown = sub - CategorySub.Common2;
            var bags = part.bagButton.transform;
            for (var i = 0; i < 3 && i < bags.childCount; i++)
                bags.GetChild(i).gameObject.SetActive(i == shown);
        }
        // The price can change with ownership: on the common ball page, a coin price reads 250
        // with one ball owned and 500 with two. It is therefore worked out again on every rebuild.
        var price = TovraPaymentData.GetRequiredCoin(category.payment, main, sub);
        if (part.buyButton.transform.Find(unlockPrice)?.GetComponent<Text>() is { } priceText)
            priceText.text = price.ToString(CultureInfo.InvariantCulture);
        if (part.buyButton.transform.Find(unlockPaymentIcon)?.GetComponent<Image>() is { } payIcon && category.payment.paymentData is { } pay)
            payIcon.sprite = ItemIcons.For(pay);

        var buy = part.buyButton.GetComponent<RectTransform>()!;
        var ad = part.adButton.GetComponent<RectTransform>()!;
        var both = category.randomBuyButton && category.watchAdButton;
        // With both buttons on, each moves half its own width off centre: a width of 200 puts this
        // one at -100 and an equally wide ad button at 100. A single button sits at 0.
        buy.anchoredPosition = buy.anchoredPosition with { X = both ? -buy.sizeDelta.X / 2f : 0f };
        ad.anchoredPosition = ad.anchoredPosition with { X = both ? ad.sizeDelta.X / 2f : 0f };
        if (part.infoText != null)
        {
            var info = part.infoText.rectTransform;
            // Without the progress widget the line goes one button height below the button row,
            // for example from -100 to -160 with a height of 60. With no button either, it takes
            // the row's own place. The buy button's Y is not changed here, so repeated rebuilds
            // give the same result.
            var y = category.showProgressUI ? InfoYWithProgress
                : category.randomBuyButton || category.watchAdButton ? buy.anchoredPosition.Y - buy.sizeDelta.Y
                : buy.anchoredPosition.Y;
            info.anchoredPosition = info.anchoredPosition with { Y = y };
        }
        part.progress.SetActive(category.showProgressUI);
        part.buyButton.SetActive(category.randomBuyButton);
        part.adButton.SetActive(category.watchAdButton);
        var bag = category.showOpenBag && MenuIsActive;
        part.bagButton.SetActive(bag);
        // Blanks the line while the bag button shows. The text is set anew at the top of this
        // method, so it returns on the first rebuild without the bag.
        if (bag && part.infoText != null)
            part.infoText.text = string.Empty;
    }

    /// <summary>Lays the holders out in the grid and shows each item's state; returns how many are owned.</summary>
    private int FillHolders(StoreBase part, List<TovraItemData> items, CategoryMain main)
    {
        var (columns, rows) = StoreGrid.Size(items.Count, useVerticalLineIfNotFit);
        var cell = part.itemHolderList[0].GetComponent<RectTransform>()!.sizeDelta;
        var player = TovraPlayer.Instance();
        var owned = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var holder = part.itemHolderList[i];
            holder.GetComponent<RectTransform>()!.anchoredPosition = StoreGrid.Position(i, columns, rows, cell);
            holder.name = item.itemID.ToString(CultureInfo.InvariantCulture);
            var view = HolderView.Of(holder);
            view.blackFilter?.SetActive(false);
            // Without this, a reused holder would keep its old handlers, and one tap would act
            // once for every rebuild so far.
            view.button?.onClick.RemoveAllListeners();
            if (view.card != null)
                view.card.color = HolderColour(main);
            if (view.icon != null)
                view.icon.sprite = ItemIcons.For(item);
            view.payment?.SetActive(false);
            view.equipped?.SetActive(false);
            var tappable = true;
            // Worn is tested before owned because a worn item is also owned; in the other order
            // this branch would never be reached.
            if (player.isEquipped(item.itemID))
            {
                Show(view.equipped, Color.white);
                Tint(view.icon, Color.white);
                tappable = false;
                owned++;
            }
            else if (player.IsOwned(item.itemID))
            {
                Tint(view.icon, OwnedLight);
                owned++;
            }
            else if (!item.soldAlone)
            {
                // Black hides the artwork and leaves only the silhouette of an item that cannot be
                // bought by tapping.
                Tint(view.icon, Color.black);
                tappable = false;
            }
            else
                ShowForSale(view, item, main);
            // Comes after the branches above because it overrides them: the filter that
            // ShowForSale may have switched on is taken off again so the previewed item stays
            // visible. An owned item keeps its normal look.
            if (item.itemID == TovraItemData.PreviewingItemID && !player.IsOwned(item.itemID))
            {
                Show(view.equipped, PreviewMark);
                view.blackFilter?.SetActive(false);
            }
            if (tappable && view.button != null)
            {
                var id = item.itemID;
                view.button.onClick.AddListener(() =>
                {
                    StoreItemClick(id);
                    // The whole main page is rebuilt because one tap can affect other holders:
                    // equipping takes the mark off the previous item, and a purchase can change
                    // coin prices on a neighbouring sub-page.
                    ShowItems(main);
                });
            }
        }
        return owned;
    }

    /// <summary>A not-owned item the player may buy on its own: its price tag, and a filter or a darker icon.</summary>
    private static void ShowForSale(HolderView view, TovraItemData item, CategoryMain main)
    {
        if (!item.dontShowPriceTag && view.payment != null)
        {
            view.payment.SetActive(true);
            if (view.payment.transform.childCount > 0 && view.payment.transform.GetChild(0).GetComponent<Image>() is { } payIcon && item.payment.paymentData is { } pay)
                payIcon.sprite = ItemIcons.For(pay);
            if (view.payment.GetComponentInChildren<Text>(true) is { } price)
                price.text = PriceTagText(item, main);
        }
        // The filter does the darkening here, so the icon stays untinted. The item's dontDarken
        // setting counts only when no filter is used.
        if (item.useBlackFilter)
        {
            view.blackFilter?.SetActive(true);
            Tint(view.icon, Color.white);
        }
        else
            Tint(view.icon, item.dontDarken ? Gray : NotOwnedDark);
    }

    /// <summary>
    /// The price on a holder's tag. An item paid with a video costs no coins: its tag asks for the video
    /// (beside the play icon) rather than showing a price of 0.
    /// </summary>
    public static string PriceTagText(TovraItemData item, CategoryMain main) =>
        item.payment.paymentData?.paymentType == PaymentType.RewardedAd
            ? Localization.GetUpper(UI.Terms.WatchVideo)
            : TovraPaymentData.GetRequiredCoin(item.payment, main, item.categorySub).ToString(CultureInfo.InvariantCulture);

    /// <summary>The progress widget: how many of the page's items the player owns.</summary>
    private static void SetProgress(StoreBase part, int total)
    {
        if (!part.progress.activeSelf)
            return;
        // The cast forces a fractional division: 3 of 12 owned fills 0.25, where whole numbers
        // would give 0 until the page is complete.
        if (part.progress.transform.Find("Fill")?.GetComponent<Image>() is { } fill)
            fill.fillAmount = total == 0 ? 0f : part.ownedItemCount / (float)total;
        if (part.progress.GetComponentInChildren<Text>(true) is { } count)
            count.text = part.ownedItemCount.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Tapping a holder: a not-owned item is bought at its own price (a video's item after its video), an owned one is equipped.</summary>
    public void StoreItemClick(int id)
    {
        if (TovraItems.Instance().GetItemByID(id) is not { } item)
            return;
        var player = TovraPlayer.Instance();
        // Ownership decides first, so an owned item is never charged again. Tapping one that is
        // already worn does nothing.
        if (!player.IsOwned(id))
        {
            if (item.payment.paymentData?.paymentType == PaymentType.RewardedAd)
                WatchAdForItem(item);
            else
                item.AskToBuy(true);
        }
        else if (!player.isEquipped(id))
            item.Equip();
    }

    private Color HolderColour(CategoryMain main) =>
        mainStoreList[(int)main].GetComponent<TovraStoreBase>()?.holderColour ?? Color.white;

    private static void Show(GameObject? mark, Color color)
    {
        if (mark == null)
            return;
        mark.SetActive(true);
        if (mark.GetComponent<Image>() is { } image)
            image.color = color;
    }

    /// <summary>
    /// An image's colour multiplies its sprite, so white restores the plain artwork. Each state in
    /// FillHolders sets a tint, since a reused icon keeps its last one.
    /// </summary>
    private static void Tint(Image? icon, Color color)
    {
        if (icon != null)
            icon.color = color;
    }

    /// <summary>The parts of one item holder, found by their names.</summary>
    private readonly record struct HolderView(Image? card, Button? button, Image? icon, GameObject? equipped, GameObject? payment, GameObject? blackFilter)
    {
        /// <summary>
        /// A child that is not found leaves its field null, and the code using the view skips that
        /// piece. Renaming a child in the holder therefore makes its piece vanish without an error.
        /// </summary>
        public static HolderView Of(GameObject holder)
        {
            var t = holder.transform;
            return new HolderView(holder.GetComponent<Image>(), holder.GetComponent<Button>(),
                t.Find(itemIconHolderName)?.GetComponent<Image>(), t.Find(itemEquippedIconName)?.gameObject,
                t.Find(itemPaymentName)?.gameObject, t.Find(itemBlackFilterName)?.gameObject);
        }
    }
}
