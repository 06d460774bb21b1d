/*
 * Holds a colour as four plain floats and supplies the arithmetic, comparison and text conversion
 * around it. Nothing is clamped on construction or by the operators, so values outside 0..1 pass
 * straight through. Text enters through TryParseHtml, which hands anything starting with '#' to
 * TryParseHex and matches the rest against the named constants; both report failure by returning
 * false.
 */
using System.Globalization;

namespace Freekick.Engine;

/// <summary>A linear RGBA colour with components in 0..1 (values above 1 are allowed for bright effects).</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    /// <summary>
    /// Alpha defaults to opaque only through this constructor; default(Color) has all four
    /// components at zero and so equals clear.
    /// </summary>
    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f);
    /// <summary>
    /// Black with zero alpha, so a Lerp towards it darkens as well as fades; WithAlpha(0f) keeps
    /// the colour channels.
    /// </summary>
    public static Color clear => new(0f, 0f, 0f, 0f);
    public static Color red => new(1f, 0f, 0f);
    public static Color green => new(0f, 1f, 0f);
    public static Color blue => new(0f, 0f, 1f);
    /// <summary>
    /// Not pure (1, 1, 0), so the name "yellow" and "#FFFF00" parse to different colours.
    /// </summary>
    public static Color yellow => new(1f, 0.92f, 0.016f);
    public static Color cyan => new(0f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>Interpolates component-wise; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    /// <summary>The same colour with another alpha.</summary>
    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color operator *(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    /// <summary>
    /// Scales alpha too: white * 0.5f is half-transparent grey, not opaque grey.
    /// </summary>
    public static Color operator *(Color a, float s) => new(a.r * s, a.g * s, a.b * s, a.a * s);

    public static Color operator +(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);

    public static bool operator ==(Color a, Color b) => a.Equals(b);

    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    /// <summary>
    /// Exact comparison without tolerance, so a computed colour can differ from a constant by
    /// rounding alone.
    /// </summary>
    public readonly bool Equals(Color other) => r == other.r && g == other.g && b == other.b && a == other.a;

    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);

    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");

    /// <summary>
    /// Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a basic colour name (white, black, red, green, blue, yellow,
    /// cyan, magenta, grey/gray, clear). Anything else is rejected so a typo in a text shows plainly.
    /// </summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        // On failure the caller is left with white. Names match case-sensitively and untrimmed, so
        // "Red" is rejected.
        color = white;
        if (text.Length > 0 && text[0] == '#')
            return TryParseHex(text[1..], out color);
        Color? named = text switch
        {
            "white" => white,
            "black" => black,
            "red" => red,
            "green" => green,
            "blue" => blue,
            "yellow" => yellow,
            "cyan" => cyan,
            "magenta" => magenta,
            "grey" or "gray" => gray,
            "clear" => clear,
            _ => null,
        };
        if (named is null)
            return false;
        color = named.Value;
        return true;
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = white;
        // Refuses empty input, signs, a "0x" prefix and values beyond 32 bits.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            return false;
        // The digit count picks the layout, as the number alone loses leading zeros.
        switch (hex.Length)
        {
            case 3:
                // Dividing by 15 equals doubling the digit: "#F80" gives 1, 8/15 (0x88/255), 0.
                color = new Color(((v >> 8) & 0xF) / 15f, ((v >> 4) & 0xF) / 15f, (v & 0xF) / 15f);
                return true;
            case 6:
                color = new Color(((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
                return true;
            case 8:
                // Alpha is the lowest byte; the unsigned shift leaves red needing no mask.
                color = new Color((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
                return true;
            default:
                return false;
        }
    }
}
