namespace Freekick.Game.Core;

/// <summary>
/// Slow motion: eases the global time scale toward a target and back, for example while the ball flies at
/// a tutorial goalkeeper. The easing runs on the scene's <see cref="TimeController"/>.
/// </summary>
public static class TimeControl
{
    /// <summary>How a new request meets an easing that is still running.</summary>
    public enum ControlType
    {
        /// <summary>Dropped while another easing runs.</summary>
        StartIfNotWorking = 0,

        /// <summary>Waits for the running easing to finish, then runs.</summary>
        AddToQueue = 1,

        /// <summary>Stops the running easing and takes its place.</summary>
        Immediate = 2,
    }

    /// <summary>The live controller of the scene.</summary>
    public static TimeController? instance;

    static TimeControl() => EngineLoop.RegisterStaticReset(() => instance = null);

    /// <summary>Eases the time scale toward <paramref name="timeScale"/> at <paramref name="speed"/> per second of scaled time.</summary>
    public static void SmoothChangeTimeScale(float timeScale, float speed, ControlType type)
    {
        if (instance != null)
            instance.Request(timeScale, speed, type);
    }

    /// <summary>Eases back to normal time.</summary>
    public static void Normalize(float speed, ControlType type) => SmoothChangeTimeScale(1f, speed, type);
}
