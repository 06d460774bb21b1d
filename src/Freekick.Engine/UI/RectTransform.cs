using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Placement of a UI element inside its parent's rectangle, in canvas units with y up. The anchors are
/// fractions of the parent's rectangle; the element is the anchor rectangle grown by <see cref="sizeDelta"/>,
/// its <see cref="pivot"/> placed at the anchor point plus <see cref="anchoredPosition"/>. The object's
/// transform scale (x, y) scales the element and everything under it (texts too) about its pivot, so a
/// panel grows in or shrinks away as one. Rotation is not applied to UI.
/// </summary>
public sealed class RectTransform : Component
{
    // Clips may move an element: "anchoredPosition.x" and "anchoredPosition.y".
    static RectTransform()
    {
        AnimatedProperty.Register<RectTransform>("anchoredPosition.x", static r => r.anchoredPosition.X,
            static (r, v) => r.anchoredPosition = r.anchoredPosition with { X = v });
        AnimatedProperty.Register<RectTransform>("anchoredPosition.y", static r => r.anchoredPosition.Y,
            static (r, v) => r.anchoredPosition = r.anchoredPosition with { Y = v });
    }

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 anchoredPosition { get; set; }

    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The element's rectangle relative to its pivot, in canvas units (as last laid out).</summary>
    public Rect rect { get; private set; }

    /// <summary>Where the pivot was last laid out, in the parent's canvas units.</summary>
    internal Vector2 pivotPoint { get; private set; }

    /// <summary>The element's rectangle before its own scale, in the parent's canvas units (as last laid out).</summary>
    internal Rect unscaledRect => new(pivotPoint.X + rect.x, pivotPoint.Y + rect.y, rect.width, rect.height);

    /// <summary>Where the element was last drawn, in window pixels from the bottom-left.</summary>
    public Rect screenRect { get; internal set; }

    /// <summary>Anchors on the parent's corners with no margins: the element fills its parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) regardless of the anchors, as editors do.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size, Vector2 parentSize)
    {
        var anchorSpan = (anchorMax - anchorMin) * parentSize;
        sizeDelta = axis == 0 ? sizeDelta with { X = size - anchorSpan.X } : sizeDelta with { Y = size - anchorSpan.Y };
    }

    /// <summary>Lays this element out inside <paramref name="parent"/> (canvas units) and returns its rectangle there.</summary>
    internal Rect Layout(Rect parent)
    {
        var lo = new Vector2(parent.x + parent.width * anchorMin.X, parent.y + parent.height * anchorMin.Y);
        var hi = new Vector2(parent.x + parent.width * anchorMax.X, parent.y + parent.height * anchorMax.Y);
        var size = hi - lo + sizeDelta;
        var pivotPoint = Vector2.Lerp(lo, hi, pivot) + anchoredPosition;
        var scale = transform.localScale;
        var scaled = new Vector2(size.X * scale.X, size.Y * scale.Y);
        rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        this.pivotPoint = pivotPoint;
        return new Rect(pivotPoint.X - scaled.X * pivot.X, pivotPoint.Y - scaled.Y * pivot.Y, scaled.X, scaled.Y);
    }
}
