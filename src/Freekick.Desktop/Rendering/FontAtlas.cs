using System.Numerics;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// The game's TrueType font rasterised once at a large size and scaled down when drawn, with its glyph
/// advances in a table so layout and drawing agree and allocate nothing. Without the font file, raylib's
/// built-in font is used and a warning logged.
/// </summary>
internal sealed class FontAtlas : IFontMetrics, IDisposable
{
    public const string FontFile = "fonts/DejaVuSans-Bold.ttf";
    private const int BakeSize = 64;
    private const int TableSize = 0x0460; // Latin, Greek and basic Cyrillic

    /// <summary>
    /// Dashes, quotes, bullet, ellipsis, euro and trade mark, beyond the table; and the symbols the menus use
    /// as button icons and the race's announcements (arrows, the turning arrow of try again, the goal frame,
    /// the flag, the star, the disc, the diamond, the list, the gear, the tick and the cross).
    /// </summary>
    private static readonly int[] Extras =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
        0x2192, 0x21BB, 0x21C4, 0x21C5, 0x2293, 0x25B6, 0x25C0, 0x25C6, 0x25CF, 0x2605, 0x2630, 0x2691, 0x2699, 0x2714, 0x2716,
    ];

    private readonly float[] advances = new float[TableSize];
    private readonly Dictionary<int, float> extraAdvances = [];
    private readonly bool owned;

    public FontAtlas(string? assetsFolder)
    {
        var path = assetsFolder is null ? null : Path.Combine(assetsFolder, FontFile);
        if (path is not null && File.Exists(path))
        {
            var codepoints = new int[TableSize - 32 + Extras.Length];
            for (var i = 0; i < TableSize - 32; i++)
                codepoints[i] = i + 32;
            Extras.CopyTo(codepoints, TableSize - 32);
            font = Raylib.LoadFontEx(path, BakeSize, codepoints, codepoints.Length);
            owned = font.GlyphCount > 0;
            if (owned)
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        if (!owned)
        {
            Debug.LogWarning($"font '{path ?? FontFile}' not found; texts use the built-in bitmap font");
            font = Raylib.GetFontDefault();
        }
        for (var c = 0; c < TableSize; c++)
            advances[c] = MeasureGlyph(c) / font.BaseSize;
        foreach (var c in Extras)
            extraAdvances[c] = MeasureGlyph(c) / font.BaseSize;
    }

    public Font font { get; }

    public float Advance(char c, float size) => c == '\n' ? 0f : size * (c < TableSize ? advances[c]
        : extraAdvances.TryGetValue(c, out var a) ? a : advances['?']);

    /// <summary>Draws one character with its cell's top-left at <paramref name="topLeft"/> (raylib pixels).</summary>
    public void Draw(char c, Vector2 topLeft, float size, Raylib_cs.Color color)
    {
        if (c is ' ' or '\n' or '\r' or '\t')
            return;
        Gpu.DrawTextCodepoint(font, c < TableSize || extraAdvances.ContainsKey(c) ? c : '?', topLeft, size, color);
    }

    public void Dispose()
    {
        if (owned)
            Raylib.UnloadFont(font);
    }

    private unsafe float MeasureGlyph(int codepoint)
    {
        if (codepoint < 32)
            return 0f;
        var index = Raylib.GetGlyphIndex(font, codepoint);
        var glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }
}
