using Freekick.Game.Cameras;
using Freekick.Game.Shot;

namespace Freekick.Game.Core;

/// <summary>
/// Owns a match scene: its gravity, the touch layer, the shot model and one ball controller per ball, the
/// switch between shooting and goalkeeping, and the order in which they run each frame. Everything else
/// reaches it through <see cref="instance"/>. Fields marked "scene" are set by the scene builder.
/// </summary>
public sealed partial class MainController : Behaviour
{
    /// <summary>scene: rounds are penalties.</summary>
    public bool PenaltyModeEnabled;

    /// <summary>scene: the keeper tutorial is active.</summary>
    public bool TutorialModeEnabled;

    /// <summary>Upper bound of the shooter's level; divides the shot power.</summary>
    public int maxShooterLevel = 5;

    public Transform? cameraShadowOffset;

    /// <summary>scene: centre of the goal on the ground.</summary>
    public Transform? goalPoint;

    public ShooterController shooterController = null!;

    /// <summary>The ball the user plays: the first of <see cref="ballArray"/>.</summary>
    public BallController userBall = null!;
    public BallController[] ballArray = [];

    /// <summary>scene: the drawn shot line in world space.</summary>
    public LineRenderer? touchLineRenderer;

    /// <summary>scene: the on-screen finger trail.</summary>
    public UI.CanvasLineRenderer? touchCanvasLineRenderer;

    /// <summary>scene: the shot-target marker; its world position is the current shot target.</summary>
    public Transform shootTargetTransform = null!;

    /// <summary>Global slow-down of ball flight: flight times are divided by it, gravity scaled by its root.</summary>
    public float ballSpeedMultiplier = 0.75f;
    public float DEFAULT_Y_GRAVITY = -9.81f;

    public GameObject? goalKeeperObject;

    /// <summary>scene: ball trail colours of a plain shot and of a shot the user is bending.</summary>
    public Gradient defaultTrailColorGrad = new();
    public Gradient effectedTrailColorGrad = new();

    public GameObject? defaultNetObject;
    public Renderer? netRenderer;

    /// <summary>scene: the ball objects; the first is the user's ball.</summary>
    public GameObject[] ballObjects = [];

    /// <summary>scene: reference plane in front of the goal; its z is the depth flicks are projected to.</summary>
    public Transform? hitPointCollider;

    /// <summary>scene: parent of targets and obstacles, shown only while shooting.</summary>
    public GameObject? targetsAndBlocks;

    /// <summary>scene: the turf burst played at the kick.</summary>
    public ParticleSystem? grassParticle;

    public Animation? camFadeAnimation;
    public GameObject? tutorialUI;
    public GameObject? grassMesh;
    public float grassMeshHeightOffset;

    /// <summary>scene: the alternative flick helper.</summary>
    public PellamHelper? pellamHelper;

    public int localP1Score;
    public int localP2Score;

    /// <summary>scene: the scene's own game type.</summary>
    public GameType gameType;

    public Transform mainCameraTransform = null!;
    public Camera mainCamera = null!;

    /// <summary>The shooting virtual camera's object; its yaw orients gesture vectors.</summary>
    public Transform mainVirtualCameraTransform = null!;
    public CameraBrain? cameraBrain;

    /// <summary>The current round is a penalty.</summary>
    public bool nowInPenalty;

    /// <summary>True at the start of every frame; cleared when the after-touch moved the target in the frame.</summary>
    public bool noForceAdded;

    /// <summary>Yaw of the shooting virtual camera in degrees.</summary>
    public float CameraYaw => mainVirtualCameraTransform is null ? 0f : mainVirtualCameraTransform.eulerAngles.Y;

    /// <summary>A screen-plane vector (x right, y up) turned into the world by the shooting camera's yaw.</summary>
    public Vector3 TurnedByCameraYaw(Vector2 onScreen) =>
        Vector3.Transform(new Vector3(onScreen, 0f), Quaternion.Euler(0f, CameraYaw, 0f));

    /// <summary>Debug hook of the two-device layer; shows nothing.</summary>
    public void WriteScreenDebugText(string text) { }

    /// <summary>Adds a point to this device's player's score; only in local two-device play.</summary>
    public void IncreaseMyScore()
    {
        if (LocalMultiplayer)
            localP1Score++;
    }

    /// <summary>Adds a point to the opponent's score; only in local two-device play.</summary>
    public void IncreaseOppScore()
    {
        if (LocalMultiplayer)
            localP2Score++;
    }
}
