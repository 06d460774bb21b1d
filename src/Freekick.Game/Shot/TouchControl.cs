namespace Freekick.Game.Shot;

/// <summary>
/// The one live touch layer of a match and its measures. The match controller creates it and steps it
/// first in every frame; everything else subscribes to gestures by <see cref="Type"/>.
/// </summary>
public static partial class TouchControl
{
    public enum Type
    {
        SwipeUp = 0,
        SwipeDown = 1,
        SwipeRight = 2,
        SwipeLeft = 3,
        Tap = 4,
        TouchBegin = 5,
        TouchMove = 6,
        TouchHold = 7,
        TouchEnd = 8,
    }

    /// <summary>The whole-touch speed is read in thousands of pixels per second.</summary>
    private const float MoveSpeedScale = 0.001f;

    public static TouchController? instance;

    static TouchControl() => EngineLoop.RegisterStaticReset(Clean);

    public static void Initialize() => TouchController.Initialize(ref instance);

    public static void Update() => instance?.SelfUpdate();

    public static void Clean() => instance = null;

    public static bool Active => instance is not null;

    public static bool Enabled
    {
        set
        {
            if (instance is not null)
                instance.isEnabled = value;
        }
    }

    public static Vector2 TouchCurrentPosition => instance?.touchPosition ?? Vector2.Zero;

    public static Vector2 TouchBeginPosition => instance?.touchBeginPosition ?? Vector2.Zero;

    public static Vector2 TouchBeginMovePosition => instance?.touchBeginMovePosition ?? Vector2.Zero;

    public static Vector2 TouchDeltaPosition => instance?.touchDeltaPosition ?? Vector2.Zero;

    public static float TimeSinceTouchBegin => Time.time - (instance?.touchBeginTime ?? 0f);

    public static float TimeSinceTouchMove => Time.time - (instance?.touchBeginMoveTime ?? 0f);

    public static bool IsTouching => instance?.isTouching ?? false;

    /// <summary>Distance from the first swipe step to the finger, in screen heights.</summary>
    public static float TouchTotalScaledMovement =>
        instance is null ? 0f : (instance.touchPosition - instance.touchBeginMovePosition).Length() / ScreenHeight;

    /// <summary>Distance from the touch begin to the finger, in screen heights.</summary>
    public static float TouchTotalScaledDifference =>
        instance is null ? 0f : (instance.touchPosition - instance.touchBeginPosition).Length() / ScreenHeight;

    /// <summary>
    /// Whole pixels moved since the begin, in thousands, per second of moving time. A touch that has not
    /// moved yet has no moving time and reads 0 rather than a division by zero.
    /// </summary>
    public static float TouchTotalMoveSpeed
    {
        get
        {
            if (instance is null)
                return 0f;
            var movingSeconds = instance.touchCurrentTime - instance.touchBeginTime;
            if (movingSeconds <= 0f)
                return 0f;
            var pixels = MathF.Truncate((instance.touchPosition - instance.touchBeginPosition).Length());
            return pixels * MoveSpeedScale / movingSeconds;
        }
    }

    /// <summary>Speed over the last five samples in screen heights per second; 0 once they have drained.</summary>
    public static float TouchScaledMoveSpeedBasedOnLast5
    {
        get
        {
            if (instance is null || instance.last5_DeltaPosition.Count == 0)
                return 0f;
            var moved = Vector2.Zero;
            foreach (var delta in instance.last5_DeltaPosition)
                moved += delta;
            var seconds = 0f;
            foreach (var step in instance.last5_DeltaTime)
                seconds += step;
            return seconds <= 0f ? 0f : moved.Length() / seconds / ScreenHeight;
        }
    }

    public static Vector2 TouchPositionBeginOfLast5 =>
        instance is null || instance.last5_Position.Count == 0 ? Vector2.Zero : instance.last5_Position.Peek();

    /// <summary>The world point under <paramref name="screenPosition"/> at <paramref name="worldZdifference"/> metres from the main camera.</summary>
    public static Vector3 GetWorldPointFromScreen(Vector2 screenPosition, float worldZdifference)
    {
        var camera = Camera.main;
        return camera is null ? Vector3.Zero : camera.ScreenToWorldPoint(new Vector3(screenPosition, worldZdifference));
    }

    private static float ScreenHeight => Math.Max(1, Screen.height);
}
