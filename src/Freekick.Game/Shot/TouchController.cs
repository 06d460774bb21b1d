namespace Freekick.Game.Shot;

/// <summary>
/// The gesture state of the one tracked finger (id 0): positions, times, the last five samples, and the
/// nine gesture events. <see cref="TouchControl"/> holds the live instance and steps it once per frame.
/// </summary>
public sealed partial class TouchController
{
    /// <summary>Fingers other than this one are never read.</summary>
    public const int TrackedFingerId = 0;

    /// <summary>How many recent samples the speed measures look at.</summary>
    public const int RecentSampleCount = 5;

    public delegate void TouchAction();

    /// <summary>Swipe threshold in pixels per frame, scaled by the time scale.</summary>
    public float touchSensitivitySpeed = 1f;

    public TouchAction OnSwipeUp;
    public TouchAction OnSwipeDown;
    public TouchAction OnSwipeRight;
    public TouchAction OnSwipeLeft;
    public TouchAction OnTap;
    public TouchAction OnTouchBegin;
    public TouchAction OnTouchMove;
    public TouchAction OnTouchEnd;
    public TouchAction OnTouchHold;

    public Vector2 touchBeginPosition;
    public Vector2 touchBeginMovePosition;
    public Vector2 touchDeltaPosition;
    public Vector2 touchPosition;
    public Vector2 lastTouchHoldPosition;
    public Vector2 previousTouchHoldPosition;
    public float touchDeltaTime;
    public float touchBeginTime;

    /// <summary>Game time of the first swipe step of the current touch; 0 while there was none.</summary>
    public float touchBeginMoveTime;
    public float touchEndTime;

    /// <summary>The begin time plus the frame times of every frame in which the finger moved.</summary>
    public float touchCurrentTime;
    public bool isTouchEnd;
    public bool isTouching;
    public bool isMoving;
    public bool isEnabled = true;

    /// <summary>A begin was seen and its end not yet.</summary>
    public bool isTouchBegin;

    /// <summary>Seconds a finger must rest after moving before hold events start.</summary>
    public float touchHoldTreshold = 0.08f;
    public float lastTouchMoveTime;

    public readonly Queue<Vector2> last5_Position = new(RecentSampleCount + 1);
    public readonly Queue<Vector2> last5_DeltaPosition = new(RecentSampleCount + 1);
    public readonly Queue<float> last5_DeltaTime = new(RecentSampleCount + 1);

    private TouchController()
    {
        OnSwipeUp = DefaultSwipeUp;
        OnSwipeDown = DefaultSwipeDown;
        OnSwipeRight = DefaultSwipeRight;
        OnSwipeLeft = DefaultSwipeLeft;
        OnTap = DefaultTap;
        OnTouchBegin = DefaultTouchBegin;
        OnTouchMove = DefaultTouchMove;
        OnTouchEnd = DefaultTouchEnd;
        OnTouchHold = DefaultTouchHold;
    }

    /// <summary>Drops whatever controller is in <paramref name="slot"/> and puts a fresh one there.</summary>
    public static void Initialize(ref TouchController? slot) => slot = new TouchController();
}
