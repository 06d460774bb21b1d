using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;

namespace Freekick.Game.Players;

/// <summary>
/// The computer that takes the match's free kicks while the player keeps goal. It moves no ball itself: it
/// picks a target across the goal mouth, a power and a flight time and hands them to the shot model; the
/// kicker's run-up launches the ball and then asks here for the curve. In the shoot-and-catch game it can
/// instead repeat the player's own last shot and after-touch (<c>AIController.Replay.cs</c>). The shot
/// model switches it on while the computer shoots; the round flow arms it each round.
/// </summary>
public sealed partial class AIController : Behaviour
{
    /// <summary>After arming, a shot may be prepared once this much time has passed.</summary>
    public const float ArmDelay = 1.2f;

    /// <summary>The round flow's arming time is followed by this wait before the shot is prepared.</summary>
    public const float ReadyWait = 1.5f;

    /// <summary>The match computer flies its shots this much longer than the race's.</summary>
    public const float MatchTimeFactor = 1.15f;

    public static AIController? instance;

    /// <summary>Repeat the player's last shot (the shoot-and-catch game).</summary>
    public static bool SavePlayerShoot;

    /// <summary>Repeat the player's after-touch (the shoot-and-catch game).</summary>
    public static bool SaveEffect;

    /// <summary>The computer's level in the shoot-and-catch game; picks its power band.</summary>
    public static int HardnessLevel = 1;

    /// <summary>The computer never shoots (a level that only wants the keeper to stand).</summary>
    public static bool DontShoot;

    /// <summary>scene: sideways reaches of the targets, metres from the keeper's line.</summary>
    public float maxGoalRange = 3.6f;
    public float midGoalRange = 2.5f;
    public float minGoalRange = 2.1f;

    /// <summary>A shot may be prepared (from <see cref="AIReadyTime"/> + <see cref="ReadyWait"/> on).</summary>
    public bool AIReady;
    public float AIReadyTime;

    /// <summary>The target of the shot prepared last.</summary>
    public Vector3 _target;

    /// <summary>The computer's shots curve.</summary>
    public bool effectOn;

    private Action? makeReady;

    static AIController() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance);
        instance = this;
        makeReady = MakeReadyToShoot;
    }

    protected override void Start() => effectOn = true;

    /// <summary>The computer takes over the shooting: the shot model starts clean and the first shot comes a moment later.</summary>
    protected override void OnEnable()
    {
        MainController.instance?.shooterController?.ShooterReset(true);
        AIReady = false;
        fakeTouchCount = 0;
        totalEffectForce = Vector3.Zero;
        Invoke(makeReady!, ArmDelay);
    }

    protected override void OnDisable() => CancelInvoke(makeReady!);

    /// <summary>A shot may be prepared, unless one is already on its way to goal.</summary>
    public void MakeReadyToShoot()
    {
        if (!TeamPlayer.ShootToGoal)
            AIReady = true;
    }

    /// <summary>The round flow's new round: a shot may be prepared from <paramref name="readyTime"/> on (after the usual wait).</summary>
    public void ArmAt(float readyTime)
    {
        AIReady = true;
        AIReadyTime = readyTime;
    }

    protected override void Update()
    {
        if (MainController.instance is not { shooterController: { } shooter } match || !AIReady || DontShoot)
            return;
        if (Time.time - AIReadyTime < ReadyWait)
        {
            shooter.ShooterReset(true);
            return;
        }
        if (BallController.IsOnAir || shooter.shootSet)
            return;
        float time, power;
        if (MainController.TurnBasedMode && SavePlayerShoot)
        {
            _target = shooter.lastSavedShootTarget;
            time = shooter.lastSavedShootTimeTotal;
            power = 0f;
        }
        else
        {
            _target = DrawTarget(match);
            var distance = Vector3.Distance(match.userBall.transform.position, _target);
            power = MainController.TurnBasedMode ? ComputerShot.RacePower(HardnessLevel) : ComputerShot.MatchPower();
            time = ComputerShot.FlightTime(distance, power, match.ballSpeedMultiplier) * MatchTimeFactor;
        }
        shooter.ShooterReset(true);
        shooter.ShootInitialize();
        shooter.SetShoot(_target, time, power);
        AIReady = false;
    }

    /// <summary>A target across the goal mouth as the keeper's view sees it: from the keeper's place, sideways along the goal's plane.</summary>
    private Vector3 DrawTarget(MainController match)
    {
        var yaw = KeeperFollow.ViewYaw ?? 0f;
        var offset = ComputerShot.TargetOffset(MathF.Cos(yaw * MathF.PI / 180f), maxGoalRange, midGoalRange, minGoalRange);
        var origin = KeeperController.instance is { } keeper ? keeper.initialPosition : match.goalPoint?.position ?? Vector3.Zero;
        var right = match.hitPointCollider is { } plane ? plane.right : Vector3.UnitX;
        return origin + offset.X * right + offset.Y * Vector3.UnitY;
    }

    /// <summary>
    /// Right after the kick launched a computer shot: the curve (the player's own when repeating it, else one
    /// from the table), handed to the shot model's steering with the chosen target.
    /// </summary>
    public void Effect()
    {
        if (!effectOn || MainController.instance is not { shooterController: { } shooter } match)
            return;
        Vector3 effect;
        if (SavePlayerShoot)
            effect = shooter.lastSavedEffectVelocity;
        else
        {
            var ball = match.userBall.ballRB.velocity.Length();
            effect = ComputerShot.CurveEffect(ComputerShot.DrawEffectPoint(), ball, match.CameraYaw) ?? Vector3.Zero;
        }
        shooter.Effect(effect);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Destroys the scene's computer shooter, if any, and forgets it (the match is torn down).</summary>
    public static void DestroyInstance()
    {
        if (instance != null)
            Destroy(instance);
        instance = null;
    }

    /// <summary>The menus start every game without the repeat switches.</summary>
    public static void ClearTestFlags()
    {
        SavePlayerShoot = false;
        SaveEffect = false;
    }

    private static void ResetStatics()
    {
        instance = null;
        ClearTestFlags();
        HardnessLevel = 1;
        DontShoot = false;
        fakeTouchDiffs.Clear();
        fakeTouches.Clear();
    }
}
