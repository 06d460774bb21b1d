using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Shot;
using static Freekick.Game.Shot.BallController;

namespace Freekick.Game.Keeper;

/// <summary>
/// The one goalkeeper of a match scene. It tracks every ball in flight, predicts where the ball crosses its
/// goal grid, and launches a dive clip once the ball's remaining flight time drops to the reaction time of
/// that cell; for the computer, a few draws made once per shot decide whether the dive goes to the true point
/// (and catches) or beside it. It also places itself in the goal before each shot, paces along the line when
/// a level asks, and wears a skin. Fields marked "scene" are set by the scene builder.
/// </summary>
public sealed partial class KeeperController : Behaviour
{
    /// <summary>Columns and rows of the goal grid.</summary>
    public const int verticalGrid = 5;
    public const int horizontalGrid = 3;

    /// <summary>Size of one grid cell in metres.</summary>
    public const float ColumnWidth = 1.475522f;
    public const float RowHeight = 0.7986136f;

    /// <summary>Grid x of the keeper's own standing line.</summary>
    public const float KeeperColumn = 2.5f;

    public static KeeperController? instance;

    /// <summary>Grades the computer keeper: 1 weakest to 5 perfect; every other value is always fallible.</summary>
    public static int HardnessLevel;

    /// <summary>The balls registered with the keeper, in registration order.</summary>
    public readonly LinkedList<Ball> balls = new();
    private LinkedListNode<Ball>? linkedListNode;

    public bool keeperJumped;

    /// <summary>+0.25 when the predicted crossing is on the keeper's low-x side, −0.25 otherwise (the hands read it).</summary>
    public float keeperJump1D_Direction;

    public bool keeperNormalized;
    public bool readyToMove;
    public float lastReadyToMoveTime;

    /// <summary>Flag values: <see cref="BallAboutToArrive"/>, <see cref="MovedByPlayer"/>, <see cref="DiveStarted"/>.</summary>
    public ushort keeperState;

    public const ushort BallAboutToArrive = 2;
    public const ushort MovedByPlayer = 4;
    public const ushort DiveStarted = 8;

    public bool keeperIKEnabled;
    public int keeperJumpCount;
    public bool goalPositionCalculated;
    public bool initialized;
    public bool perfectKeeperEnabled;

    /// <summary>After-touch beyond which the keeper's prediction no longer holds (the shot code compares).</summary>
    public float keeperMinDistanceToSlowDown = 1500f;
    public bool effectLimitPassed;

    // Player-keeper bookkeeping that the placement clears for each shot.
    public bool slowDownBegin;
    public bool normalizeBegin;
    public bool playerGonnaSave;

    public Transform keeperTransform = null!;
    public Animator? keeperAnimator;
    public KeeperIKCont? keeperIK;
    public Rigidbody? keeperRB;

    /// <summary>scene: the goal mouth's box volume, from which the goal's ends are found.</summary>
    public BoxCollider? goalCollider;

    /// <summary>scene: a second keeper figure, hidden at initialisation.</summary>
    public GameObject? keeper2nd;

    /// <summary>scene: the player keeper's share of the reaction window that counts as close.</summary>
    public float closeCheckPercent;

    public Text? tooSoonOrLateText;

    public event KeeperAction OnAttemptToCatch = Nothing;
    public event KeeperAction OnAboutToCatch = Nothing;

    private static void Nothing() { }

    static KeeperController() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance.gameObject);
        instance = this;
        keeperTransform = transform;
        defaultKeeperPosition = keeperTransform.position;
        defaultKeeperRotation = keeperTransform.eulerAngles;
        defaultPositionY = defaultKeeperPosition.Y;
        MainController.Teardown.goalkeeper = DestroyInstance;
    }

    protected override void OnEnable()
    {
        if (!initialized && MainController.instance != null)
            Initialize();
    }

    protected override void Start() => StartCoroutine(StartAfterFirstFrame());

    private IEnumerator StartAfterFirstFrame()
    {
        yield return new WaitForEndOfFrame();
        if (MainController.TurnBasedMode)
            keeperTransform.localScale = Vector3.One;
        if (!initialized)
            Initialize();
    }

    /// <summary>Finds the figure's parts, builds the tables, reads the goal and takes the first position.</summary>
    public void Initialize()
    {
        initialized = true;
        keeperAnimator = GetComponent<Animator>();
        keeperIK = GetComponent<KeeperIKCont>();
        keeperRB = GetComponent<Rigidbody>();
        BuildTables();
        keeperAnimator?.SetFloat(KeeperSpeedParameter, 1f);
        keeper2nd?.SetActive(false);
        // Two games play each shot: slowing this game's ball for the tutorial would let the other game's
        // ball arrive long before this keeper dives, and the two would score the shot differently.
        if (PlayerPrefs.GetInt(KeeperTutorialKey, 0) == 0 && !MainController.LocalMultiplayer)
            StartKeeperTutorial();
        CalculateGoalReference();
        KeeperReset();
        keeperIKEnabled = true;
    }

    /// <summary>Registers a ball and answers its index in <see cref="balls"/>.</summary>
    public int AddBall(Ball ball)
    {
        balls.AddLast(ball);
        return balls.Count - 1;
    }

    /// <summary>Who drives the keeper from now on; only the player keeper listens to the touch layer.</summary>
    public void ChangeControlType(MainController.ControlType type)
    {
        MainController.KeeperControlledBy = type;
        SetPlayerInput(type == MainController.ControlType.Player);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static void DestroyInstance()
    {
        if (instance != null)
            Destroy(instance.gameObject);
        instance = null;
    }

    private static void ResetStatics()
    {
        instance = null;
        HardnessLevel = 0;
    }
}
