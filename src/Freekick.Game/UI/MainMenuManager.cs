using System.Collections;
using Freekick.Game.Inventory;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>
/// The one way the menu's panels open and close: it keeps the list of open panels, broadcasts every change
/// to the panels (each shows or hides itself), keeps the coin and cash counters current and answers the back
/// key on the main panel (<c>MainMenuManager.BackKey.cs</c>). Panels never call each other.
/// </summary>
public sealed partial class MainMenuManager : Behaviour
{
    public static readonly List<EMenuPanels> openedPanels = [];
    public static EMenuPanels lastOpenedPanel;
    public static EMenuPanels activePanel = EMenuPanels.Main;
    public static EMenuPanels prevPanel = EMenuPanels.Main;

    /// <summary>True while a manager is enabled.</summary>
    public static bool Active;

    public static Action<EMenuPanels>? OnPanelChanged;
    public static Action<EMenuPanels>? OnPanelOpen;
    public static Action<EMenuPanels>? OnPanelClose;

    /// <summary>Whether the banner was up before each open panel hid it, newest on top.</summary>
    public static Stack<bool> bannerStatus = new();

    public List<MenuPanelHandler> panelList = [];
    public List<Text> coinAmount = [];
    public List<Text> moneyAmount = [];

    static MainMenuManager() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        // The last scene's panels are gone: their handlers must not hear this scene's broadcasts.
        OnPanelChanged = null;
        OnPanelOpen = null;
        OnPanelClose = null;
        bannerStatus = new Stack<bool>();
        openedPanels.Clear();
        lastOpenedPanel = EMenuPanels.None;
    }

    protected override void OnEnable()
    {
        Active = true;
        CharacterAttribute.OnCoinAdded += UpdateUI;
        CharacterAttribute.OnMoneyAdded += UpdateUI;
        CharacterAttribute.OnCoinSpent += UpdateUI;
        CharacterAttribute.OnMoneySpent += UpdateUI;
    }

    protected override void OnDisable()
    {
        Active = false;
        CharacterAttribute.OnCoinAdded -= UpdateUI;
        CharacterAttribute.OnMoneyAdded -= UpdateUI;
        CharacterAttribute.OnCoinSpent -= UpdateUI;
        CharacterAttribute.OnMoneySpent -= UpdateUI;
    }

    protected override void Start() => StartCoroutine(StartManager());

    private IEnumerator StartManager()
    {
        for (var i = 0; i < panelList.Count; i++)
            panelList[i].Initialize();
        openedPanels.Add(EMenuPanels.Main);
        lastOpenedPanel = EMenuPanels.Main;
        UpdateUI();
        SettingsPanelHandler.ReopenIfAsked();
        yield return null;
        StartingEquipment.Apply(Levels.LevelCreator.DefaultBallID, Levels.LevelCreator.DefaultSkinID);
    }

    /// <summary>Opens the panel of that name (any case); an unknown name does nothing.</summary>
    public void OpenPanel(string name)
    {
        if (Enum.TryParse<EMenuPanels>(name, ignoreCase: true, out var panel))
            OpenPanel(panel);
    }

    public static void OpenPanel(EMenuPanels panel)
    {
        if (openedPanels.Contains(panel))
            return;
        openedPanels.Add(panel);
        lastOpenedPanel = panel;
        OnPanelOpen?.Invoke(panel);
        if (AdsManager.instance is { } ads)
        {
            bannerStatus.Push(ads.isBannerShown);
            ads.HideBanner();
        }
    }

    public static void ClosePanel(EMenuPanels panel)
    {
        if (!openedPanels.Remove(panel))
        {
            Debug.LogError(panel + " panel not opened correctly");
            return;
        }
        lastOpenedPanel = openedPanels.Count > 0 ? openedPanels[^1] : EMenuPanels.None;
        OnPanelClose?.Invoke(panel);
        if (AdsManager.instance is { } ads && bannerStatus.Count > 0 && bannerStatus.Pop())
            ads.ShowBanner();
    }

    /// <summary>Makes <paramref name="panel"/> the one in front (the level and customize panels come and go this way).</summary>
    public static void ChangePanel(EMenuPanels panel)
    {
        prevPanel = activePanel;
        activePanel = panel;
        OnPanelChanged?.Invoke(panel);
    }

    /// <summary>The character's coins and cash into every counter.</summary>
    public void UpdateUI()
    {
        var character = CharacterAttribute.MyCharacter();
        var coins = character.GetCoinAmount().ToString(Platform.Localization.Culture);
        var money = character.GetMoneyAmount().ToString(Platform.Localization.Culture);
        for (var i = 0; i < coinAmount.Count; i++)
            coinAmount[i].text = coins;
        for (var i = 0; i < moneyAmount.Count; i++)
            moneyAmount[i].text = money;
    }

    /// <summary>The device's Android API level; a desktop runs no Android runtime, so it has none (0).</summary>
    public static int GetSDKLevel() => 0;

    private static void ResetStatics()
    {
        openedPanels.Clear();
        lastOpenedPanel = EMenuPanels.None;
        activePanel = EMenuPanels.Main;
        prevPanel = EMenuPanels.Main;
        Active = false;
        OnPanelChanged = null;
        OnPanelOpen = null;
        OnPanelClose = null;
        bannerStatus = new Stack<bool>();
        backKeyTakenFrame = -1;
    }
}
