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
            WalkChildren(ref visitor, canvas.transform, root, scale);
        }
    }

    private static void WalkChildren<TVisitor>(ref TVisitor visitor, Transform parent, Rect parentRect, float scale)
        where TVisitor : IUIVisitor
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeSelf)
                continue;
            var r = parentRect;
            if (child.TryGetComponent<RectTransform>(out var rt))
            {
                r = rt.Layout(parentRect);
                rt.screenRect = new Rect(r.x * scale, r.y * scale, r.width * scale, r.height * scale);
            }
            if (child.TryGetComponent<Graphic>(out var graphic) && graphic.enabled)
                visitor.Visit(graphic, new Rect(r.x * scale, r.y * scale, r.width * scale, r.height * scale), scale);
            WalkChildren(ref visitor, child, r, scale);
        }
    }
}
