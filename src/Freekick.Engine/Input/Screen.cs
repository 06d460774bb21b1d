namespace Freekick.Engine;

/// <summary>The window's size in pixels, the safe area for UI, and the pixel density. The host sets them.</summary>
public static class Screen
{
    private const int DefaultWidth = 1080;
    private const int DefaultHeight = 1920;

    public static int width { get; private set; } = DefaultWidth;

    public static int height { get; private set; } = DefaultHeight;

    /// <summary>The part of the screen not covered by notches or system bars, from the lower-left corner.</summary>
    public static Rect safeArea { get; private set; } = new(0, 0, DefaultWidth, DefaultHeight);

    public static float dpi { get; private set; } = 160f;

    /// <summary>Sets the screen; the safe area defaults to the whole screen. Sizes below 1 pixel are refused.</summary>
    public static void Configure(int screenWidth, int screenHeight, Rect? safe = null, float? pixelsPerInch = null)
    {
        if (screenWidth < 1 || screenHeight < 1)
        {
            Debug.LogWarning($"Screen size {screenWidth}x{screenHeight} ignored; it stays {width}x{height}.");
            return;
        }
        width = screenWidth;
        height = screenHeight;
        safeArea = safe ?? new Rect(0, 0, screenWidth, screenHeight);
        if (pixelsPerInch is > 0f)
            dpi = pixelsPerInch.Value;
    }

    internal static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        safeArea = new Rect(0, 0, DefaultWidth, DefaultHeight);
        dpi = 160f;
    }
}
