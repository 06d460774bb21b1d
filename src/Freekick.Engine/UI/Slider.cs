/*
 * Turns pointer positions, or values set by code, into one clamped number and moves the fill and
 * handle anchors to match. Presses and drags become a fraction of the on-screen width, which goes
 * through the value setter. Every change ends in Set, which stores the number, refreshes the
 * anchors and only then notifies listeners.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along the
/// control's width (left = minimum). The fill rectangle's right anchor and the handle's anchors follow it.
/// </summary>
public sealed class Slider : Selectable
{
    private float current;

    /// <summary>
    /// Re-clamps the current value to the new bound without raising onValueChanged.
    /// </summary>
    public float minValue { get; set { field = value; Set(current, false); } }

    public float maxValue { get; set { field = value; Set(current, false); } } = 1f;

    public bool wholeNumbers { get; set; }

    public RectTransform? fillRect { get; set; }

    public RectTransform? handleRect { get; set; }

    [field: NonSerialized]
    public UIEvent<float> onValueChanged { get; } = new();

    public float value { get => current; set => Set(value, true); }

    public float normalizedValue
    {
        get => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private protected override void OnPress(Vector2 screen) => FollowPointer(screen);

    private protected override void OnDrag(Vector2 screen) => FollowPointer(screen);

    private void FollowPointer(Vector2 screen)
    {
        // Both are window pixels; the width is zero before the first layout, so the check avoids
        // dividing by it.
        var r = screenRect;
        if (r.width > 0f)
            normalizedValue = (screen.X - r.x) / r.width;
    }

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v))
            return;
        // Math.Clamp throws when min exceeds max, which happens if minValue becomes 5 while
        // maxValue is still 1.
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers)
            v = MathF.Round(v);
        var changed = v != current;
        current = v;
        // Runs even when the value is unchanged, since new bounds shift its fraction.
        UpdateVisuals();
        if (changed && notify)
            onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var t = normalizedValue;
        if (fillRect != null)
            fillRect.anchorMax = fillRect.anchorMax with { X = t };
        if (handleRect != null)
        {
            handleRect.anchorMin = handleRect.anchorMin with { X = t };
            handleRect.anchorMax = handleRect.anchorMax with { X = t };
        }
    }
}
