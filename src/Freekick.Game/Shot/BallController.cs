using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Game.Shot;

/// <summary>
/// One ball as a physical body: its launch, the extra forces of the curve and of level items, the visible
/// spin, and the timing of the end of a shot (when the ball is taken back for the next round). A plain object
/// the match controller creates for each ball object; the user's ball is the match controller's userBall.
/// </summary>
public sealed partial class BallController
{
    /// <summary>The ball is being taken back; the per-frame step does nothing until the next <see cref="ResetBall"/>.</summary>
    public bool ResetBegin;

    /// <summary>A shot result asked for a reset at <see cref="ReadyToResetTime"/>.</summary>
    public static bool ReadyToReset;

    /// <summary>Game time at which the requested reset is due.</summary>
    public static float ReadyToResetTime;

    /// <summary>The user's ball has been launched and not yet placed again.</summary>
    public static bool IsOnAir;

    /// <summary>Launch speed in m/s.</summary>
    public float beginVelocityMagnitude;

    /// <summary>Index of this ball's record in the goalkeeper's ball list; −1 until registered.</summary>
    public int BallIndex;

    public readonly GameObject gameObject;
    public Transform transform = null!;
    public Rigidbody ballRB = null!;

    /// <summary>Game time of the launch.</summary>
    public float shootBeginTime;

    public Vector3 genericVector3;

    /// <summary>Goal centre on the ground (x and z of the match's goal point, y = 0).</summary>
    public Vector3 goalPosition;

    /// <summary>Ball position received in a round set-up message of local two-device play.</summary>
    public Vector3 localMultiplayerBallPosition;

    public BallTrailController? ballTrailController;

    /// <summary>The shooting camera's sound source, where the listener is: the kick sounds from there.</summary>
    public AudioSource? audioSource;

    private PhysicFix? tunnellingGuard;

    static BallController() => EngineLoop.RegisterStaticReset(ResetStatics);

    public BallController(GameObject ballObject)
    {
        gameObject = ballObject;
        BallIndex = -1;
        audioSource = VirtualCameras.ShootCam?.GetComponent<AudioSource>();
        ballTrailController = ballObject.GetComponent<BallTrailController>();
    }

    /// <summary>Takes the transform and body, the goal position, and registers the ball with the goalkeeper.</summary>
    public void Initialize()
    {
        transform = gameObject.transform;
        ballRB = gameObject.GetComponent<Rigidbody>()!;
        tunnellingGuard = gameObject.GetComponent<PhysicFix>();
        genericVector3 = Vector3.Zero;
        if (MainController.instance is { goalPoint: { } goal } && goal != null)
            goalPosition = new Vector3(goal.position.X, 0f, goal.position.Z);
        BallIndex = KeeperController.instance is { } keeper ? keeper.AddBall(new Ball(ballRB, transform)) : -1;
    }

    /// <summary>Clears the static reset and flight flags (match clean-up).</summary>
    public static void Clean()
    {
        ReadyToReset = false;
        IsOnAir = false;
    }

    /// <summary>Process reset for tests and scene changes.</summary>
    internal static void ResetStatics()
    {
        Clean();
        ReadyToResetTime = 0f;
    }
}
