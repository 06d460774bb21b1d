using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Keeps its rect transform inside the screen's safe area (notches, rounded corners) by setting its anchors
/// to the safe rectangle's fractions of the screen every frame; put it on a full-screen panel.
/// </summary>
public sealed class SafeArea : Behaviour
{
    protected override void Update() => Apply();

    /// <summary>Applies the current safe area now (also done every frame).</summary>
    public void Apply()
    {
        if (!TryGetComponent<RectTransform>(out var rt))
            return;
        float w = Math.Max(1, Screen.width), h = Math.Max(1, Screen.height);
        var safe = Screen.safeArea;
        if (safe.width <= 0f || safe.height <= 0f)
            safe = new Rect(0f, 0f, w, h);
        rt.anchorMin = new Vector2(Math.Clamp(safe.x / w, 0f, 1f), Math.Clamp(safe.y / h, 0f, 1f));
        rt.anchorMax = new Vector2(Math.Clamp((safe.x + safe.width) / w, 0f, 1f), Math.Clamp((safe.y + safe.height) / h, 0f, 1f));
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
    }
}
