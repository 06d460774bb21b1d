using Freekick.Game.Cameras;
using Freekick.Game.Core;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

/// <summary>
/// Turns the user's finger gesture into a shot — a target point, a flight time, a speed rating and a curve
/// impulse — and flies it: the kick launches the ball, each physics step steers it toward the target (which
/// bends it), and a touch during the flight moves the target. One per match, made by the match controller.
/// </summary>
public sealed partial class ShooterController
{
    /// <summary>The shooter's ratings.</summary>
    public struct Character(int level, int shootPower, int effectPower)
    {
        public int level = level;
        public int shootPower = shootPower;
        public int effectPower = effectPower;
    }

    /// <summary>A point the shot assist pulls toward (a target).</summary>
    public readonly record struct ImportantPoint(Transform tf, Vector3 offset);

    public enum HapticType
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    /// <summary>Rise a drawn shot needs, as a share of the screen height.</summary>
    public const float SwipeOffsetScreenShare = 0.075f;

    /// <summary>Target rays reach this far, on the "ScreenRaycastOnly" layer only.</summary>
    public const float TargetRayLength = 75f;

    /// <summary>"No touch yet": any real touch height is above it.</summary>
    public const float NoTouchHeight = -3.4028235e38f;

    public ShootType shootType;
    public Transform? grassParticleTransform;
    public readonly List<Vector2> touchList = new(64);
    public float swipeOffset;
    public float maxTouchHeight = NoTouchHeight;
    public bool shooterInit;
    public Character currentCharacter = new(6, 6, 6);
    public float maxShootSpeed = 6.2f;
    public bool shootSet;

    /// <summary>Steering is stopped for this flight (a collision or a level item).</summary>
    public bool effectBreak;
    public bool effectAdded;
    public bool trailEffectReset;
    public float shootTimeTotal;
    public float shootGameTime;
    public Vector3 currentShootTarget;
    public Vector3 lastTouchBeginPosition;
    public Vector3 lastTouchPosition;
    public float lastSavedShootTimeTotal;
    public Vector3 lastSavedShootTarget;
    public Vector3 lastSavedEffectVelocity;
    public Vector3 secondaryEffectForce;
    public static readonly List<ImportantPoint> ImportantPositionList = [];
    public Vector3 totalEffectForce;

    /// <summary>The assisted target of a shot set but not yet kicked; zero for none.</summary>
    public Vector3 waitingTarget;
    public readonly List<Vector3> lineList = new(64);

    private readonly MainController main;
    private readonly int targetLayerMask;

    static ShooterController() => EngineLoop.RegisterStaticReset(ResetStatics);

    public ShooterController()
    {
        main = instance ?? throw new InvalidOperationException("A shooter needs a match controller");
        grassParticleTransform = main.grassParticle?.transform;
        swipeOffset = SwipeOffsetScreenShare * Screen.height;
        targetLayerMask = LayerMask.GetMask(Layers.ScreenRaycastOnlyName);
        handlers = new Handlers(this);
        kickSound = VirtualCameras.ShootCam?.GetComponent<AudioSource>();
        ImportantPositionList.Clear();
        // A match whose controller is gone answers nothing: the subscription is dropped with the scene's events.
        GameReset.AddEvent(ClearShotMarksAtReset, GameReset.Type.Reset);
        PutAwayShotMarks();
        if (ShooterControlledBy == ControlType.Player)
            ShooterReset();
    }

    /// <summary>Seconds of the current flight still to go.</summary>
    public float shootTimeLeft => MathF.Max(0f, shootGameTime + shootTimeTotal - Time.time);

    /// <summary>Where the ball is going: the world position of the shot-target marker.</summary>
    public Vector3 ShootTarget
    {
        get => main.shootTargetTransform.position;
        set => main.shootTargetTransform.position = value;
    }

    private static void ResetStatics()
    {
        ImportantPositionList.Clear();
        kickWhenSet = KickAtOnceWithoutKicker;
    }
}
