using System.Numerics;

namespace Freekick.Engine;

/// <summary>Receives UI elements in drawing order with their rectangles in window pixels.</summary>
internal interface IUIVisitor
{
    void Visit(Graphic graphic, Rect screenRect, float scale);
}

/// <summary>
/// Walks the active canvases back to front, laying out every rect transform on the way down, so drawing
/// and hit testing see the same rectangles. Later siblings are drawn over earlier ones.
/// </summary>
internal static class CanvasWalker
{
    public static void Walk<TVisitor>(ref TVisitor visitor)
        where TVisitor : IUIVisitor
    {
        UIRegistry.SortIfNeeded();
        var canvases = UIRegistry.canvases;
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            if (!canvas.isActiveAndEnabled)
                continue;
            var scale = canvas.scaleFactor;
            var size = canvas.size;
            var root = new Rect(0f, 0f, size.X, size.Y);
            WalkChildren(ref visitor, canvas.transform, root, new Scaling(Vector2.Zero, Vector2.One, scale));
        }
    }

    /// <summary>
    /// From an element's own canvas units to window pixels: the scales of the elements above it, each about
    /// its pivot, then the canvas's pixels per unit.
    /// </summary>
    private readonly record struct Scaling(Vector2 origin, Vector2 factor, float pixels)
    {
        public Rect ToScreen(Rect r) => new(
            (origin.X + factor.X * r.x) * pixels, (origin.Y + factor.Y * r.y) * pixels,
            factor.X * r.width * pixels, factor.Y * r.height * pixels);

        /// <summary>This scaling followed by a scale of <paramref name="s"/> about <paramref name="pivot"/> (inside it).</summary>
        public Scaling About(Vector2 pivot, Vector2 s) => new(origin + factor * (pivot - s * pivot), factor * s, pixels);
    }

    private static void WalkChildren<TVisitor>(ref TVisitor visitor, Transform parent, Rect parentRect, Scaling scaling)
        where TVisitor : IUIVisitor
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeSelf)
                continue;
            var inner = parentRect;
            var screen = scaling.ToScreen(parentRect);
            var childScaling = scaling;
            if (child.TryGetComponent<RectTransform>(out var rt))
            {
                screen = scaling.ToScreen(rt.Layout(parentRect));
                rt.screenRect = screen;
                var own = child.localScale;
                childScaling = scaling.About(rt.pivotPoint, new Vector2(own.X, own.Y));
                inner = rt.unscaledRect;
            }
            if (child.TryGetComponent<Graphic>(out var graphic) && graphic.enabled)
                visitor.Visit(graphic, screen, childScaling.pixels * Math.Abs(childScaling.factor.Y));
            WalkChildren(ref visitor, child, inner, childScaling);
        }
    }
}
