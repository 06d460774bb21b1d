using System.Collections;
using Freekick.Game.Inventory;

namespace Freekick.Game.Players;

/// <summary>
/// One player of the defensive wall, on its own figure. The class keeps every wall player of the scene and,
/// each round, shows the requested number of them (which ones by a random offset), hides the rest, poses
/// the shown ones in one of three idle stances facing the ball and makes them jump early in a shot at goal.
/// Whether the ball hits one is judged from the figures' own colliders by the goal judgement. The layout is
/// in <c>WallPlayerController.Layout.cs</c>, the jump in <c>.Jump.cs</c>.
/// </summary>
public sealed partial class WallPlayerController : Behaviour
{
    public const string DanceState = "Dance";
    public const string JumpTrigger = "Jump";
    public const string SpeedParameter = "Speed";

    /// <summary>The idle stances, by stance number.</summary>
    public static readonly string[] IdleStates = ["Idle0", "Idle1", "Idle2"];

    /// <summary>Skin sets a wall player may wear half of the time; otherwise one of the store's sets.</summary>
    public static readonly int[] FixedSkinSets = [159, 160, 175, 176, 177, 178, 179];

    public const int StoreSkinSetFirst = 50;
    public const int StoreSkinSetEnd = 175;

    /// <summary>Draws from the store's sets before the figure keeps the outfit it was built in.</summary>
    public const int SkinSetDraws = 64;

    /// <summary>The wall players of the scene in slot order; index 0 is the first slot of the wall.</summary>
    public static readonly List<WallPlayerController> WallPlayer = [];

    /// <summary>A wall of at least one player is set for the current round.</summary>
    public static bool WallPlayerActive;

    /// <summary>The offset drawn for the current wall, −3 to 1.</summary>
    public static int CurrentOffset;

    /// <summary>Wall size and offset agreed for the current round of two-phone play.</summary>
    public static int LocalMultiplayerWallPlayerCount;

    public static int LocalMultiplayerWallPlayerOffset;

    /// <summary>In turn-based play, lay-out calls since the wall last changed.</summary>
    public static int WallPositionChangeCount;

    /// <summary>Wall players enabled so far; picks the stance of one shown by its own enabling.</summary>
    public static int justCount;

    public GameObject go = null!;
    public Transform tf = null!;
    public Animator? animator;

    /// <summary>A jump is under way for the current shot.</summary>
    public bool jumped;

    private Action faceBall = null!;

    /// <summary>The stance shown and where in its clip it started, played again once the animation is back on.</summary>
    private int stanceShown = -1;

    private float stanceStart;

    static WallPlayerController() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        go = gameObject;
        tf = transform;
        animator = GetComponent<Animator>();
        faceBall = SetAfterEnable;
        // Players of a scene loaded earlier have been destroyed; the list holds this scene's wall alone.
        WallPlayer.RemoveAll(static p => p == null);
        WallPlayer.Add(this);
        // A wall stands only once the round flow lays one out.
        if (!WallPlayerActive)
            go.SetActive(false);
    }

    protected override void OnDestroy() => WallPlayer.Remove(this);

    protected override void OnEnable()
    {
        justCount++;
        // Held still until it has turned to the ball, so it never shows a frame facing elsewhere.
        if (animator != null)
            animator.enabled = false;
        Show(justCount % IdleStates.Length);
    }

    protected override void Start() => StartCoroutine(DressNextFrame());

    /// <summary>Shows this player in stance <paramref name="stance"/> (0–2), or hides it; answers where it stands.</summary>
    public Vector3 SetWallPlayer(bool show, int stance)
    {
        if (!show)
        {
            go.SetActive(false);
            return tf.position;
        }
        go.SetActive(true);
        Show(stance);
        return tf.position;
    }

    private void Show(int stance)
    {
        jumped = false;
        jumpAt = float.NaN;
        stanceShown = -1;
        if (animator != null && !IsDancing)
        {
            stanceShown = stance % IdleStates.Length;
            stanceStart = Random.value;
            animator.Play(IdleStates[stanceShown], 0, stanceStart);
        }
        CancelInvoke(faceBall);
        Invoke(faceBall, Time.deltaTime);
    }

    /// <summary>Animation on again, turned about the vertical to face the ball.</summary>
    public void SetAfterEnable()
    {
        if (animator != null && !animator.enabled)
        {
            // Switching the animation on starts it from its default state; the chosen stance goes back on.
            animator.enabled = true;
            if (stanceShown >= 0)
                animator.Play(IdleStates[stanceShown], 0, stanceStart);
        }
        if (Core.MainController.instance is { userBall: { } ball } && ball.ballRB != null)
        {
            var at = ball.ballRB.position;
            at.Y = tf.position.Y;
            if (Vector3.DistanceSquared(at, tf.position) > 1e-6f)
                tf.LookAt(at);
        }
    }

    private bool IsDancing => animator != null && animator.GetCurrentAnimatorStateInfo(0).IsName(DanceState);

    /// <summary>Dresses the figure in a skin set.</summary>
    public void SetSkinSet(int skinID) => go.GetComponent<SkinSelector>()?.SetSkinSet(skinID);

    private IEnumerator DressNextFrame()
    {
        yield return null;
        Dress();
    }

    // Half of the walls wear one of the fixed sets, the others a set of the store; a set the game does not
    // have leaves the figure in the opponents' kit it was built in.
    private void Dress()
    {
        if (go.GetComponent<SkinSelector>() is not { } skins)
            return;
        var has = skins.IsSetAvailable;
        if (Random.value < 0.5f)
        {
            var set = FixedSkinSets[Random.Range(0, FixedSkinSets.Length)];
            if (has(set))
                SetSkinSet(set);
            return;
        }
        for (var draw = 0; draw < SkinSetDraws; draw++)
        {
            var set = Random.Range(StoreSkinSetFirst, StoreSkinSetEnd);
            if (has(set))
            {
                SetSkinSet(set);
                return;
            }
        }
    }

    /// <summary>Between scenes: no wall stands and the turn-based count starts again.</summary>
    public static void Clean()
    {
        WallPlayerActive = false;
        WallPositionChangeCount = 0;
    }

    private static void ResetStatics()
    {
        WallPlayer.Clear();
        WallPlayerActive = false;
        CurrentOffset = 0;
        LocalMultiplayerWallPlayerCount = 0;
        LocalMultiplayerWallPlayerOffset = 0;
        WallPositionChangeCount = 0;
        justCount = 0;
    }
}
