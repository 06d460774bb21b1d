/*
 * Builds the template main page that StoreScreen.Build hands to the store as its storeScroll.
 * BuildMainPage sets up the viewport and a content strip, BuildSubPage fills the strip's first
 * sub-page, and BuildHolder makes the item card inside it. The finished parts are then picked out
 * by child index and by name and stored on a TovraStoreBase, with the scrolling parts on a
 * TovraStoreScroll. Creation order and object names are therefore part of the contract between
 * these methods. Sizes assume a page 1080 wide and PanelHeight tall.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class StoreScreen
{
    /// <summary>
    /// A holder's size before HolderScale: 250 times 0.92 draws a card 230 wide, leaving 20 between
    /// neighbours on a 250 grid.
    /// </summary>
    public static readonly Vector2 HolderSize = new(250f, 250f);
    /// <summary>
    /// Shared by the unlock, video and bag buttons, which occupy the same spot, so swapping one for
    /// another does not shift the layout.
    /// </summary>
    public static readonly Vector2 UnlockButtonSize = new(440f, 120f);

    /// <summary>Holders are drawn a little smaller than the grid's cells, so the cards stand apart.</summary>
    public const float HolderScale = 0.92f;

    /// <summary>Where the buttons under the grid hang from, as a fraction of the panel's height.</summary>
    public const float ButtonsAnchor = 0.235f;

    /// <summary>The grid's centre, down from the panel's top.</summary>
    public const float GridCentreFromTop = 430f;

    /// <summary>
    /// With a 1150 panel this lies about 270 above its bottom edge. The three buttons and the info
    /// line are all centred here and would cover each other if shown together.
    /// </summary>
    private static readonly Vector2 ButtonsPoint = new(0.5f, ButtonsAnchor);

    /// <summary>
    /// The template main page: a viewport whose content holds the first sub-page, arrows to step between
    /// sub-pages, and the page's parts for the store. The VIP copies take the purple panel.
    /// </summary>
    private static GameObject BuildMainPage(Transform pages)
    {
        var page = new GameObject("Page");
        page.transform.SetParent(pages, false);
        page.AddComponent<RectTransform>().Stretch();
        // Clear on an ordinary page, so the panel behind shows through. The alternative component
        // registered below names this object and carries the VIP colour, so the name must match.
        var backing = UIFactory.Image("Backing", page.transform, Color.clear);
        backing.raycastTarget = false;
        backing.cornerRadius = 48f;
        backing.rectTransform.Stretch();
        var viewport = UIFactory.Image("Viewport", page.transform, Color.clear);
        viewport.raycastTarget = false;
        viewport.rectTransform.Stretch();
        var content = new GameObject("Content");
        content.transform.SetParent(viewport.transform, false);
        var contentRect = content.AddComponent<RectTransform>();
        // Anchored and pivoted at the left edge with the viewport's full height: a wider content
        // grows to the right and its first sub-page stays at the left. The zero in sizeDelta means
        // no height beyond the stretched anchors.
        contentRect.anchorMin = Vector2.Zero;
        contentRect.anchorMax = new Vector2(0f, 1f);
        contentRect.pivot = new Vector2(0f, 0.5f);
        contentRect.sizeDelta = new Vector2(1080f, 0f);
        var (sub, holder) = BuildSubPage(content.transform);

        // The arrows belong to the page rather than the content, so they stay put while sub-pages
        // slide, and being created after the viewport they draw over it.
        var previous = Arrow(page.transform, "Previous", "\u25C0", 60f);
        var next = Arrow(page.transform, "Next", "\u25B6", 1080f - 60f);

        var parts = page.AddComponent<TovraStoreBase>();
        parts.itemContainer = sub;
        parts.itemHolder = holder;
        // Looked up by the same TovraStore constants BuildHolder names the children with; if a
        // name no longer matched, Find would return null and this would throw.
        parts.itemIcon = holder.transform.Find(TovraStore.itemIconHolderName)!.gameObject;
        parts.itemEquipped = holder.transform.Find(TovraStore.itemEquippedIconName)!.gameObject;
        // These indexes follow the creation order in BuildSubPage: 0 unlock, 1 video, 2 info, 3
        // progress, 4 holder, 5 bag. Index 4 is skipped because the holder is returned directly. A
        // part inserted before the bag would silently shift the ones after it.
        parts.buyButton = sub.transform.GetChild(0).gameObject;
        parts.adButton = sub.transform.GetChild(1).gameObject;
        parts.infoText = sub.transform.GetChild(2).gameObject;
        parts.progress = sub.transform.GetChild(3).gameObject;
        parts.bagButton = sub.transform.GetChild(5).gameObject;
        parts.holderColour = HolderColour;
        parts.alternativeComponents = [new TovraStoreBase.AlternativeComponent("Backing", VipPanelColour)];

        var scroll = page.AddComponent<TovraStoreScroll>();
        scroll.canvasRect = viewport.rectTransform;
        scroll.contentParent = contentRect;
        // The same 1080 as the width of the content and of a sub-page; change all three together.
        scroll.referenceScreenWidth = 1080f;
        scroll.previousButton = previous;
        scroll.nextButton = next;
        return page;
    }

    /// <summary>
    /// Places an arrow level with the grid's centre. The x is measured from the page's left edge,
    /// so 60 and 1020 leave both 90-wide arrows 15 clear of their edges.
    /// </summary>
    private static Button Arrow(Transform page, string name, string glyph, float x)
    {
        var arrow = UiKit.Button(name, page, glyph, string.Empty, new Color(1f, 1f, 1f, 0.16f), new Vector2(90f, 160f), 56f);
        UiKit.Place(arrow.GetComponent<RectTransform>()!, new Vector2(0f, 1f), new Vector2(90f, 160f), new Vector2(x, -GridCentreFromTop));
        return arrow;
    }

    /// <summary>A sub-page with its six parts in the order the store reads them, and the template holder.</summary>
    private static (GameObject sub, GameObject holder) BuildSubPage(Transform content)
    {
        // One sub-page has the content's starting width and hangs from its left edge, so the first
        // one fills the content exactly.
        var sub = new GameObject("Sub Page");
        sub.transform.SetParent(content, false);
        var rect = sub.AddComponent<RectTransform>();
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = new Vector2(0f, 1f);
        rect.pivot = new Vector2(0f, 0.5f);
        rect.sizeDelta = new Vector2(1080f, 0f);

        var buy = UiKit.Button("Unlock Random", sub.transform, Localization.GetUpper(Terms.UnlockRandom), string.Empty, UiKit.Green, UnlockButtonSize, 38f);
        UiKit.Place(buy.GetComponent<RectTransform>()!, ButtonsPoint, UnlockButtonSize, Vector2.Zero);
        buy.transform.localScale = new Vector3(0.96f, 0.96f, 1f);
        // One line above the price, in every language ("ZUFÄLLIG FREISCHALTEN" is the longest).
        var labelText = UiKit.Label(buy);
        labelText.wrap = false;
        labelText.fontSize = 32f;
        var label = labelText.rectTransform;
        // The button holds two lines: the label is raised by 24, and the price with its payment
        // icon is lowered by 28 to sit beneath it.
        UiKit.Place(label, new Vector2(0.5f, 0.5f), new Vector2(UnlockButtonSize.X, 60f), new Vector2(0f, 24f));
        var price = UIFactory.Text(TovraStore.unlockPrice, buy.transform, "0", 44f, UiKit.Gold);
        price.bold = true;
        UiKit.Place(price.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(200f, 56f), new Vector2(20f, -28f));
        var payIcon = UIFactory.Image(TovraStore.unlockPaymentIcon, buy.transform, Color.white);
        payIcon.raycastTarget = false;
        UiKit.Place(payIcon.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(46f, 46f), new Vector2(-80f, -28f));

        var ad = UiKit.Button("Watch Ad", sub.transform, Localization.GetUpper(Terms.FreeCoins), "\u25B6", UiKit.Blue, UnlockButtonSize, 38f);
        UiKit.Place(ad.GetComponent<RectTransform>()!, ButtonsPoint, UnlockButtonSize, Vector2.Zero);
        ad.transform.localScale = new Vector3(0.96f, 0.96f, 1f);

        var info = UIFactory.Text("Info", sub.transform, string.Empty, 38f, new Color(0.8f, 0.86f, 1f));
        UiKit.Place(info.rectTransform, ButtonsPoint, new Vector2(980f, 60f), Vector2.Zero);

        var progress = UiKit.Rounded("Progress", sub.transform, new Color(1f, 1f, 1f, 0.14f), 20f);
        progress.raycastTarget = false;
        // Lowered by 88 so the 40-high bar clears the 120-high button above it: the bar's top is
        // 68 below the shared point, the button's bottom edge at most 60.
        UiKit.Place(progress.rectTransform, ButtonsPoint, new Vector2(600f, 40f), new Vector2(0f, -88f));
        var fill = UiKit.Rounded("Fill", progress.transform, UiKit.Gold, 20f);
        fill.raycastTarget = false;
        // A filled image draws only a fraction of its rectangle, so the bar can stay stretched
        // over the track and progress is set by the fill amount, not by resizing.
        fill.type = ImageType.Filled;
        fill.rectTransform.Stretch();
        var count = UIFactory.Text("Count", progress.transform, "0/0", 32f, Color.white);
        count.bold = true;
        count.rectTransform.Stretch();

        // Must be created between the progress bar and the bag button, because it takes child
        // index 4 and the bag is read at 5.
        var holder = BuildHolder(sub.transform);

        var bag = UiKit.Button("Open Bag", sub.transform, Localization.GetUpper(Terms.OpenBag), string.Empty, UiKit.Orange, UnlockButtonSize, 40f);
        UiKit.Place(bag.GetComponent<RectTransform>()!, ButtonsPoint, UnlockButtonSize, Vector2.Zero);
        // Moved right to make room for the bag picture, which covers 22 to 118 from the button's
        // left edge.
        UiKit.Label(bag).rectTransform.anchoredPosition = new Vector2(40f, 0f);
        // Every look is built at the same point, one on top of another, so only one should be
        // visible at a time. They are added in BagLooks order after the button's own children.
        foreach (var look in BagLooks)
        {
            var bagIcon = UIFactory.Image(look.name, bag.transform, Color.white);
            bagIcon.raycastTarget = false;
            bagIcon.sprite = ItemIcons.For(look.icon);
            UiKit.Place(bagIcon.rectTransform, new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(70f, 0f));
        }
        return (sub, holder);
    }

    /// <summary>An item holder: its card (the button), the icon, the equipped mark, the price tag and the black filter.</summary>
    private static GameObject BuildHolder(Transform sub)
    {
        var card = UiKit.Rounded("Item Holder", sub, HolderColour, 30f);
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 1f), HolderSize, new Vector2(0f, -GridCentreFromTop));
        card.transform.localScale = new Vector3(HolderScale, HolderScale, 1f);
        var button = card.gameObject.AddComponent<Button>();
        button.targetGraphic = card;
        // The holders hang from the grid's centre; their anchored positions are the grid's offsets.
        card.rectTransform.anchoredPosition = Vector2.Zero;
        // Replaces the top anchor set by Place with the same height as a fraction: 1 - 430 / 1150
        // is about 0.626. With the anchor on the grid's centre, an anchored position of zero means
        // that centre, which holds only while the parent is PanelHeight tall.
        card.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        card.rectTransform.anchorMin = card.rectTransform.anchorMax = new Vector2(0.5f, 1f - GridCentreFromTop / PanelHeight);

        var icon = UIFactory.Image(TovraStore.itemIconHolderName, card.transform, Color.white);
        // Like the other images on the card, this ignores touches, so a tap on it reaches the
        // card's button.
        icon.raycastTarget = false;
        UiKit.Place(icon.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(200f, 200f), new Vector2(0f, 8f));

        var equipped = UiKit.Rounded(TovraStore.itemEquippedIconName, card.transform, Color.white, 36f);
        equipped.raycastTarget = false;
        UiKit.Place(equipped.rectTransform, new Vector2(1f, 1f), new Vector2(72f, 72f), new Vector2(-30f, -30f));
        // The 60-wide green badge inside the 72-wide white one leaves a rim of 6 all round.
        var tick = UiKit.Rounded("Tick", equipped.transform, UiKit.Green, 30f);
        tick.raycastTarget = false;
        UiKit.Place(tick.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(60f, 60f), Vector2.Zero);
        var glyph = UIFactory.Text("Glyph", tick.transform, "\u2714", 48f, Color.white);
        glyph.bold = true;
        glyph.rectTransform.Stretch();

        var tag = UiKit.Rounded(TovraStore.itemPaymentName, card.transform, new Color(0.05f, 0.08f, 0.16f, 0.85f), 26f);
        tag.raycastTarget = false;
        UiKit.Place(tag.rectTransform, new Vector2(0.5f, 0f), new Vector2(210f, 56f), new Vector2(0f, 30f));
        var payIcon = UIFactory.Image("Icon", tag.transform, Color.white);
        payIcon.raycastTarget = false;
        UiKit.Place(payIcon.rectTransform, new Vector2(0f, 0.5f), new Vector2(44f, 44f), new Vector2(32f, 0f));
        var price = UIFactory.Text("Price", tag.transform, "0", 38f, UiKit.Gold);
        price.bold = true;
        UiKit.Place(price.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(150f, 50f), new Vector2(22f, 0f));

        // Covers the whole card and darkens what was created before it. It does not take touches,
        // so a darkened card can still be tapped.
        var filter = UiKit.Rounded(TovraStore.itemBlackFilterName, card.transform, new Color(0f, 0f, 0f, 0.5f), 30f);
        filter.raycastTarget = false;
        filter.rectTransform.Stretch();
        // The price stays readable over the filter.
        tag.transform.SetAsLastSibling();
        return card.gameObject;
    }

    /// <summary>The three bags, in the order of the open-bag button's children (Rookie, Champion, Elite).</summary>
    public static readonly (string name, Inventory.Definitions.IconDefinition icon)[] BagLooks =
    [
        ("Rookie", new("bag", "#2E7D32", "#C8E6C9")),
        ("Champion", new("bag", "#1565C0", "#FFD54F")),
        ("Elite", new("bag", "#6A1B9A", "#FFD54F")),
    ];
}
