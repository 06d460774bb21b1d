namespace Freekick.Game.UI;

/// <summary>
/// Shrinks its element as one (through its scale) whenever it is wider than its parent, and gives it back
/// its own size when there is room. A row laid out at fixed distances keeps its gaps at every menu size:
/// a larger menu size leaves the canvas fewer units across, and the row then stops growing at the
/// screen's edges instead of pushing its parts into one another.
/// </summary>
public sealed class FitParentWidth : Behaviour
{
    protected override void LateUpdate()
    {
        if (!TryGetComponent<RectTransform>(out var rect) || transform.parent?.GetComponent<RectTransform>() is not { } parent)
            return;
        var width = rect.rect.width;
        var room = parent.rect.width;
        if (width <= 0f || room <= 0f)
            return;
        var fit = Math.Min(1f, room / width);
        var scale = transform.localScale;
        if (scale.X != fit || scale.Y != fit)
            transform.localScale = new Vector3(fit, fit, scale.Z);
    }
}
