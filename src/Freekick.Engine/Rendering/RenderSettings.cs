namespace Freekick.Engine;

/// <summary>Scene-wide lighting and fog read by the renderer every frame.</summary>
public static class RenderSettings
{
    static RenderSettings() => EngineLoop.RegisterStaticReset(Reset);

    public static bool fog { get; set; }

    public static Color fogColor { get; set; } = new(0.75f, 0.82f, 0.9f);

    /// <summary>Linear fog: no fog nearer than the start, full fog colour at the end (metres from the camera).</summary>
    public static float fogStartDistance { get; set; } = 40f;

    public static float fogEndDistance { get; set; } = 200f;

    /// <summary>Light every lit surface receives regardless of its facing.</summary>
    public static Color ambientLight { get; set; } = new(0.4f, 0.42f, 0.46f);

    /// <summary>Sky colour straight up, for cameras that clear to the sky.</summary>
    public static Color skyTopColor { get; set; } = new(0.24f, 0.47f, 0.82f);

    /// <summary>Sky colour at the horizon (the lower half of the window behind the world).</summary>
    public static Color skyHorizonColor { get; set; } = new(0.68f, 0.8f, 0.93f);

    /// <summary>
    /// Whether the renderer casts real shadows from the main light. The desktop renderer draws none, so
    /// shadow stand-ins (blob sprites) show everywhere.
    /// </summary>
    public static bool mainLightShadows { get; set; }

    internal static void Reset()
    {
        mainLightShadows = false;
        skyTopColor = new Color(0.24f, 0.47f, 0.82f);
        skyHorizonColor = new Color(0.68f, 0.8f, 0.93f);
        fog = false;
        fogColor = new Color(0.75f, 0.82f, 0.9f);
        fogStartDistance = 40f;
        fogEndDistance = 200f;
        ambientLight = new Color(0.4f, 0.42f, 0.46f);
    }
}
