namespace Freekick.Engine;

/// <summary>
/// Glyph widths of the font texts are drawn in, so layout (wrapping, alignment, link areas) happens on
/// the engine side and matches what the host draws. Headless runs use <see cref="FixedFontMetrics"/>.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Horizontal advance of <paramref name="c"/> at a font size (line height) of <paramref name="size"/>.</summary>
    float Advance(char c, float size);
}

/// <summary>Every glyph half as wide as the font size; stands in for a real font without a window.</summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public float Advance(char c, float size) => c == '\n' ? 0f : size * 0.5f;
}
