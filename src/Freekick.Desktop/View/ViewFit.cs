using System.Numerics;

namespace Freekick.Desktop.View;

/// <summary>
/// Where the game's portrait view sits in the window: the largest rectangle of the view's aspect that fits,
/// centred, with bars on the sides (a landscape window) or above and below (a taller one). The view is drawn
/// pixel for pixel at this size, so the engine's screen is <see cref="Width"/> × <see cref="Height"/> and a
/// window point maps to the view by its offset alone.
/// </summary>
/// <param name="X">Left edge in window pixels from the window's left.</param>
/// <param name="Y">Top edge in window pixels from the window's top.</param>
internal readonly record struct ViewFit(int X, int Y, int Width, int Height)
{
    /// <summary>The game is laid out for a 9 : 16 portrait phone screen (the UI's 1080 × 1920 reference).</summary>
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public static ViewFit For(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width, height;
        if ((long)windowWidth * AspectHeight > (long)windowHeight * AspectWidth)
        {
            height = windowHeight;
            width = Math.Clamp((int)MathF.Round(windowHeight * (float)AspectWidth / AspectHeight), 1, windowWidth);
        }
        else
        {
            width = windowWidth;
            height = Math.Clamp((int)MathF.Round(windowWidth * (float)AspectHeight / AspectWidth), 1, windowHeight);
        }
        return new ViewFit((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// A window point (raylib's, from the top-left) as a point of the view in the engine's screen frame (from the
    /// bottom-left). A finger that strays onto a bar is held at the view's edge, so a drag stays one drag.
    /// </summary>
    public Vector2 WindowToView(Vector2 window) =>
        new(Math.Clamp(window.X - X, 0f, Width), Math.Clamp(Y + Height - window.Y, 0f, Height));

    /// <summary>A point of the view (engine frame, from the bottom-left) in window pixels from the top-left.</summary>
    public Vector2 ViewToWindow(Vector2 view) => new(X + view.X, Y + Height - view.Y);
}
