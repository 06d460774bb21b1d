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

    /// <summary>Lets clips animate the colour channels ("color.r", "color.g", "color.b", "color.a") of a graphic type.</summary>
    private protected static void RegisterAnimatedColor<T>()
        where T : Graphic
    {
        AnimatedProperty.Register<T>("color.r", static g => g.color.r, static (g, v) => g.color = g.color with { r = v });
        AnimatedProperty.Register<T>("color.g", static g => g.color.g, static (g, v) => g.color = g.color with { g = v });
        AnimatedProperty.Register<T>("color.b", static g => g.color.b, static (g, v) => g.color = g.color with { b = v });
        AnimatedProperty.Register<T>("color.a", static g => g.color.a, static (g, v) => g.color = g.color with { a = v });
    }
}
