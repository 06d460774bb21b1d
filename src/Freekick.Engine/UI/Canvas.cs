using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The root of a screen-space UI. Its children are laid out in canvas units: the canvas is
/// <see cref="referenceResolution"/> tall and as wide as the window's shape allows, and one unit is
/// <see cref="scaleFactor"/> pixels, so the UI scales with the window height. Canvases with a higher
/// <see cref="sortingOrder"/> draw on top and are hit first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Vector2 referenceResolution { get; set; } = new(1080f, 1920f);

    public int sortingOrder { get; set; }

    /// <summary>
    /// How much larger than laid out every canvas is drawn (a player's choice of menu size, 1 as designed):
    /// at 1.1 a unit takes 10 % more pixels and the canvas holds 10 % fewer units.
    /// </summary>
    public static float uiScale { get; set => field = Math.Clamp(float.IsNaN(value) ? 1f : value, 0.5f, 2f); } = 1f;

    /// <summary>Window pixels per canvas unit.</summary>
    public float scaleFactor => Math.Max(1, Screen.height) / Math.Max(1f, referenceResolution.Y) * uiScale;

    /// <summary>The canvas area in canvas units (origin bottom-left).</summary>
    public Vector2 size => new(Math.Max(1, Screen.width) / scaleFactor, Math.Max(1, Screen.height) / scaleFactor);

    protected internal override void OnEngineEnable()
    {
        base.OnEngineEnable();
        UIRegistry.AddCanvas(this);
    }

    protected internal override void OnEngineDisable()
    {
        base.OnEngineDisable();
        UIRegistry.RemoveCanvas(this);
    }
}
