using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The bodies of the bags panel (a row per bag: its picture, name, contents, price or free video, and an
/// information panel) and of the claim panel (the bag opening with its flare, the reward cards, the collect
/// button), and the free-bag badge on the menu's bags button.
/// </summary>
public static partial class BagPanels
{
    public static readonly Vector2 RowSize = new(860f, 330f);
    public static readonly Vector2 ActionSize = new(250f, 120f);
    public static readonly IconDefinition CashIcon = new("banknote", "#4CAF50", "#1B5E20");
    public static readonly IconDefinition CoinIcon = new("coin", "#F2C230", "#B8860B");

    private static readonly (EBagType bag, string term, IconDefinition look)[] Bags =
    [
        (EBagType.Rookie, Terms.BagRookie, StoreScreen.BagLooks[0].icon),
        (EBagType.Champion, Terms.BagChampion, StoreScreen.BagLooks[1].icon),
        (EBagType.Elite, Terms.BagElite, StoreScreen.BagLooks[2].icon),
    ];

    public static void Build(BagsPanelHandler bags, ClaimPanelHandler claim, MainMenuManager manager, HyperUIController hub, Transform buttonRow)
    {
        BuildBags(bags, manager);
        BuildClaim(claim);
        claim.bagsPanelHandler = bags;
        if (buttonRow.Find(Terms.Bags) is { } bagsButton)
            hub.freeBagNotif.Add(Badge(bagsButton));
        hub.shopBtn = buttonRow.Find(Terms.Shop)?.gameObject;
    }

    private static void BuildBags(BagsPanelHandler bags, MainMenuManager manager)
    {
        var body = bags.body!.transform;
        manager.moneyAmount.Add(CashPill(body, new Vector2(0f, -50f)));
        var infos = new GameObject[Bags.Length];
        for (var i = 0; i < Bags.Length; i++)
        {
            var (bag, term, look) = Bags[i];
            var row = UiKit.Rounded(bag + " Row", body, new Color(1f, 1f, 1f, 0.08f), 36f);
            row.raycastTarget = false;
            UiKit.Place(row.rectTransform, new Vector2(0.5f, 1f), RowSize, new Vector2(0f, -160f - RowSize.Y * 0.5f - i * (RowSize.Y + 24f)));
            Picture(row.transform, "Bag", look, new Vector2(230f, 230f), new Vector2(0f, 0.5f), new Vector2(135f, 0f));
            var name = UIFactory.Text("Name", row.transform, Localization.GetUpper(term), 44f, Color.white, TextAnchor.MiddleLeft);
            name.bold = true;
            name.wrap = false;
            // The name runs over the price button's height, the contents line stops short of the button.
            UiKit.Place(name.rectTransform, new Vector2(0f, 0.5f), new Vector2(560f, 80f), new Vector2(550f, 100f));
            var contents = UIFactory.Text("Contents", row.transform, ContentsLine(BagContents.Of(bag)), 34f, new Color(0.8f, 0.86f, 1f), TextAnchor.UpperLeft);
            UiKit.Place(contents.rectTransform, new Vector2(0f, 0.5f), new Vector2(310f, 130f), new Vector2(425f, -20f));
            var action = Action(row.transform, bag);
            var bagName = bag.ToString();
            action.onClick.AddListener(() => bags.OpenBag(bagName));
            if (bag == EBagType.Rookie)
            {
                bags.watchContainer = action.transform.Find("Watch")!.gameObject;
                bags.adCountdown = action.transform.Find("Countdown")!.GetComponent<Text>();
            }
            var index = i;
            var open = UiKit.Button("Info", row.transform, "i", string.Empty, new Color(1f, 1f, 1f, 0.2f), new Vector2(70f, 70f), 44f);
            ((Image)open.targetGraphic!).cornerRadius = 35f;
            UiKit.Place(open.GetComponent<RectTransform>()!, new Vector2(0f, 1f), new Vector2(70f, 70f), new Vector2(50f, -50f));
            open.onClick.AddListener(() => bags.OpenInfoPanel(infos[index]));
        }
        // Over the rows and under the information cards: the dimming that any touch closes.
        var closer = UIFactory.Image("Info Close", body, new Color(0f, 0f, 0f, 0.5f));
        closer.rectTransform.Stretch();
        closer.gameObject.SetActive(false);
        bags.infoPanelCloseButton = closer.gameObject;
        for (var i = 0; i < Bags.Length; i++)
            infos[i] = InfoPanel(body, Bags[i].bag, Bags[i].term);
    }

    /// <summary>"250–500 coins, 1 cash, a kit": what a bag gives, in the row's second line.</summary>
    private static string ContentsLine(BagContents bag)
    {
        // The coin dot in the coins' gold, the cash named in the banknote's green, as the wallet shows them.
        var line = bag.minCoins.ToString(Localization.Culture) + "–" + bag.maxCoins.ToString(Localization.Culture) + " <color=#F2C230>\u25CF</color>";
        if (bag.cash > 0)
            line += "\n<color=#66BB6A>+" + bag.cash.ToString(Localization.Culture) + " " + Localization.GetUpper(Terms.Cash) + "</color>";
        line += "\n" + Localization.GetUpper(Terms.TabKits) + (bag.ballPage is null ? string.Empty : " + " + Localization.GetUpper(Terms.TabBalls));
        return line;
    }

    /// <summary>A bag's button: the free video (or the countdown while locked) for the Rookie bag, the price in cash for the others.</summary>
    private static Button Action(Transform row, EBagType bag)
    {
        var free = bag == EBagType.Rookie;
        var button = UiKit.Button("Open " + bag, row, free ? string.Empty : BagContents.Of(bag).price.ToString(Localization.Culture),
            string.Empty, free ? UiKit.Green : UiKit.Orange, ActionSize, 52f);
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(1f, 0.5f), ActionSize, new Vector2(-20f - ActionSize.X * 0.5f, 0f));
        if (!free)
        {
            UiKit.Label(button).rectTransform.anchoredPosition = new Vector2(30f, 0f);
            Picture(button.transform, "Cash", CashIcon, new Vector2(70f, 70f), new Vector2(0f, 0.5f), new Vector2(55f, 0f));
            return button;
        }
        var watch = UIFactory.Text("Watch", button.transform, "\u25B6 " + Localization.GetUpper(Terms.Free), 48f, Color.white);
        watch.bold = true;
        watch.rectTransform.Stretch();
        var countdown = UIFactory.Text("Countdown", button.transform, "00:00:00", 46f, Color.white);
        countdown.bold = true;
        countdown.rectTransform.Stretch();
        countdown.gameObject.SetActive(false);
        return button;
    }

    /// <summary>A card over the bags telling what one bag holds; any touch closes it.</summary>
    private static GameObject InfoPanel(Transform body, EBagType bag, string term)
    {
        var card = UiKit.Rounded(bag + " Info", body, UiKit.Ink, 40f);
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(760f, 560f), Vector2.Zero);
        var title = UIFactory.Text("Title", card.transform, Localization.GetUpper(term), 56f, UiKit.Gold);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(700f, 90f), new Vector2(0f, -70f));
        var contents = BagContents.Of(bag);
        Picture(card.transform, "Coins", CoinIcon, new Vector2(110f, 110f), new Vector2(0.5f, 0.5f), new Vector2(-220f, 40f));
        var coins = UIFactory.Text("Coin Range", card.transform, contents.minCoins.ToString(Localization.Culture) + "–" + contents.maxCoins.ToString(Localization.Culture), 48f, Color.white);
        UiKit.Place(coins.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(300f, 80f), new Vector2(-220f, -60f));
        Picture(card.transform, "Kit", TovraItemsPreview(contents.skinPage), new Vector2(130f, 130f), new Vector2(0.5f, 0.5f), new Vector2(contents.ballPage is null ? 160f : 60f, 40f));
        if (contents.ballPage is { } ballPage)
            Picture(card.transform, "Ball", TovraItemsPreview(ballPage), new Vector2(120f, 120f), new Vector2(0.5f, 0.5f), new Vector2(250f, 40f));
        if (contents.cash > 0)
        {
            Picture(card.transform, "Cash", CashIcon, new Vector2(110f, 110f), new Vector2(0.5f, 0.5f), new Vector2(260f, 40f));
            var cash = UIFactory.Text("Cash Amount", card.transform, "+" + contents.cash.ToString(Localization.Culture), 48f, Color.white);
            UiKit.Place(cash.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(200f, 80f), new Vector2(260f, -60f));
        }
        UiKit.PopClip(card.gameObject, BagsPanelHandler.INFO_PANEL_OPENING_ANIM, string.Empty, fromScale: 0.2f);
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    /// <summary>The look of the first item of a store page (the bag's kind of prize), or a plain token.</summary>
    private static IconDefinition TovraItemsPreview((TovraEnums.CategoryMain main, TovraEnums.CategorySub sub) page) =>
        TovraItems.Instance().GetItemsByCategory(page.main, page.sub) is { Count: > 0 } items ? items[0].itemIcon : CoinIcon;

    private static Image Picture(Transform parent, string name, IconDefinition icon, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var image = UIFactory.Image(name, parent, Color.white);
        image.raycastTarget = false;
        image.sprite = ItemIcons.For(icon);
        UiKit.Place(image.rectTransform, anchor, size, position);
        return image;
    }

    /// <summary>The player's cash in a pill at the top of a body; the manager keeps it current.</summary>
    public static Text CashPill(Transform body, Vector2 position)
    {
        var pill = UiKit.Rounded("Cash", body, new Color(1f, 1f, 1f, 0.12f), 45f);
        pill.raycastTarget = false;
        UiKit.Place(pill.rectTransform, new Vector2(0.5f, 1f), new Vector2(280f, 100f), position);
        Picture(pill.transform, "Icon", CashIcon, new Vector2(80f, 80f), new Vector2(0f, 0.5f), new Vector2(60f, 0f));
        var amount = UIFactory.Text("Amount", pill.transform, "0", 56f, Color.white);
        amount.bold = true;
        UiKit.Place(amount.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(160f, 90f), new Vector2(40f, 0f));
        return amount;
    }

    /// <summary>A red dot on a button's corner: the free bag is ready.</summary>
    private static GameObject Badge(Transform button)
    {
        var dot = UiKit.Rounded("Free Bag Badge", button, UiKit.Red, 26f);
        dot.raycastTarget = false;
        UiKit.Place(dot.rectTransform, Vector2.One, new Vector2(52f, 52f), new Vector2(-16f, -16f));
        var mark = UIFactory.Text("Mark", dot.transform, "!", 40f, Color.white);
        mark.bold = true;
        mark.rectTransform.Stretch();
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }
}
