using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Finds the topmost UI element under a screen point (pixels from the bottom-left): the last one drawn
/// whose rectangle holds the point and that catches the pointer. This answers "is the pointer over UI"
/// for the touch layer, and tells the UI pointer which control was pressed.
/// </summary>
public static class UIHitTest
{
    private struct Finder : IUIVisitor
    {
        public Vector2 point;
        public Graphic? hit;

        public void Visit(Graphic graphic, Rect screenRect, float scale)
        {
            if (graphic.raycastTarget && graphic.isActiveAndEnabled && Contains(screenRect, point))
                hit = graphic;
        }
    }

    /// <summary>The topmost pointer-catching graphic at <paramref name="screenPoint"/>, or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        var finder = new Finder { point = screenPoint };
        CanvasWalker.Walk(ref finder);
        return finder.hit;
    }

    public static bool IsOverUI(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>The interactable control that takes a press on <paramref name="graphic"/>: its own or its nearest parent's.</summary>
    internal static Selectable? SelectableOf(Graphic graphic)
    {
        for (var t = graphic.transform; t != null; t = t.parent)
        {
            if (t.TryGetComponent<Selectable>(out var s) && s.isActiveAndEnabled)
                return s.interactable ? s : null;
        }
        return null;
    }

    /// <summary>
    /// Whether the rectangle holds the point, edges included. An empty rectangle holds nothing: an element
    /// scaled to nothing (a pop-up waiting at scale 0) would otherwise catch presses on its pivot.
    /// </summary>
    internal static bool Contains(Rect r, Vector2 p) =>
        r.width > 0f && r.height > 0f && p.X >= r.x && p.X <= r.x + r.width && p.Y >= r.y && p.Y <= r.y + r.height;
}
