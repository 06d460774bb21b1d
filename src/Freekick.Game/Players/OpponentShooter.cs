using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Race;
using Freekick.Game.Shot;

namespace Freekick.Game.Players;

/// <summary>
/// One computer racer of the shooting race: a figure with its own ball that, over and over, walks back from
/// its spot, runs up and shoots at the goal's targets, as accurately and as quickly as the race's hardness
/// says (<c>OpponentShooter.Loop.cs</c>). Its ball's hits are judged by the ball's own goal check; this only
/// moves the figure and the ball (<c>OpponentShooter.Kick.cs</c>).
/// </summary>
public sealed partial class OpponentShooter : Behaviour
{
    /// <summary>Figures of the race by player number; the race puts the user's own kicker under 0.</summary>
    public static readonly Dictionary<int, Transform> OpponentShooterDict = [];

    /// <summary>Racers registered so far; the race sets it back to 0 when it starts.</summary>
    public static int Count;

    /// <summary>The racer's player number (1, 2, ...).</summary>
    public int index;

    /// <summary>The goal point on the ground.</summary>
    public Vector3 goalPosition;

    /// <summary>When the last shot ended.</summary>
    public float shootEndTime;

    /// <summary>Power at which the pull toward a target is full.</summary>
    public float maxShootSpeed = 6.2f;

    /// <summary>scene: sideways reaches of a target without target points, metres.</summary>
    public float maxGoalRange = 2.4f;
    public float midGoalRange = 2.1f;
    public float minGoalRange = 1.8f;

    /// <summary>The racer's name plate and progress bar, given by the race.</summary>
    public ShootingRaceUI? shootingRaceUI;

    /// <summary>scene: the racer's own ball and its looks (one is shown, drawn at random).</summary>
    public Rigidbody opponentBall = null!;
    public GameObject[] ballSkinList = [];

    /// <summary>Stops the curve of this flight.</summary>
    public bool effectBreak;

    public float shootTimeTotal;
    public float shootGameTime;

    /// <summary>A shot is planned; the ball is flying.</summary>
    public bool shootSet;
    public bool shooted;

    public Vector3 shootTarget;

    /// <summary>The spot of the next shot, and where the ball was put last.</summary>
    public Vector3 finalPosition;
    public Vector3 lastSavedBallPosition;
    public int posChangeCount = 2;

    public Transform selfTransform = null!;
    public Animator? animator;
    public SkinSelector? skinSelector;
    public BallTrailController? ballTrailController;

    /// <summary>Trigger of the run-up and kick.</summary>
    public const string ShootTrigger = "Shoot";

    /// <summary>Skin sets a racer is dressed in, drawn from this range (the upper end left out).</summary>
    public const int FirstSkinSet = 50;
    public const int SkinSetsEnd = 143;

    /// <summary>Draws given up on when the figure has none of the drawn sets: it keeps the one it wears.</summary>
    public const int MaxSkinDraws = 1000;

    static OpponentShooter() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        selfTransform = transform;
        animator ??= GetComponentInChildren<Animator>();
        skinSelector ??= GetComponent<SkinSelector>();
    }

    protected override void Start() => StartCoroutine(Loop());

    protected override void OnDestroy()
    {
        if (OpponentShooterDict.TryGetValue(index, out var figure) && figure == selfTransform)
            OpponentShooterDict.Remove(index);
    }

    /// <summary>The race begins: figure and ball take the user's kicker's and ball's size, and the name plate shows.</summary>
    public void ShowIT()
    {
        selfTransform.localScale = TeamPlayer.MainPlayer is { } kicker ? kicker.transform.localScale : Vector3.One;
        if (opponentBall != null)
        {
            opponentBall.transform.localScale = MainController.instance is { userBall: { } ball } ? ball.transform.localScale : Vector3.One;
            opponentBall.gameObject.SetActive(true);
        }
        shootingRaceUI?.Show();
    }

    /// <summary>
    /// The figure shrinks away to nothing and the ball is put away: a ball body of no size is no shape the
    /// physics can hold, so it waits switched off.
    /// </summary>
    public void HideIT()
    {
        // The ball goes first: until the racer lets go of it, it is the figure's child, and a live ball
        // body shrunk to nothing is no shape.
        if (opponentBall != null)
            opponentBall.gameObject.SetActive(false);
        selfTransform.localScale = Vector3.Zero;
    }

    /// <summary>The kicker's idle clip marks its loop for the user's kicker; a racer has nothing to do then.</summary>
    public void IdleEvent() { }

    /// <summary>Starts the run-up; its kick event calls <see cref="Shoot"/>.</summary>
    public void AnimatorShoot() => animator?.SetTrigger(ShootTrigger);

    /// <summary>Dresses the racer in the set drawn.</summary>
    public void SetSkinSet(int skinID) => skinSelector?.SetSkinSet(skinID);

    public int GetSkinID() => skinSelector?.GetSkinID() ?? 0;

    /// <summary>
    /// Puts the ball on <paramref name="position"/>, still and without its trail; with
    /// <paramref name="setPosAndRot"/> the figure stands there too, facing the goal.
    /// </summary>
    public void SetPosition(Vector3 position, bool setPosAndRot)
    {
        ballTrailController?.StopTrail(true, true);
        if (opponentBall != null)
        {
            opponentBall.velocity = Vector3.Zero;
            opponentBall.angularVelocity = Vector3.Zero;
            opponentBall.position = position;
            opponentBall.transform.position = position;
        }
        lastSavedBallPosition = position;
        if (setPosAndRot)
        {
            selfTransform.position = position;
            selfTransform.rotation = RaceWalk.YawTowards(RaceWalk.TowardGoal(position, goalPosition));
        }
        posChangeCount++;
    }

    /// <summary>Draws a skin set the figure has, trying a bounded number of times.</summary>
    private void Dress()
    {
        if (skinSelector == null)
            return;
        for (var i = 0; i < MaxSkinDraws; i++)
        {
            var id = Random.Range(FirstSkinSet, SkinSetsEnd);
            if (skinSelector.IsSetAvailable(id))
            {
                SetSkinSet(id);
                return;
            }
        }
        Debug.LogWarning($"Race opponent {index} has none of the skin sets {FirstSkinSet}-{SkinSetsEnd - 1}; it keeps its own");
    }

    private void ShowOneBallLook()
    {
        if (ballSkinList.Length == 0)
            return;
        var shown = Random.Range(0, ballSkinList.Length);
        for (var i = 0; i < ballSkinList.Length; i++)
            ballSkinList[i].SetActive(i == shown);
    }

    private static void ResetStatics()
    {
        OpponentShooterDict.Clear();
        Count = 0;
    }
}
