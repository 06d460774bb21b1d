using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.UI;

/// <summary>
/// The UI hub of every game scene: it starts the modes behind the loading bar, brings the menu bars and
/// panels in and out, shows the player's coins, stars and levels, and answers the back key. Its panels are
/// built with the scene; the fields below name them. Launchers are in <c>.Launchers.cs</c>, panels in
/// <c>.Panels.cs</c>, the mode entries in <c>.Modes.cs</c>, the player display and quality in <c>.Display.cs</c>,
/// the VS mode's scores in <c>.Scores.cs</c>; what it reaches of parts built elsewhere in <c>.Seams.cs</c>.
/// </summary>
public sealed partial class HyperUIController : Behaviour
{
    public static HyperUIController? instance;

    /// <summary>Set by the online lobby once its connection check is done; the menu waits for it.</summary>
    public static bool FakeMultiplayerCheck;

    /// <summary>From a launcher's load until the new scene's hub has finished its start.</summary>
    public static bool LevelLoading;

    public static bool QualitySelectedByUser;
    public static bool FogEnabled = true;
    public static bool GrassMeshEnabled = true;

    /// <summary>
    /// The next scene with a menu opens on its menu: set by the router when the game starts and on the way
    /// back from a mode; a launcher clears it, so that the scene it loads opens on the game. A scene opened
    /// directly (a test, the host's --scene) opens on the game.
    /// </summary>
    public static bool startInMenu;

    /// <summary>Short loading and a short opponent search.</summary>
    public bool hyperCasual = true;
    public bool inGameUIVisible = true;
    public bool btnHidden;
    public bool pauseEnabled;

    public Text? coinAmountUI;
    public Text? starAmountUI;
    public Text? shooterLevelUI;
    public Text? keeperLevelUI;
    public Text? coinRewardUI;

    /// <summary>The main menu; only a scene with a menu layout has one.</summary>
    public Animation? menuMainAnim;
    public Animation? topBarAnim;
    public Animation? bottomBarAnim;
    public Animation? loadingAnim;
    public Animation? inGameUIAnim;
    public GameObject? ReturnMenu;
    public GameObject? vsBoard;
    public Button[] qualityBtn = [];
    public AudioSource? btnClickSound;

    static HyperUIController() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        Time.timeScale = 1f;
        Race.ShootingRacePlayerIndicator.PlayerIndicator.Clear();
        if (instance != null && instance != this)
            Destroy(instance.gameObject);
        instance = this;
        if (vsBoard != null)
            vsBoard.SetActive(MainController.TurnBasedMode);
    }

    protected override void Start()
    {
        UpdateCharacterAttributes();
        SetFreeBagNotif();
        RegisterVersusScores();
        StartCoroutine(StartSequence());
    }

    protected override void OnDestroy()
    {
        UnregisterVersusScores();
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        ToggleDebugMenuOnKey();
        if (!Input.GetKeyUp(KeyCode.Escape) || CommonUIController.AnsweredBackKey || Inventory.TovraStore.HoldsBackKey)
            return;
        if (menuMainAnim == null)
            return;
        // From the game the key brings the menu back, and that is all it does this frame: the menu, now
        // showing, must not also take it as the question whether to quit.
        if (!IsMenuShowing)
            MainMenuManager.TakeBackKey();
        ReturnToMain();
    }

    private IEnumerator StartSequence()
    {
        if (ReturnMenu != null)
            ReturnMenu.SetActive(MainController.ShootingRaceMode || MainController.TurnBasedMode);
        if (menuMainAnim != null)
        {
            for (var i = 0; i < 3; i++)
                yield return null;
            MainController.WallPlayerEnabled = false;
            Race.OpponentSelectionUI.SelectionEnd = false;
            while (!FakeMultiplayerCheck)
                yield return null;
            CommonUIController.HideWaitingUI();
            PlayNormalAnim(topBarAnim);
            if (startInMenu)
            {
                PlayNormalAnim(bottomBarAnim);
                ShowMain();
            }
            else
            {
                ShowInGameUI(1f);
            }
            ChangeQuality(PlayerPrefs.GetInt(QualityKey, 0));
        }
        StartCoroutine(ShowProfilePicture());
        yield return null;
        LevelLoading = false;
        BuildDebugMenu();
    }

    private static void ResetStatics()
    {
        instance = null;
        FakeMultiplayerCheck = false;
        LevelLoading = false;
        QualitySelectedByUser = false;
        FogEnabled = true;
        GrassMeshEnabled = true;
        startInMenu = false;
    }
}
