using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Content;

/// <summary>
/// The store as the scene holds it: the game screen's store button, the store screen over the lower part of
/// the view (the kicker stays in sight above it, turned to by the customize camera), its tab strip, the
/// template main page (<c>.Page.cs</c>) and the chest pop-up (<c>.Chests.cs</c>).
/// </summary>
public static partial class StoreScreen
{
    /// <summary>Over the menu and the game's widgets, under the pop-ups.</summary>
    public const int SortingOrder = 112;

    /// <summary>How much of the view's height the store's panel takes, from the bottom.</summary>
    public const float PanelHeight = 1150f;

    public static readonly Vector2 TabSize = new(215f, 110f);
    public static readonly Vector2 StoreButtonSize = new(300f, 120f);

    public static readonly Color PanelColour = new(0.07f, 0.11f, 0.24f, 0.97f);
    public static readonly Color VipPanelColour = new(0.2f, 0.1f, 0.28f, 0.97f);
    public static readonly Color HolderColour = new(0.91f, 0.93f, 0.97f);

    /// <summary>A kit's picture, for the customize panel's kits entry.</summary>
    public static readonly Inventory.Definitions.IconDefinition KitIcon = new("kit-stripes", "#C62828", "#FFFFFF");

    /// <summary>The store button's picture: a classic ball.</summary>
    public static readonly Inventory.Definitions.IconDefinition StoreButtonIcon = new("ball-panels", "#FFFFFF", "#1B1B1B");

    private static readonly (CategoryMain page, string term)[] Tabs =
    [
        (CategoryMain.Ball, Terms.TabBalls), (CategoryMain.Skin, Terms.TabKits),
        (CategoryMain.BallVIP, Terms.TabVipBalls), (CategoryMain.SkinVIP, Terms.TabVipKits),
    ];

    /// <summary>Builds the store under its own canvas and its button into the hub's in-game panel.</summary>
    public static TovraStore Build(HyperUIController? hub)
    {
        var canvas = UIFactory.Canvas("Store Canvas", SortingOrder);
        var storeObject = new GameObject("TovraStore");
        storeObject.transform.SetParent(canvas.transform, false);
        storeObject.AddComponent<RectTransform>().Stretch();

        var screen = new GameObject("Store");
        screen.transform.SetParent(storeObject.transform, false);
        screen.AddComponent<RectTransform>().Stretch();
        // The view above the panel shows the kicker; it still takes the touches, so none reaches the ball.
        var above = UIFactory.Image("Kicker View", screen.transform, Color.clear);
        above.rectTransform.Stretch();
        var panel = UiKit.Rounded("Panel", screen.transform, PanelColour, 48f);
        Bottom(panel.rectTransform, PanelHeight);
        var pages = new GameObject("Pages");
        pages.transform.SetParent(screen.transform, false);
        Bottom(pages.AddComponent<RectTransform>(), PanelHeight);
        var template = BuildMainPage(pages.transform);
        var tabs = BuildTabs(screen.transform, out var tabButtons);
        var close = UiKit.Button("Close Store", screen.transform, "\u2716", string.Empty, UiKit.Red, new Vector2(130f, 110f), 60f);
        UiKit.Place(close.GetComponent<RectTransform>()!, Vector2.Zero, new Vector2(130f, 110f), new Vector2(1080f - 80f, PanelHeight + 70f));
        var keys = BuildKeyCounter(screen.transform);

        var popUp = BuildRewardPopUp(storeObject.transform);
        var store = storeObject.AddComponent<TovraStore>();
        store.storeScroll = template;
        store.storeTab = screen;
        store.rewardPopUp = popUp;
        store.useVerticalLineIfNotFit = true;
        UiKit.PopClip(storeObject, TovraStore.RewardPopUpClip, RewardCardPath, RewardPopUpName, 0.7f, fromScale: 0f);

        close.onClick.AddListener(store.HideUI);
        for (var i = 0; i < tabButtons.Count; i++)
        {
            var (page, _) = Tabs[i];
            var tab = tabButtons[i];
            tab.onClick.AddListener(() =>
            {
                tabs.Click(tab.gameObject);
                store.ShowStoreUI(page);
                keys.UpdateCounter();
            });
        }
        if (hub?.inGameUIAnim is { } inGame)
            store.storeBtnAnim = BuildStoreButton(inGame, store, keys);
        BindRewardPopUp(store, popUp);
        return store;
    }

    /// <summary>Shows <paramref name="page"/>'s tab as the chosen one (for the ways in that open the store on a later page).</summary>
    public static void SelectTab(CategoryMain page)
    {
        var screen = TovraStore.instance?.storeTab;
        if (screen?.GetComponentInChildren<TovraStoreCustomTabClick>() is { } strip && strip.btn.Find(tab => tab.name == "Tab " + page) is { } tab)
            strip.Click(tab);
    }

    /// <summary>A rectangle along the bottom of its parent, <paramref name="height"/> tall.</summary>
    private static void Bottom(RectTransform rect, float height)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = new Vector2(1f, 0f);
        rect.pivot = new Vector2(0.5f, 0f);
        rect.sizeDelta = new Vector2(0f, height);
        rect.anchoredPosition = Vector2.Zero;
    }

    /// <summary>The tab strip on the panel's top edge, a tab per main page; the chosen one stands over the strip.</summary>
    private static TovraStoreCustomTabClick BuildTabs(Transform screen, out List<Button> buttons)
    {
        // The strip sends the tabs at rest to the back of their parent: a layer of their own keeps them over
        // the view's touch catcher and the panel, so every tab takes a tap.
        var row = new GameObject("Tab Row");
        row.transform.SetParent(screen, false);
        row.AddComponent<RectTransform>().Stretch();
        var strip = UIFactory.Image("Tab Strip", row.transform, UiKit.Gold);
        strip.raycastTarget = false;
        UiKit.Place(strip.rectTransform, Vector2.Zero, new Vector2(1080f, 14f), new Vector2(540f, PanelHeight));
        buttons = [];
        var tabObjects = new List<GameObject>();
        for (var i = 0; i < Tabs.Length; i++)
        {
            var colour = Tabs[i].page is CategoryMain.BallVIP or CategoryMain.SkinVIP ? UiKit.Purple : UiKit.Blue;
            var tab = UiKit.Button("Tab " + Tabs[i].page, strip.transform, Localization.GetUpper(Tabs[i].term), string.Empty, colour, TabSize, 30f);
            // One line in every language ("VIP-TRIKOTS" is the longest).
            UiKit.Label(tab).wrap = false;
            var x = 30f + TabSize.X * 0.5f + i * (TabSize.X + 12f);
            UiKit.Place(tab.GetComponent<RectTransform>()!, Vector2.Zero, TabSize, new Vector2(x, PanelHeight + 50f));
            buttons.Add(tab);
            tabObjects.Add(tab.gameObject);
        }
        var tabs = strip.gameObject.AddComponent<TovraStoreCustomTabClick>();
        tabs.btn = tabObjects;
        return tabs;
    }

    /// <summary>The keys toward the next chest pop-up, at the left of the view, clear of the kicker and of the ball at his right.</summary>
    private static KeyProgressUI BuildKeyCounter(Transform screen)
    {
        var pill = UiKit.Rounded("Key Counter", screen, new Color(0f, 0f, 0f, 0.45f), 45f);
        pill.raycastTarget = false;
        UiKit.Place(pill.rectTransform, Vector2.Zero, new Vector2(260f, 100f), new Vector2(170f, PanelHeight + 200f));
        var count = UIFactory.Text("Count", pill.transform, "0/3", 56f, Color.white);
        count.bold = true;
        UiKit.Place(count.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(150f, 90f), new Vector2(40f, 0f));
        var icon = UIFactory.Image("Key", pill.transform, Color.white);
        icon.raycastTarget = false;
        icon.sprite = ItemIcons.For(KeyIcon);
        UiKit.Place(icon.rectTransform, new Vector2(0f, 0.5f), new Vector2(80f, 80f), new Vector2(55f, 0f));
        var counter = pill.gameObject.AddComponent<KeyProgressUI>();
        counter.onStore = true;
        return counter;
    }

    /// <summary>The game screen's store button, bottom right, coming and going with the in-game panel and by its own clip.</summary>
    private static Animation BuildStoreButton(Animation inGame, TovraStore store, KeyProgressUI keys)
    {
        var button = UiKit.Button("Store Button", inGame.transform, Localization.GetUpper(Terms.Store), string.Empty, UiKit.Orange, StoreButtonSize, 44f);
        var ball = UIFactory.Image("Icon", button.transform, Color.white);
        ball.raycastTarget = false;
        ball.sprite = ItemIcons.For(StoreButtonIcon);
        UiKit.Place(ball.rectTransform, new Vector2(0f, 0.5f), new Vector2(92f, 92f), new Vector2(60f, 0f));
        UiKit.Label(button).rectTransform.anchoredPosition = new Vector2(50f, 0f);
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(1f, 0f), StoreButtonSize,
            new Vector2(-30f - StoreButtonSize.X * 0.5f, 40f + StoreButtonSize.Y * 0.5f));
        button.onClick.AddListener(() => HyperUIController.instance?.ButtonClickSound());
        button.onClick.AddListener(store.SelfHideStoreButton);
        button.onClick.AddListener(() =>
        {
            store.ShowStoreUI(CategoryMain.Ball);
            keys.UpdateCounter();
        });
        UiKit.AlsoPop(inGame, button.name, fromScale: 0f);
        // Out of sight like the rest of the in-game panel until the panel first comes in.
        button.transform.localScale = new Vector3(0f, 0f, 1f);
        return UiKit.PopClip(button.gameObject, "StoreButtonIn", string.Empty, fromScale: 0f);
    }

    /// <summary>The painted key of the key rows.</summary>
    public static readonly Inventory.Definitions.IconDefinition KeyIcon = new("key", "#FFD54F", "#8D6E00");
}
