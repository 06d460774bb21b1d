using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The menu's panels and their manager: each panel is a dimmed screen with a card, a title, a close button
/// and a body slot (<see cref="MenuPanelHandler.body"/>) that holds the panel's content; a panel whose content
/// is not in the game yet shows a "coming soon" notice there. A row of round buttons under the main menu's
/// modes opens them. The settings' content is in <c>MenuPanels.Settings.cs</c>.
/// </summary>
public static partial class MenuPanels
{
    /// <summary>Over the main menu, under the pop-ups (a question asked from a panel shows over it).</summary>
    public const int SortingOrder = 115;

    public static readonly Vector2 CardSize = new(940f, 1500f);
    public const float TitleHeight = 150f;
    public static readonly Vector2 RowButtonSize = new(150f, 150f);

    public const string SettingsIcon = "\u2699";
    public const string ShopIcon = "\u20AC";
    public const string BagsIcon = "\u25C6";
    public const string CustomizeIcon = "\u25CF";
    public const string LevelsIcon = "\u2630";
    public const string CloseIcon = "\u2716";

    /// <summary>The name of the notice a body holds until the panel's content replaces it.</summary>
    public const string ComingSoonName = "Coming Soon";

    public static MainMenuManager Build(HyperUIController hub, Transform buttonRow)
    {
        var canvas = UIFactory.Canvas("Panel Canvas", SortingOrder);
        var safe = new GameObject("Safe Area");
        safe.transform.SetParent(canvas.transform, false);
        safe.AddComponent<RectTransform>().Stretch();
        safe.AddComponent<SafeArea>();

        var manager = new GameObject(nameof(MainMenuManager)).AddComponent<MainMenuManager>();
        var settings = Panel<SettingsPanelHandler>(safe.transform, EMenuPanels.Settings, Terms.Settings, SettingsPanelHandler.ClipName, UiKit.Blue);
        var bags = Panel<BagsPanelHandler>(safe.transform, EMenuPanels.Bags, Terms.Bags, BagsPanelHandler.ClipName, UiKit.Orange);
        var claim = Panel<ClaimPanelHandler>(safe.transform, EMenuPanels.Claim, Terms.Claim, ClaimPanelHandler.ClipName, UiKit.Gold);
        var shop = Panel<ShopPanelHandler>(safe.transform, EMenuPanels.Shop, Terms.Shop, ShopPanelHandler.ClipName, UiKit.Green);
        var level = Panel<LevelPanelHandler>(safe.transform, EMenuPanels.Level, Terms.Levels, LevelPanelHandler.ClipName, UiKit.Purple);
        var customize = Panel<CustomizationPanelHandler>(safe.transform, EMenuPanels.Customize, Terms.Customize, CustomizationPanelHandler.ClipName, UiKit.Red);
        LevelPanelBody.Build(level);
        BuildSettings(settings, hub);
        ShopPanelBody.Build(shop, manager);
        ShopPanelBody.BuildCustomize(customize);
        var twoDevice = Panel<BluetoothMenuController>(safe.transform, EMenuPanels.TwoDevice, Terms.TwoDevices, BluetoothMenuController.ClipName, UiKit.Blue);
        twoDevice.uiCtrl = hub;
        BuildTwoDevice(twoDevice);

        var main = buttonRow.GetComponentInParent<MainPanelHandler>(includeInactive: true) ?? buttonRow.gameObject.AddComponent<MainPanelHandler>();
        main.myPanelType = EMenuPanels.Main;
        manager.panelList.AddRange([main, settings, bags, claim, shop, level, customize, twoDevice]);
        manager.coinAmount.AddRange(hub.coinAmountUI is { } coins ? [coins] : []);

        RowButton(buttonRow, 0, SettingsIcon, Terms.Settings, UiKit.Blue, () => MainMenuManager.OpenPanel(EMenuPanels.Settings));
        RowButton(buttonRow, 1, ShopIcon, Terms.Shop, UiKit.Green, () => MainMenuManager.OpenPanel(EMenuPanels.Shop));
        Paint(RowButton(buttonRow, 2, BagsIcon, Terms.Bags, UiKit.Orange, () => MainMenuManager.OpenPanel(EMenuPanels.Bags)), StoreScreen.BagLooks[1].icon);
        Paint(RowButton(buttonRow, 3, CustomizeIcon, Terms.Customize, UiKit.Red, () => MainMenuManager.ChangePanel(EMenuPanels.Customize)), StoreScreen.StoreButtonIcon);
        RowButton(buttonRow, 4, LevelsIcon, Terms.Levels, UiKit.Purple, () => MainMenuManager.ChangePanel(EMenuPanels.Level));
        BagPanels.Build(bags, claim, manager, hub, buttonRow);
        return manager;
    }

    /// <summary>A dimmed screen holding a card: an accent stripe, the title, a close button and the body slot.</summary>
    private static T Panel<T>(Transform parent, EMenuPanels type, string title, string clipName, Color accent) where T : MenuPanelHandler, new()
    {
        var root = UIFactory.Image(type + " Panel", parent, new Color(0f, 0f, 0f, 0f));
        root.rectTransform.Stretch();
        // While the panel shows, a tap beside its card must not reach the menu or the ball behind it.
        root.gameObject.AddComponent<TouchBlockWhileSeen>().backdrop = root;
        var card = UiKit.Rounded("Card", root.transform, UiKit.Card, 48f);
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), CardSize, Vector2.Zero);
        var stripe = UiKit.Rounded("Accent", card.transform, accent, 8f);
        stripe.raycastTarget = false;
        UiKit.Place(stripe.rectTransform, new Vector2(0.5f, 1f), new Vector2(CardSize.X - 120f, 16f), new Vector2(0f, -30f));
        var heading = UIFactory.Text("Title", card.transform, Localization.GetUpper(title), 72f, Color.white);
        heading.bold = true;
        heading.alignment = TextAnchor.MiddleCenter;
        UiKit.Place(heading.rectTransform, new Vector2(0.5f, 1f), new Vector2(CardSize.X - 300f, TitleHeight), new Vector2(0f, -40f - TitleHeight * 0.5f));
        var close = UiKit.Button("Close", card.transform, CloseIcon, string.Empty, UiKit.Red, new Vector2(110f, 110f), 56f);
        UiKit.Place(close.GetComponent<RectTransform>()!, Vector2.One, new Vector2(110f, 110f), new Vector2(-80f, -40f - TitleHeight * 0.5f));

        var body = new GameObject("Body").AddComponent<RectTransform>();
        body.transform.SetParent(card.transform, false);
        body.anchorMin = Vector2.Zero;
        body.anchorMax = Vector2.One;
        body.sizeDelta = new Vector2(-80f, -(TitleHeight + 100f));
        body.anchoredPosition = new Vector2(0f, -(TitleHeight + 60f) * 0.5f);

        var handler = root.gameObject.AddComponent<T>();
        handler.myPanelType = type;
        handler.body = body;
        handler.panelAnimation = UiKit.PopClip(root.gameObject, clipName, "Card", string.Empty, 0.6f);
        PanelClip.Out(handler.panelAnimation);
        // The close button goes the panel's own way out: the level and customise panels hide, the others close.
        if (handler is LevelPanelHandler or CustomizationPanelHandler)
            close.onClick.AddListener(handler.HidePanel);
        else
            close.onClick.AddListener(handler.ClosePanel);
        return handler;
    }

    /// <summary>Gives a row button a painted picture in place of its glyph (a bag, a ball: what the panel holds).</summary>
    private static void Paint(Button button, Inventory.Definitions.IconDefinition icon)
    {
        UiKit.Label(button).text = string.Empty;
        var picture = UIFactory.Image("Picture", button.transform, Color.white);
        picture.raycastTarget = false;
        picture.sprite = Inventory.ItemIcons.For(icon);
        UiKit.Place(picture.rectTransform, new Vector2(0.5f, 0.5f), RowButtonSize * 0.62f, Vector2.Zero);
    }

    private static Button RowButton(Transform row, int index, string icon, string term, Color color, Action open)
    {
        var button = UiKit.Button(term, row, icon, string.Empty, color, RowButtonSize, 80f);
        ((Image)button.targetGraphic!).cornerRadius = RowButtonSize.X * 0.5f;
        var x = (index - 2) * (RowButtonSize.X + 30f);
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), RowButtonSize, new Vector2(x, 0f));
        button.onClick.AddListener(() => HyperUIController.instance?.ButtonClickSound());
        button.onClick.AddListener(open);
        return button;
    }
}
