namespace Freekick.Engine;

/// <summary>
/// The frame clock. Scaled time advances by min(frame, maximumDeltaTime) × timeScale each frame; unscaled
/// and real time by the frame's real length. Inside a fixed step, time and deltaTime report the fixed
/// clock and fixedDeltaTime. Sums are kept in double so that long sessions do not drift.
/// </summary>
/// <remarks>
/// realtimeSinceStartup is the real time at the start of the current frame, summed from the frame lengths
/// the host measures, so that headless runs and tests are reproducible.
/// </remarks>
public static class Time
{
    internal const double TimeEpsilon = 1e-6;
    private const float MinimumFixedDeltaTime = 0.0001f;

    private static double timeValue;
    private static double fixedTimeValue;
    private static double unscaledTimeValue;
    private static double realtimeValue;
    private static float deltaTimeValue;
    private static float unscaledDeltaTimeValue;
    private static float timeScaleValue = 1f;
    private static float fixedDeltaTimeValue = 0.02f;
    private static float maximumDeltaTimeValue = 1f / 3f;

    /// <summary>Scaled seconds since start (the fixed clock inside a fixed step).</summary>
    public static float time => (float)timeAsDouble;

    public static double timeAsDouble => inFixedTimeStep ? fixedTimeValue : timeValue;

    /// <summary>Scaled seconds of this frame (fixedDeltaTime inside a fixed step).</summary>
    public static float deltaTime => inFixedTimeStep ? fixedDeltaTimeValue : deltaTimeValue;

    public static float unscaledTime => (float)unscaledTimeValue;

    public static float unscaledDeltaTime => unscaledDeltaTimeValue;

    public static float realtimeSinceStartup => (float)realtimeValue;

    public static double realtimeSinceStartupAsDouble => realtimeValue;

    /// <summary>Frames begun since start; the first frame is 1.</summary>
    public static int frameCount { get; private set; }

    public static bool inFixedTimeStep { get; private set; }

    public static float fixedTime => (float)fixedTimeValue;

    public static float fixedUnscaledDeltaTime => timeScaleValue > 0f ? fixedDeltaTimeValue / timeScaleValue : fixedDeltaTimeValue;

    /// <summary>Speed of game time; 0 pauses it (and the fixed steps). Negative values are refused.</summary>
    public static float timeScale
    {
        get => timeScaleValue;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Debug.LogWarning($"Time.timeScale cannot be {value}; it stays {timeScaleValue}.");
                return;
            }
            timeScaleValue = value;
        }
    }

    /// <summary>Length of a fixed step in scaled seconds (default 0.02); at least 0.0001.</summary>
    public static float fixedDeltaTime
    {
        get => fixedDeltaTimeValue;
        set
        {
            if (!float.IsFinite(value) || value < MinimumFixedDeltaTime)
            {
                Debug.LogWarning($"Time.fixedDeltaTime cannot be {value}; using {Math.Max(MinimumFixedDeltaTime, fixedDeltaTimeValue)}.");
                if (float.IsFinite(value) && value > 0f)
                    fixedDeltaTimeValue = MinimumFixedDeltaTime;
                return;
            }
            fixedDeltaTimeValue = value;
        }
    }

    /// <summary>The longest frame the game clock accepts (default 1/3 s), so a stall does not jump the game.</summary>
    public static float maximumDeltaTime
    {
        get => maximumDeltaTimeValue;
        set
        {
            if (!(value > 0f))
            {
                Debug.LogWarning($"Time.maximumDeltaTime cannot be {value}; it stays {maximumDeltaTimeValue}.");
                return;
            }
            maximumDeltaTimeValue = value;
        }
    }

    internal static void BeginFrame(float frameSeconds)
    {
        if (!float.IsFinite(frameSeconds) || frameSeconds < 0f)
            frameSeconds = 0f;
        frameCount++;
        unscaledDeltaTimeValue = frameSeconds;
        unscaledTimeValue += frameSeconds;
        realtimeValue += frameSeconds;
        deltaTimeValue = Math.Min(frameSeconds, maximumDeltaTimeValue) * timeScaleValue;
        timeValue += deltaTimeValue;
    }

    /// <summary>Starts the next fixed step if the fixed clock lags the frame clock by a whole step.</summary>
    internal static bool TryBeginFixedStep()
    {
        if (fixedTimeValue + fixedDeltaTimeValue > timeValue + TimeEpsilon)
            return false;
        fixedTimeValue += fixedDeltaTimeValue;
        inFixedTimeStep = true;
        return true;
    }

    internal static void EndFixedStep() => inFixedTimeStep = false;

    /// <summary>How far the frame clock has run past the last fixed step, as a share of a step in [0, 1].</summary>
    internal static float fixedStepFraction => Math.Clamp((float)((timeValue - fixedTimeValue) / fixedDeltaTimeValue), 0f, 1f);

    internal static void Reset()
    {
        timeValue = fixedTimeValue = unscaledTimeValue = realtimeValue = 0;
        deltaTimeValue = unscaledDeltaTimeValue = 0f;
        timeScaleValue = 1f;
        fixedDeltaTimeValue = 0.02f;
        maximumDeltaTimeValue = 1f / 3f;
        frameCount = 0;
        inFixedTimeStep = false;
    }
}
