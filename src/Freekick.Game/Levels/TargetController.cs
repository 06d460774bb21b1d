using Freekick.Game.Core;
using Freekick.Game.Race;

namespace Freekick.Game.Levels;

/// <summary>
/// A target on the goal: a plate in an upper corner (<see cref="TargetType.Single"/>) or a round target with
/// an inner and an outer ring that appears, wanders and vanishes (<see cref="TargetType.CircularMultiTarget"/>),
/// the scoring surface of the race and an item of levels. Shows and hides in <c>.Show.cs</c>, is hit in <c>.Hit.cs</c>.
/// </summary>
public sealed partial class TargetController : Behaviour
{
    public enum TargetType
    {
        Single,
        CircularMultiTarget,
    }

    public const string FadeSingle = "Target_Fadeout_Single";
    public const string FadeSize = "Target_Fadeout_Size";

    /// <summary>A target was hit in the running step.</summary>
    public static bool TargetHit;

    /// <summary>Per player (0 the user, then the computer racers): the game time of its last target hit.</summary>
    public static float[] lastHits = [];

    /// <summary>The player holding the race's ×2 bubble, −1 none.</summary>
    public static int x2HitOwner = -1;

    /// <summary>Round targets shown now.</summary>
    public static int totalShown;

    /// <summary>Most round targets shown at once in the race.</summary>
    public static int totalShownLimit = 4;

    public Transform selfTransform = null!;
    public ParticleSystem?[] particles = [];
    public Vector3 newTarget;
    public BoxCollider? box;
    public TargetType targetType;
    public float innerCircleRadiusFactor = 0.3f;
    public bool rightSided;
    public bool moveIt;
    public bool fixedPosition;
    public bool ready;
    public MeshRenderer? meshRenderer;
    public Rigidbody? rb;
    public int point = 1;
    public Animation? parentAnim;
    public float triggerLimit;
    public bool isShown;
    public Vector3 centerOffset;
    public bool runAlways;
    public bool endlessSpawn;
    public bool useInShootingRace;
    public int selectedTargetPointIndex = -1;
    public bool breakImmediately;

    static TargetController() => EngineLoop.RegisterStaticReset(ResetStatics);

    public static void ResetTargetHit(bool val) => TargetHit = val;

    /// <summary>Called when the ball is taken back; the targets keep their state between shots.</summary>
    public static void CreateTargets(bool reset) { }

    private static bool InRace => MainController.ShootingRaceMode;

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody>();
        parentAnim = GetComponent<Animation>();
        selfTransform = transform;
        if (targetType == TargetType.Single)
            meshRenderer ??= GetComponentInChildren<MeshRenderer>();
        selectedTargetPointIndex = -1;
        x2HitOwner = -1;
        totalShown = 0;
    }

    protected override void Start()
    {
        if (!InRace && !runAlways)
        {
            gameObject.SetActive(false);
            return;
        }
        if (targetType == TargetType.Single)
        {
            particles = [GetComponentInChildren<ParticleSystem>()];
            meshRenderer ??= GetComponentInChildren<MeshRenderer>();
            box = GetComponent<BoxCollider>();
            moveIt = false;
        }
        else
        {
            BuildParticleTable();
            box = GetComponent<BoxCollider>();
            if (box != null)
                triggerLimit = box.bounds.size.X;
        }
        if (lastHits.Length == 0)
            lastHits = NewHitClock();
        if (InRace)
        {
            // Race targets always come back after they hide.
            endlessSpawn = true;
            Invoke(Show, Random.Range(0.1f, 1f));
        }
        else
            Show();
    }

    protected override void OnEnable()
    {
        if (parentAnim != null)
        {
            parentAnim.Stop();
            if (LevelCreator.instance is { } runner)
                runner.CheckTargetHit = true;
            if (!InRace)
                Show();
        }
        breakImmediately = true;
    }

    protected override void OnDisable()
    {
        if (parentAnim?[targetType == TargetType.CircularMultiTarget ? FadeSize : FadeSingle] is { } fade)
        {
            fade.time = 0f;
            fade.speed = 1f;
        }
    }

    /// <summary>Entry k of the effects is that of child k + 2 (the first two children are the rings).</summary>
    private void BuildParticleTable()
    {
        var count = Math.Max(0, transform.childCount - 2);
        particles = new ParticleSystem?[count];
        for (var k = 0; k < count; k++)
            particles[k] = transform.GetChild(k + 2).GetComponent<ParticleSystem>();
    }

    private static float[] NewHitClock()
    {
        var clock = new float[(ShootingRace.instance?.opponentPlayerCount ?? 0) + 1];
        Array.Fill(clock, float.NegativeInfinity);
        return clock;
    }

    /// <summary>Before another scene: the targets' shared state is that of a new match.</summary>
    public static void Clean()
    {
        TargetHit = false;
        lastHits = [];
        x2HitOwner = -1;
        totalShown = 0;
    }

    private static void ResetStatics()
    {
        TargetHit = false;
        lastHits = [];
        x2HitOwner = -1;
        totalShown = 0;
        totalShownLimit = 4;
    }
}
