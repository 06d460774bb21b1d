using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>The on-screen finger trail: a full-screen layer over the game, under its captions and menus, with one segment template.</summary>
public static class FingerTrail
{
    public const int SortingOrder = 95;
    public static readonly Color SegmentColor = new(1f, 1f, 1f, 0.8f);
    public const float Width = 9f;

    public static CanvasLineRenderer Build()
    {
        var canvas = UIFactory.Canvas("Finger Trail Canvas", SortingOrder);
        var layer = new GameObject("Finger Trail");
        layer.transform.SetParent(canvas.transform, false);
        layer.AddComponent<RectTransform>().Stretch();
        var segment = UIFactory.Image("Segment", layer.transform, SegmentColor);
        // Drawn only: the trail must never take the touch it follows.
        segment.raycastTarget = false;
        segment.cornerRadius = Width * 0.5f;
        var rect = segment.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        // Laid from its bottom middle: the segment starts at the last point and reaches toward the finger.
        rect.pivot = new Vector2(0.5f, 0f);
        var trail = layer.AddComponent<CanvasLineRenderer>();
        trail.lineWidth = Width;
        return trail;
    }
}
