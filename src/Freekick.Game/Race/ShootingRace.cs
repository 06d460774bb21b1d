namespace Freekick.Game.Race;

/// <summary>
/// The shooting race: the user (player 0) and the computer racers (1 to <see cref="opponentPlayerCount"/>)
/// shoot at the same round targets; each step asks for its points, and whoever has completed every step and
/// then hits once more wins. Spots in <c>.Spots.cs</c>, points in <c>.Scoring.cs</c>, target points and
/// pop-ups in <c>.Targets.cs</c>, names and flags in <c>.Names.cs</c>, the start in <c>.Start.cs</c>, the end
/// in <c>.End.cs</c>. Fields marked "scene" are set by the race scene's builder.
/// </summary>
public sealed partial class ShootingRace : Behaviour
{
    /// <summary>Where one player stands in the race.</summary>
    public sealed class PlayerStatus
    {
        /// <summary>The current step; <see cref="stepCount"/> once every step is done.</summary>
        public int step;

        /// <summary>Points in the current step.</summary>
        public int point;

        /// <summary>The spot this player holds; −1 before the first.</summary>
        public int slotIndex = -1;

        /// <summary>The last spot's signed lateral offset: the sign is the side, the size the index into the step's spots.</summary>
        public int offsetIndex;
    }

    public static ShootingRace? instance;

    /// <summary>The countdown is over: shooting is allowed.</summary>
    public static bool GameReady;

    /// <summary>The fly-over is over.</summary>
    public static bool CameraReady;

    /// <summary>The winning player, −1 while the race runs.</summary>
    public static int Winner = -1;

    /// <summary>Target points occupied by a shown target now.</summary>
    public static readonly HashSet<int> usedTargetPositions = [];

    /// <summary>scene: parent of the distance lines; its last child is the line copied for the others.</summary>
    public Transform? raceLines;

    /// <summary>The user's floating label and progress marker (taken from the game UI at start).</summary>
    public ShootingRaceUI? userNameUI;

    public ShootingRacePlayerIndicator? userIndicatorUI;

    /// <summary>scene: language → flag.</summary>
    public CountryInfo[] countryInfos = [];

    public int opponentPlayerCount = 4;
    public int maxCircularTargetCount = 4;
    public int stepCount = 5;
    public float lineOffset = 6f;

    /// <summary>scene: per step, the lateral shooting spots.</summary>
    public SlotPositions[] stepShootPositions = [];

    /// <summary>scene: how strong the computer racers are (1 to 5).</summary>
    public int hardness = 1;

    public bool randomHardness;

    /// <summary>scene: the points each step asks for.</summary>
    public int[] stepPointRequirements = [];

    /// <summary>scene: where the round targets may show.</summary>
    public Vector3[] targetPositions = [];

    /// <summary>scene: the point pop-ups for 80+, 40+, 20+ and under 20 points.</summary>
    public GameObject? _80p, _40p, _20p, _10p;

    /// <summary>scene: the golden shot's burst.</summary>
    public ParticleSystem? goldBlast;

    public AudioSource? goldBlastSound;

    /// <summary>scene: entry 0 is the winner's crown.</summary>
    public Transform[] crowns = [];

    public PlayerStatus[] playerStatus = [];
    public bool[] slotStatus = [];

    /// <summary>The race's targets: the child "Targets&amp;Blocks".</summary>
    public Transform? targetObjectsParent;

    public int totalPoint;

    /// <summary>The user's next target hit is a golden shot.</summary>
    public bool goldenShootMode;

    /// <summary>scene: the nicknames, comma-separated.</summary>
    public string nicknames_with_comma = string.Empty;

    public string[] nicknames = [];

    /// <summary>The user's shot is in flight.</summary>
    public bool playerShooted;

    /// <summary>The user's shot in flight has scored at a target.</summary>
    public bool isGoalScored;

    public const string TargetsChildName = "Targets&Blocks";

    /// <summary>The hardest computer racer; a random hardness is drawn up to it.</summary>
    public const int MaxHardness = 5;

    static ShootingRace() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance);
        instance = this;
        if (randomHardness)
            hardness = Random.Range(hardness, MaxHardness + 1);
        playerStatus = new PlayerStatus[opponentPlayerCount + 1];
        for (var i = 0; i < playerStatus.Length; i++)
            playerStatus[i] = new PlayerStatus();
        slotStatus = new bool[stepCount * (2 * SlotsPerSide - 1)];
        Players.OpponentShooter.OpponentShooterDict.Clear();
        Players.OpponentShooter.Count = 0;
        Winner = -1;
        GameReady = false;
        CameraReady = false;
    }

    protected override void OnDestroy()
    {
        UnregisterShotEvents();
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Spots per side of a step, the centre counted once: every step owns 2 × this − 1 slots. It is never less
    /// than the longest row of spots, so a step with more spots than there are steps cannot reach into the
    /// next step's slots.
    /// </summary>
    public int SlotsPerSide
    {
        get
        {
            var longest = stepShootPositions.Length;
            foreach (var step in stepShootPositions)
                longest = Math.Max(longest, step.positionList.Length);
            return Math.Max(longest, 1);
        }
    }

    private static void ResetStatics()
    {
        instance = null;
        GameReady = false;
        CameraReady = false;
        Winner = -1;
        usedTargetPositions.Clear();
    }
}
