using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The menu layout of a play scene and its hub: the top bar with the player's coins, stars and level, the
/// main menu with a button per mode over the dimmed game, the in-game panel with its way back to the menu,
/// and the loading panel with its bar. Every panel comes in and leaves by its own eased clip.
/// </summary>
public static partial class GameMenu
{
    /// <summary>Over the game's own widgets and its fade, under the pop-ups.</summary>
    public const int SortingOrder = 110;

    public const float TopBarHeight = 220f;
    public static readonly Vector2 ModeButtonSize = new(820f, 170f);
    public const float ModeButtonGap = 40f;

    public const string PlayIcon = "\u25B6";
    public const string KeeperIcon = "\u2293";
    public const string CatchIcon = "\u21C5";
    public const string RaceIcon = "\u2691";
    public const string DevicesIcon = "\u21C4";
    public const string BackIcon = "\u25C0";
    public const string CoinIcon = "\u25CF";
    public const string StarIcon = "\u2605";

    public static HyperUIController Build()
    {
        var canvas = UIFactory.Canvas("Menu Canvas", SortingOrder);
        var safe = new GameObject("Safe Area");
        safe.transform.SetParent(canvas.transform, false);
        safe.AddComponent<RectTransform>().Stretch();
        safe.AddComponent<SafeArea>();

        var hubObject = new GameObject("Hyper UI");
        var fields = new Fields();
        BuildGoalText(safe.transform, fields);
        BuildInGameUI(safe.transform, fields);
        BuildMainMenu(safe.transform, fields);
        var failure = ProgressWidgets.BuildFailurePanel(safe.transform);
        var levelReward = LevelEndPanels.Build(safe.transform, failure);
        BuildTopBar(safe.transform, fields);
        fields.offers = BuildOffers(safe.transform);
        BuildLoading(canvas.transform, fields);
        var hub = hubObject.AddComponent<HyperUIController>();
        fields.Apply(hub);
        hub.coinRewardUI = levelReward;
        Wire(hub, fields);
        BuildPanels(safe.transform, hub);
        BuildOtherModes(safe.transform, hub);
        BuildDebugMenu(safe.transform, hub);
        LobbyPanels.Build(safe.transform, hub);
        var lobby = hubObject.AddComponent<Race.FakeMultiplayer>();
        lobby.inPlayMode = true;
        lobby.mode1 = fields.race;
        lobby.mode2 = fields.catchMode;
        return hub;
    }

    /// <summary>The parts built before the hub exists, handed to it once it does.</summary>
    private sealed class Fields
    {
        public Text? coins, stars, level;
        public Animation? top, main, inGame, loading, modeButtons;
        public Button? play, keeper, catchMode, race, devices, back;
        public Button? raceButton, vsButton;
        public Animation? raceClip, vsClip;
        public Image? profile;
        public Text? goalText;
        public Animation? goalTextClip;
        public OfferPopUps offers;

        public void Apply(HyperUIController hub)
        {
            hub.coinAmountUI = coins;
            hub.starAmountUI = stars;
            hub.shooterLevelUI = level;
            hub.topBarAnim = top;
            hub.menuMainAnim = main;
            hub.inGameUIAnim = inGame;
            hub.loadingAnim = loading;
            hub.modeButtons = modeButtons;
            hub.topBarProfileImg = profile;
            hub.goalUIText = goalText;
            hub.goalUIAnim = goalTextClip;
            hub.modeBtn = raceClip;
            hub.vsModeBtn = vsClip;
            hub.customizationPopUp = offers.customization;
            hub.skinOfferPopUp = offers.skinOffer;
        }
    }

    private static void Wire(HyperUIController hub, Fields f)
    {
        On(hub, f.play, hub.LoadShooterGame);
        On(hub, f.keeper, hub.GoalKeeper);
        On(hub, f.catchMode, hub.TurnBasedModeButton);
        On(hub, f.race, hub.OnlineModeButton);
        On(hub, f.devices, hub.LocalMultiplayer);
        On(hub, f.back, hub.ReturnToMain);
        On(hub, f.raceButton, hub.OnlineModeButton);
        On(hub, f.vsButton, hub.TurnBasedModeButton);
        WireOffers(hub, f.offers);
    }

    private static void On(HyperUIController hub, Button? button, Action action)
    {
        // A button that was not built is skipped silently. Listeners add up, so wiring the same
        // button twice would run its action twice per click; the click sound is registered ahead
        // of the action.
        if (button == null)
            return;
        button.onClick.AddListener(hub.ButtonClickSound);
        button.onClick.AddListener(action);
    }

    /// <summary>
    /// The top bar's row at 100 % menu size, left to right: picture, coins, keys, level. Its parts stand at
    /// fixed distances from its left edge, so the gaps between them are the same at every menu size.
    /// </summary>
    public const float TopRowMargin = 24f;
    public const float TopRowGap = 28f;
    public static readonly Vector2 ProfileSize = new(110f, 110f);
    public static readonly Vector2 CounterSize = new(280f, 100f);
    public static readonly Vector2 LevelSize = new(250f, 90f);
    public static float TopRowWidth => 2f * TopRowMargin + ProfileSize.X + 2f * CounterSize.X + LevelSize.X + 3f * TopRowGap;

    private static void BuildTopBar(Transform parent, Fields f)
    {
        var bar = UIFactory.Image("Top Bar", parent, new Color(0.05f, 0.08f, 0.18f, 0.9f));
        bar.raycastTarget = false;
        var rect = bar.rectTransform;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = Vector2.One;
        rect.pivot = new Vector2(0.5f, 1f);
        rect.sizeDelta = new Vector2(0f, TopBarHeight);
        // A narrower canvas (a larger menu size) shrinks the row as one rather than letting its parts meet.
        var row = new GameObject("Row");
        row.transform.SetParent(bar.transform, false);
        UiKit.Place(row.AddComponent<RectTransform>(), new Vector2(0.5f, 0.45f), new Vector2(TopRowWidth, TopBarHeight), Vector2.Zero);
        row.AddComponent<FitParentWidth>();
        var x = TopRowMargin;
        float Next(float width)
        {
            var centre = x + width / 2f - TopRowWidth / 2f;
            x += width + TopRowGap;
            return centre;
        }
        f.profile = ProfilePicture(row.transform, Next(ProfileSize.X));
        f.coins = Counter(row.transform, "Coins", CoinIcon, UiKit.Gold, Next(CounterSize.X));
        // The keys toward the next chest, shown with the same painted key as the store and the chest pop-up.
        f.stars = Counter(row.transform, "Keys", string.Empty, UiKit.Gold, Next(CounterSize.X));
        var key = UIFactory.Image("Key", f.stars.transform.parent!, Color.white);
        key.raycastTarget = false;
        key.sprite = Inventory.ItemIcons.For(StoreScreen.KeyIcon);
        UiKit.Place(key.rectTransform, new Vector2(0f, 0.5f), new Vector2(80f, 80f), new Vector2(55f, 0f));
        var level = UIFactory.Text("Level", row.transform, string.Empty, 50f, Color.white);
        level.bold = true;
        level.wrap = false;
        UiKit.Place(level.rectTransform, new Vector2(0.5f, 0.5f), LevelSize, new Vector2(Next(LevelSize.X), 0f));
        f.level = level;
        // The bar unrolls downwards from the top edge.
        f.top = UiKit.GrowClip(bar.gameObject, "TopBarIn", string.Empty, new Vector3(1f, 0f, 1f), new Vector3(1f, 1.08f, 1f));
        PanelClip.Out(f.top);
    }

    /// <summary>The player's round picture at the row's left; the letter shows until a picture arrives.</summary>
    private static Image ProfilePicture(Transform row, float x)
    {
        var picture = UiKit.Rounded("Profile", row, UiKit.Blue, 55f);
        picture.raycastTarget = false;
        UiKit.Place(picture.rectTransform, new Vector2(0.5f, 0.5f), ProfileSize, new Vector2(x, 0f));
        var initial = UIFactory.Text("Initial", picture.transform, string.Empty, 62f, Color.white);
        initial.bold = true;
        initial.rectTransform.Stretch();
        return picture;
    }

    /// <summary>A rounded pill with an icon and a number, centred <paramref name="x"/> from the row's middle.</summary>
    private static Text Counter(Transform row, string name, string icon, Color iconColor, float x)
    {
        var pill = UiKit.Rounded(name, row, new Color(1f, 1f, 1f, 0.12f), 45f);
        pill.raycastTarget = false;
        UiKit.Place(pill.rectTransform, new Vector2(0.5f, 0.5f), CounterSize, new Vector2(x, 0f));
        var glyph = UIFactory.Text("Icon", pill.transform, icon, 70f, iconColor);
        UiKit.Place(glyph.rectTransform, new Vector2(0f, 0.5f), new Vector2(90f, 90f), new Vector2(55f, 0f));
        // One line whatever the count: a bag's coins soon make it five or six digits.
        var amount = UIFactory.Text("Amount", pill.transform, "0", 52f, Color.white);
        amount.bold = true;
        amount.wrap = false;
        UiKit.Place(amount.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(180f, 90f), new Vector2(45f, 0f));
        return amount;
    }

    private static void BuildMainMenu(Transform parent, Fields f)
    {
        var root = UIFactory.Image("Main Menu", parent, new Color(UiKit.Ink.r, UiKit.Ink.g, UiKit.Ink.b, 0f));
        // Over the game, the menu takes every touch: a tap beside a button must not shoot the ball.
        root.rectTransform.Stretch();
        root.raycastTarget = false;
        root.gameObject.AddComponent<TouchBlockWhileSeen>().backdrop = root;
        // The round buttons along its bottom stay above a banner the level left up.
        root.gameObject.AddComponent<BannerClearance>();
        var content = new GameObject("Content");
        content.transform.SetParent(root.transform, false);
        content.AddComponent<RectTransform>().Stretch();
        var title = UIFactory.Text("Title", content.transform, Localization.GetUpper(Terms.Title), 150f, Color.white);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 0.8f), new Vector2(1000f, 200f), Vector2.Zero);
        var subtitle = UIFactory.Text("Subtitle", title.transform, Localization.Get(Terms.Subtitle), 44f, new Color(0.85f, 0.9f, 1f));
        UiKit.Place(subtitle.rectTransform, new Vector2(0.5f, 0f), new Vector2(1000f, 70f), new Vector2(0f, -30f));

        var column = new GameObject("Modes");
        column.transform.SetParent(content.transform, false);
        UiKit.Place(column.AddComponent<RectTransform>(), new Vector2(0.5f, 0.4f), new Vector2(ModeButtonSize.X, 5 * ModeButtonSize.Y), Vector2.Zero);
        f.play = ModeButton(column.transform, 0, Terms.PlayLevels, PlayIcon, UiKit.Green);
        f.keeper = ModeButton(column.transform, 1, Terms.Goalkeeper, KeeperIcon, UiKit.Blue);
        f.catchMode = ModeButton(column.transform, 2, Terms.ShootAndCatch, CatchIcon, UiKit.Purple);
        f.race = ModeButton(column.transform, 3, Terms.ShootingRace, RaceIcon, UiKit.Orange);
        f.devices = ModeButton(column.transform, 4, Terms.TwoDevices, DevicesIcon, UiKit.Grey);
        ModeBadges.AddNew(f.catchMode, vsMode: true);
        ModeBadges.AddNew(f.race, vsMode: false);
        f.modeButtons = UiKit.PopClip(column, "ModesIn", string.Empty, fromScale: 0f);

        f.main = UiKit.PopClip(root.gameObject, "MainIn", "Content", string.Empty, 0.6f, fromScale: 0f);
        PanelClip.Out(f.main);
    }

    /// <summary>
    /// The term serves as both the object's name and the localization key of its label.
    /// </summary>
    private static Button ModeButton(Transform column, int row, string term, string icon, Color color)
    {
        var button = UiKit.Button(term, column, Localization.GetUpper(term), icon, color, ModeButtonSize, 62f);
        // Row 2 is the middle of five and sits at the column's centre. With a step of 170 + 40 =
        // 210, rows 0 to 4 land at 420, 210, 0, -210 and -420. Another row needs a new middle
        // index here to stay centred.
        var y = (2 - row) * (ModeButtonSize.Y + ModeButtonGap);
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), ModeButtonSize, new Vector2(0f, y));
        return button;
    }

    private static void BuildInGameUI(Transform parent, Fields f)
    {
        var root = new GameObject("In Game UI");
        root.transform.SetParent(parent, false);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent<BannerClearance>();
        var size = new Vector2(300f, 120f);
        var back = UiKit.Button("Menu Button", root.transform, Localization.GetUpper(Terms.Menu), BackIcon, new Color(0.1f, 0.16f, 0.34f, 0.9f), size, 44f);
        // Bottom left: clear of the badges under the top bar and of the ball's swipe.
        UiKit.Place(back.GetComponent<RectTransform>()!, Vector2.Zero, size, new Vector2(30f + size.X * 0.5f, 40f + size.Y * 0.5f));
        f.back = back;
        BuildShotStyles(root.transform, size);
        BuildInGameModes(root.transform, f);
        BuildPracticeCount(root.transform);
        var levelStep = ProgressWidgets.BuildLevelStep(root.transform);
        f.inGame = UiKit.PopClip(root, "InGameIn", "Menu Button", fromScale: 0f);
        UiKit.AlsoPop(f.inGame, levelStep.name, fromScale: 0f);
        UiKit.AlsoPop(f.inGame, ShotStylesName, fromScale: 0f);
        UiKit.AlsoPop(f.inGame, PracticeCountName, fromScale: 0f);
        UiKit.AlsoPop(f.inGame, InGameModesName, fromScale: 0f);
        PanelClip.Out(f.inGame);
    }

    private static void BuildLoading(Transform parent, Fields f)
    {
        var root = UIFactory.Image("Loading", parent, new Color(UiKit.Ink.r, UiKit.Ink.g, UiKit.Ink.b, 0f));
        root.raycastTarget = false;
        root.rectTransform.Stretch();
        // The bar is the first child of the first child: the hub scales it with the load's progress.
        var frame = UiKit.Rounded("Frame", root.transform, new Color(1f, 1f, 1f, 0.15f), 30f);
        frame.raycastTarget = false;
        UiKit.Place(frame.rectTransform, new Vector2(0.5f, 0.35f), new Vector2(760f, 60f), Vector2.Zero);
        var bar = UiKit.Rounded("Bar", frame.transform, UiKit.Green, 30f);
        bar.raycastTarget = false;
        // The bar is pinned to the frame's left edge at the frame's full width of 760, and its X
        // scale shows the progress: 0 is empty, 0.25 shows 190, 1 fills the frame. The left pivot
        // makes it grow rightwards.
        bar.rectTransform.anchorMin = Vector2.Zero;
        bar.rectTransform.anchorMax = new Vector2(0f, 1f);
        bar.rectTransform.pivot = new Vector2(0f, 0.5f);
        bar.rectTransform.sizeDelta = new Vector2(760f, 0f);
        bar.transform.localScale = new Vector3(0f, 1f, 1f);
        // Added after the bar, which has to remain the frame's first child for the hub to find it.
        var label = UIFactory.Text("Label", frame.transform, Localization.GetUpper(Terms.Loading), 56f, Color.white);
        label.bold = true;
        UiKit.Place(label.rectTransform, new Vector2(0.5f, 1f), new Vector2(760f, 90f), new Vector2(0f, 70f));
        f.loading = UiKit.PopClip(root.gameObject, "LoadingIn", "Frame", string.Empty, 0.96f, fromScale: 0f);
        PanelClip.Out(f.loading);
    }
}
