using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Shot;

namespace Freekick.Game.Players;

/// <summary>
/// A figure that takes part in a free kick: the kicker who runs up and kicks (the kick clip calls back at the
/// moment of contact, and only then is the ball launched), team-mates who receive a pass and shoot, and
/// defenders who run in to tackle a dribbler. The statics track, each frame, the active figure (nearest the
/// ball) and the team-mates to its left and right.
/// </summary>
public sealed partial class TeamPlayer : Behaviour
{
    public enum PlayerType
    {
        Shooter = 0,
        Keeper = 1,
        Wall = 2,
        Defender = 3,
        Opponent = 4,
    }

    /// <summary>All registered figures; the main figure first.</summary>
    public static List<TeamPlayer> Players = [];

    public static TeamPlayer? MainPlayer;

    /// <summary>The figure nearest the ball: the one who shoots next.</summary>
    public static TeamPlayer? ActivePlayer;

    public static TeamPlayer? LeftInteractPlayer;
    public static TeamPlayer? RightInteractPlayer;

    /// <summary>The current shot goes at goal (set at the kick).</summary>
    public static bool ShootToGoal;

    /// <summary>The current shot is a pass.</summary>
    public static bool ShootToPass;

    /// <summary>A dribble has started this round.</summary>
    public static bool DribbleActive;

    public PlayerType playerType;
    public Transform transform_ = null!;
    public Animator? animator;
    public Vector3 defaultPosition;

    /// <summary>The user's shooter.</summary>
    public bool isMain;

    public bool shootForced;
    public bool shooted;
    public bool passed;
    public bool jumped;
    public bool tackled;
    public bool falled;

    /// <summary>The run-up has started (prepared for the kick).</summary>
    public bool shootInitialized;

    /// <summary>This figure starts each round with a dribble.</summary>
    public bool dribbleEnabled;

    public bool dribbling;
    public Vector3 dribbleTarget;
    public float dribbleTime;
    public Vector3 footOffset = new(0.24f, 0f, 0.25f);
    public float timeOffset = 1.735f;
    public float distOffset = 4.87f;
    public float currentTimeOffset;
    public TeamPlayer? tackleTo;

    private bool registered;

    static TeamPlayer() => EngineLoop.RegisterStaticReset(Clean);

    protected override void Awake()
    {
        transform_ = transform;
        animator = GetComponentInChildren<Animator>();
        defaultPosition = transform_.position;
        Register();
    }

    protected override void OnDestroy()
    {
        Players.Remove(this);
        if (MainPlayer == this)
            MainPlayer = null;
        if (ActivePlayer == this)
            ActivePlayer = MainPlayer;
        if (LeftInteractPlayer == this)
            LeftInteractPlayer = null;
        if (RightInteractPlayer == this)
            RightInteractPlayer = null;
    }

    private void Register()
    {
        if (registered || Players.Contains(this))
            return;
        registered = true;
        // With figures on the pitch a set shot waits for the run-up: the foot's contact launches it (Shoot).
        ShooterController.kickWhenSet = KickedByTheRunUp;
        if (isMain)
        {
            Players.Insert(0, this);
            MainPlayer = this;
            ActivePlayer = this;
            // The race's wide view sees the kicker from afar, where his shadow is the blob.
            if (MainController.ShootingRaceMode && GetComponent<BlobController>() is { } shadow)
                shadow.enabled = true;
        }
        else
            Players.Add(this);
    }

    /// <summary>The live match's shot model, or none without a match.</summary>
    private static ShooterController? Shooter =>
        MainController.instance is { } match && match != null ? match.shooterController : null;

    /// <summary>The user's ball, or none without a match.</summary>
    private static BallController? UserBall =>
        MainController.instance is { } match && match != null ? match.userBall : null;

    private static bool ShotSet => Shooter is { shootSet: true };

    private static void KickedByTheRunUp(ShooterController shooter)
    {
    }

    /// <summary>Empties the registry (a stage or mode is loaded).</summary>
    public static void ResetStatic()
    {
        Players.Clear();
        MainPlayer = null;
        ActivePlayer = null;
        LeftInteractPlayer = null;
        RightInteractPlayer = null;
    }

    /// <summary>Clears the registry and the shot flags (the match scene is cleaned up).</summary>
    public static void Clean()
    {
        ResetStatic();
        ShootToGoal = false;
        ShootToPass = false;
        DribbleActive = false;
    }
}
