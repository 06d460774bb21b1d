namespace Freekick.Game.UI;

/// <summary>
/// The settings a desktop player expects beyond the phone's: fullscreen or a window, the size of the menus,
/// and less motion (no camera shake, quicker panels and fades). Each is stored at once; the window follows
/// <see cref="fullscreen"/> within a frame, and the canvases read the scale every frame.
/// </summary>
public static class DesktopSettings
{
    public const string FullscreenKey = "Fullscreen";
    public const string UiScaleKey = "UIScale";
    public const string ReduceMotionKey = "ReduceMotion";

    /// <summary>The menu sizes offered, smallest first; the middle one is the layout as drawn.</summary>
    public static readonly float[] UiScales = [0.9f, 1f, 1.1f];
    public const int DefaultUiScale = 1;

    /// <summary>Panels and the view's fades come and go this many times faster with less motion.</summary>
    public const float ReducedMotionSpeed = 2.5f;

    /// <summary>The speed panels and fades play at: quicker with less motion.</summary>
    public static float MotionSpeed => reduceMotion ? ReducedMotionSpeed : 1f;

    static DesktopSettings() => EngineLoop.RegisterStaticReset(Reset);

    public static bool fullscreen { get; private set; }

    public static int uiScaleIndex { get; private set; } = DefaultUiScale;

    public static bool reduceMotion { get; private set; }

    /// <summary>Reads the stored choices (the command line's --fullscreen wins over the stored window mode).</summary>
    public static void Load(bool fullscreenAsked)
    {
        fullscreen = fullscreenAsked || PlayerPrefs.GetInt(FullscreenKey, 0) == 1;
        uiScaleIndex = Math.Clamp(PlayerPrefs.GetInt(UiScaleKey, DefaultUiScale), 0, UiScales.Length - 1);
        reduceMotion = PlayerPrefs.GetInt(ReduceMotionKey, 0) == 1;
        Canvas.uiScale = UiScales[uiScaleIndex];
    }

    public static void SetFullscreen(bool on)
    {
        fullscreen = on;
        PlayerPrefs.SetInt(FullscreenKey, on ? 1 : 0);
    }

    public static void SetUiScale(int index)
    {
        uiScaleIndex = Math.Clamp(index, 0, UiScales.Length - 1);
        Canvas.uiScale = UiScales[uiScaleIndex];
        PlayerPrefs.SetInt(UiScaleKey, uiScaleIndex);
    }

    public static void SetReduceMotion(bool on)
    {
        reduceMotion = on;
        PlayerPrefs.SetInt(ReduceMotionKey, on ? 1 : 0);
    }

    private static void Reset()
    {
        fullscreen = false;
        uiScaleIndex = DefaultUiScale;
        reduceMotion = false;
    }
}
