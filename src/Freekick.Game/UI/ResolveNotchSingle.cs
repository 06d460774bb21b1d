namespace Freekick.Game.UI;

/// <summary>
/// Moves a panel down out of a notch: on enable it takes the screen's safe area and shifts the panel by the
/// safe area's offset from the top, logging what it applied.
/// </summary>
public sealed class ResolveNotchSingle : Behaviour
{
    protected override void OnEnable()
    {
        if (!TryGetComponent<RectTransform>(out var rect))
            return;
        var safe = Screen.safeArea;
        var position = rect.anchoredPosition;
        rect.anchoredPosition = new Vector2(position.X, -safe.y - position.Y);
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
            name, safe.x, safe.y, safe.width, safe.height, Screen.width, Screen.height));
    }
}
