namespace Freekick.Game.Race;

/// <summary>
/// A label of the screen's canvas kept where the main camera shows a point of the world (the race's
/// point pop-ups and the ×2 bubble's sign): the canvas lies on the screen, so each frame the label is moved
/// to the point's projection, takes its anchor's scale, and is hidden while the point is behind the camera.
/// </summary>
public sealed class WorldLabel : Behaviour
{
    /// <summary>The label on the canvas that follows this object.</summary>
    public RectTransform? label;

    protected override void LateUpdate()
    {
        if (label == null)
            return;
        var shown = Place(label, transform.position);
        label.gameObject.SetActive(shown && gameObject.activeInHierarchy);
        if (shown)
            label.transform.localScale = transform.localScale;
    }

    protected override void OnDisable()
    {
        if (label != null)
            label.gameObject.SetActive(false);
    }

    /// <summary>Puts <paramref name="rect"/> where the main camera shows <paramref name="world"/>; false when that is behind the camera.</summary>
    public static bool Place(RectTransform rect, Vector3 world)
    {
        if (Camera.main is not { } camera || rect.GetComponentInParent<Canvas>() is not { } canvas)
            return false;
        var p = camera.WorldToScreenPoint(world);
        if (p.Z <= 0f)
            return false;
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.anchoredPosition = new Vector2(p.X, p.Y) / canvas.scaleFactor;
        return true;
    }
}
