using Freekick.Game.Services;

namespace Freekick.Game.Levels;

/// <summary>
/// The level runner of a play scene: it decides which level is played, sets up each of its steps (goal,
/// goalkeeper, shooter spot, balls, items), judges every finished step, and shows the result screens with
/// their rewards. Concerns live in the partial files: the scene start (<c>.Start.cs</c>), the level decision
/// and set-up (<c>.Decision.cs</c>, <c>.LevelSetUp.cs</c>), the step flow (<c>.Steps.cs</c>, <c>.Events.cs</c>,
/// <c>.Goals.cs</c>, <c>.Compliments.cs</c>), the results and the player's choices (<c>.Results.cs</c>,
/// <c>.Choices.cs</c>), the mode launchers (<c>.Launch.cs</c>), items and their movement. Fields marked
/// "scene" are set by the scene builder.
/// </summary>
public sealed partial class LevelCreator : Behaviour
{
    public static LevelCreator? instance;

    /// <summary>The level being played (0-based), kept across scenes.</summary>
    public static int CurrentLevel;

    /// <summary>The step of the level being played.</summary>
    public static int currentStep;

    /// <summary>Levels started since the last level-end interstitial; the settings service sets its start value.</summary>
    public static int LevelPassCount;

    /// <summary>Game time of the last level-end interstitial.</summary>
    public static float LastAdShowTime;

    /// <summary>A level was just drawn from the random pool and its scene may still be loading.</summary>
    public static bool loadingRandomLevel;

    /// <summary>The levels still to be drawn once the authored order has been played.</summary>
    public static Stack<int>? randomLevels;

    /// <summary>No level decision has been made in this run yet.</summary>
    public static bool firstLoad = true;

    /// <summary>The scene of the running level.</summary>
    public static LevelData.Scene CurrentScene;

    /// <summary>The cameras follow the ball after a shot.</summary>
    public static bool FollowBall;

    /// <summary>The ball and the character skin given and worn when nothing of the kind is worn.</summary>
    public static int DefaultBallID;

    public static int DefaultSkinID = 159;

    /// <summary>Interstitials asked for so far.</summary>
    public static int AdShowCount = -2;

    /// <summary>A rewarded video was offered since the last level start: no level-end interstitial then.</summary>
    public static bool RewardedShown;

    /// <summary>A pop-up was already shown around this level change.</summary>
    public static bool PopUpShown;

    /// <summary>The skin offer fell due while another pop-up was up; it is shown at the next level start.</summary>
    public static bool showOfferNextTime;

    /// <summary>
    /// The router sent this scene a level to play (PLAY from the menu, a level scene after a level). A scene
    /// opened otherwise (the menu behind, the goalkeeper game, a test) leaves its rounds to practice play.
    /// </summary>
    public static bool PlayLevels;

    /// <summary>scene: every level asset in authored order.</summary>
    public LevelData[] levelDatas = [];

    /// <summary>A target of the running step was enabled: the step's judgement reads the target counters.</summary>
    public bool CheckTargetHit;

    /// <summary>The passing event of the step in play has fired (in a goalkeeper level: the computer scored).</summary>
    public bool canPassStep;

    /// <summary>Balls left in a multi-ball step.</summary>
    public int currentBallLeft;

    /// <summary>The running level registered the multi-ball handlers.</summary>
    public bool wasMultiHit;

    /// <summary>Slow motion near the goal is on in this step.</summary>
    public bool slowMoEnabled;

    /// <summary>Coins picked up in this level (already paid to the character when picked up).</summary>
    public int collectedCoin;

    static LevelCreator() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance);
        instance = this;
        // Levels bring their own rounds, spots and walls: the scene's practice play stands aside.
        if (PlaysLevels && FindObjectOfType<Core.PracticeMatch>() is { } practice)
        {
            practice.enabled = false;
            Core.MainController.WallPlayerEnabled = false;
        }
    }

    protected override void OnDestroy()
    {
        UnsubscribeAll();
        if (instance == this)
            instance = null;
    }

    /// <summary>This scene runs levels: the router sent it one, and no versus match or race is on.</summary>
    public static bool PlaysLevels => PlayLevels && !Core.MainController.TurnBasedMode && !Core.MainController.ShootingRaceMode;

    /// <summary>
    /// The level asset for level number <paramref name="index"/>, through the remote settings' level map when it
    /// names that level; a map lets a level be reordered or replaced without a new build.
    /// </summary>
    public LevelData GetLevelData(int index) => levelDatas[SlotOf(index)];

    /// <summary>The array slot of level number <paramref name="index"/> (same mapping), for editing in place.</summary>
    public ref LevelData GetLevelDataRef(int index) => ref levelDatas[SlotOf(index)];

    /// <summary>The number of levels the runner holds.</summary>
    public int LevelCount => levelDatas.Length;

    /// <summary>A map naming an asset this build does not have plays the level's own asset instead.</summary>
    private int SlotOf(int index) =>
        SocialFeatures.gameConfig.LevelStatus.TryGetValue(index, out var mapped) && mapped >= 0 && mapped < levelDatas.Length ? mapped : index;

    private static void ResetStatics()
    {
        instance = null;
        CurrentLevel = 0;
        currentStep = 0;
        LevelPassCount = 0;
        LastAdShowTime = 0f;
        loadingRandomLevel = false;
        randomLevels = null;
        firstLoad = true;
        CurrentScene = LevelData.Scene.HyperStadium;
        FollowBall = false;
        DefaultBallID = 0;
        DefaultSkinID = 159;
        AdShowCount = -2;
        RewardedShown = false;
        PopUpShown = false;
        showOfferNextTime = false;
        PlayLevels = false;
        ResetReplay();
    }
}
