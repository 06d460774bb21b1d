using Freekick.Game.Inventory;

namespace Freekick.Game.Core;

/// <summary>
/// Sequences a match: places the ball for each new shot, switches between shooting and keeping goal in
/// shoot-and-catch play, counts rounds and both players' scores, ends the match and pays the prize, runs the
/// shot countdown and walks the kicker to the next spot in the race. It owns the round reset event
/// <see cref="OnReset"/>, which every part that must clean up between shots subscribes to through
/// <see cref="Core.GameReset"/>. Concerns live in the partial files: start, match bookkeeping, spots, role
/// modes, next rounds, scoring, race, tutorial.
/// </summary>
public sealed partial class RoundController : Behaviour
{
    public delegate void GameResetAction();

    private static readonly GameResetAction Nothing = static () => { };

    /// <summary>The round reset event; a do-nothing handler at program start.</summary>
    public static GameResetAction? OnReset = Nothing;

    public static RoundController? instance;

    /// <summary>Coins paid for a won match.</summary>
    public static int Prize;

    /// <summary>Tier of the current match, 1–6; picks the character's per-tier win counter.</summary>
    public static int Tier;

    /// <summary>Race score needed to win.</summary>
    public static int RequiredShootPoint;

    /// <summary>Time limit of a race match (kept for the race; no round rule reads it).</summary>
    public static float TimeLimit;

    /// <summary>Preference key of the tutorial state.</summary>
    public static string tutorialPrefsName = "TutorialStatus";

    /// <summary>Round number within the match, counting from 1.</summary>
    public int currentRound;

    /// <summary>Goalkeeping turns started.</summary>
    public int keeperSaveRound;

    /// <summary>Shooting turns started.</summary>
    public int freeKickRound;

    /// <summary>scene, or set by the level runner: draw a random spot instead of the fixed one.</summary>
    public bool createRandomPosition;

    /// <summary>scene: the fixed ball spot.</summary>
    public Transform? shooterPositionTransform;

    /// <summary>Rounds of a shoot-and-catch match before sudden death.</summary>
    public int totalGameRound = 5;

    /// <summary>The match is in sudden death.</summary>
    public bool isDecisive;

    /// <summary>Wall sizes, one drawn uniformly per round.</summary>
    public int[] wallKeeperProb = [.. DefaultWallSizes];

    /// <summary>Goal centre on the ground (x and z of the match's goal point).</summary>
    public Vector3 goalPosition;

    /// <summary>The last generated spot.</summary>
    public Vector3 lastSavedBallPosition;

    /// <summary>Spot-change counter the computer shooter reads.</summary>
    public int posChangeCount = 2;

    /// <summary>The user's score and the opponent's (in the race: the user's points).</summary>
    public int player1Score;

    public int player2Score;

    /// <summary>Race point display; <see cref="lastPoint"/> −1 marks a finished race.</summary>
    public float lastShootPointTime = float.NegativeInfinity;

    public int lastPoint;

    /// <summary>The goalkeeper's and the kicker's looks at the start of the match.</summary>
    public int keeperDefaultSkin;

    public int shooterDefaultSkin;

    /// <summary>The goalkeeper's and the kicker's looks, swapped while the user keeps goal.</summary>
    public SkinSelector? keeperSkinSelector;

    public SkinSelector? shooterSkinSelector;

    /// <summary>The match is over; the ball is no longer taken back.</summary>
    public bool gameEnded;

    /// <summary>scene: the race's floating points: an object with a text and its pop-up clip.</summary>
    public GameObject? targetScoreUI;

    /// <summary>Marker placed on every new spot (read by the keeper, wall and kicker).</summary>
    public Transform? shootLocation;

    /// <summary>Score at the previous tutorial round.</summary>
    public int tutorialLastScore;

    /// <summary>scene: the race's repositioning skips the kicker's walk.</summary>
    public bool firstRun;

    static RoundController() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            instance.StopAllCoroutines();
            Destroy(instance.gameObject);
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        UnsubscribeScoring();
    }

    /// <summary>Raises the round reset.</summary>
    public void GameReset() => OnReset?.Invoke();

    /// <summary>Empties the round reset event (before a scene change).</summary>
    public static void ResetEvents() => OnReset = null;

    /// <summary>A race of the tier's index: points to reach in the time, and the prize.</summary>
    public static void SetShootingTargets(int tier, int requiredShootPoint, float totalTime, int prize)
    {
        Tier = tier + 1;
        RequiredShootPoint = requiredShootPoint;
        TimeLimit = totalTime;
        Prize = prize;
    }

    /// <summary>A shoot-and-catch match of the tier's index, and its prize.</summary>
    public static void SetFreeKicks(int tier, int prize)
    {
        Tier = tier + 1;
        Prize = prize;
    }

    internal static void ResetStatics()
    {
        OnReset = Nothing;
        instance = null;
        Prize = 0;
        Tier = 0;
        RequiredShootPoint = 0;
        TimeLimit = 0f;
        tutorialPrefsName = "TutorialStatus";
    }
}
