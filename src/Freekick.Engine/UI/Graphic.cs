namespace Freekick.Engine;

/// <summary>Base of everything a canvas draws: a colour and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rectCache;

    public Color color { get; set; } = Color.white;

    /// <summary>When true the element blocks the pointer (and counts as "pointer over UI").</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The element's rect transform, added on first use when the object has none.</summary>
    public RectTransform rectTransform
    {
        get
        {
            if (rectCache == null)
                rectCache = GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
            return rectCache;
        }
    }

    /// <summary>The colour drawn: <see cref="color"/> tinted by a selectable's transition, if any.</summary>
    internal Color tint { get; set; } = Color.white;

    protected override void OnInstantiated() => rectCache = null;
}
