namespace Freekick.Engine;

/// <summary>
/// A coloured rectangle, optionally with a sprite. A filled image shows only <see cref="fillAmount"/> of
/// itself: from the left (or right with <see cref="fillOrigin"/> 1), from the bottom (or top), or as a
/// clockwise sweep from the top.
/// </summary>
public sealed class Image : Graphic
{
    static Image() => RegisterAnimatedColor<Image>();

    private float fill = 1f;

    public Sprite? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 = left/bottom, 1 = right/top.</summary>
    public int fillOrigin { get; set; }

    public float fillAmount { get => fill; set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>Rounded corner radius in canvas units (0 = square).</summary>
    public float cornerRadius { get; set; }
}
