using Freekick.Game.Inventory.Definitions;

namespace Freekick.Game.Inventory;

/// <summary>
/// Paints an icon into RGBA pixels. Each pattern is a function from a point of the square (x and y in −1..1,
/// y up) to a colour; every pixel averages 3 × 3 samples of it, so edges come out smooth. Balls are in
/// <c>.Balls.cs</c>, shirts in <c>.Kits.cs</c>, coins, notes, keys, chests and bags in <c>.Tokens.cs</c>.
/// </summary>
internal static partial class IconPainter
{
    private const int Samples = 3;

    private delegate Color Shader(float x, float y, Color primary, Color secondary);

    public static byte[] Paint(IconDefinition icon, int size)
    {
        var primary = ParseColour(icon.primary);
        var secondary = ParseColour(icon.secondary);
        var shade = ShaderFor(icon.pattern);
        var pixels = new byte[size * size * 4];
        var step = 2f / (size * Samples);
        for (var py = 0; py < size; py++)
        {
            for (var px = 0; px < size; px++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (var sy = 0; sy < Samples; sy++)
                {
                    // Rows run from the top; the pattern's y runs up.
                    var y = 1f - ((py * Samples + sy) + 0.5f) * step;
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var x = ((px * Samples + sx) + 0.5f) * step - 1f;
                        var c = shade(x, y, primary, secondary);
                        r += c.r * c.a;
                        g += c.g * c.a;
                        b += c.b * c.a;
                        a += c.a;
                    }
                }
                var i = (py * size + px) * 4;
                if (a > 0f)
                {
                    pixels[i] = ToByte(r / a);
                    pixels[i + 1] = ToByte(g / a);
                    pixels[i + 2] = ToByte(b / a);
                }
                pixels[i + 3] = ToByte(a / (Samples * Samples));
            }
        }
        return pixels;
    }

    private static Shader ShaderFor(string pattern) => pattern switch
    {
        "ball-panels" => BallPanels,
        "ball-stripes" => BallStripes,
        "ball-solid" => BallSolid,
        "ball-hex" => BallHex,
        "ball-swirl" => BallSwirl,
        "ball-stars" => BallStars,
        "kit-plain" => KitPlain,
        "kit-stripes" => KitStripes,
        "kit-hoops" => KitHoops,
        "kit-halves" => KitHalves,
        "kit-sash" => KitSash,
        "kit-chevron" => KitChevron,
        "coin" => Coin,
        "banknote" => Banknote,
        "star" => Star,
        "play" => Play,
        "key" => Key,
        "chest" => Chest,
        "bag" => Bag,
        // An icon this painter has no pattern for still shows its colours.
        _ => Token,
    };

    private static readonly Color Clear = new(0f, 0f, 0f, 0f);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static Color ParseColour(string hex) => Color.TryParseHtml(hex, out var c) ? c : Color.white;

    private static Color Darker(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);

    /// <summary>Distance from (x, y) to the segment from a to b.</summary>
    private static float Segment(float x, float y, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        var t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = x - ax - t * dx, ey = y - ay - t * dy;
        return MathF.Sqrt(ex * ex + ey * ey);
    }

    /// <summary>Whether (x, y) lies inside the polygon given as x, y pairs (even-odd rule).</summary>
    private static bool Inside(ReadOnlySpan<float> poly, float x, float y)
    {
        var inside = false;
        var n = poly.Length / 2;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            float xi = poly[i * 2], yi = poly[i * 2 + 1], xj = poly[j * 2], yj = poly[j * 2 + 1];
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Distance from (x, y) to the polygon's outline.</summary>
    private static float EdgeDistance(ReadOnlySpan<float> poly, float x, float y)
    {
        var best = float.MaxValue;
        var n = poly.Length / 2;
        for (int i = 0, j = n - 1; i < n; j = i++)
            best = MathF.Min(best, Segment(x, y, poly[j * 2], poly[j * 2 + 1], poly[i * 2], poly[i * 2 + 1]));
        return best;
    }

    /// <summary>Whether (x, y) lies in a five-pointed star of outer radius <paramref name="r"/> about (cx, cy), a point up.</summary>
    private static bool InStar(float x, float y, float cx, float cy, float r) => Inside(UnitStar, (x - cx) / r, (y - cy) / r);

    /// <summary>
    /// Whether (x, y) lies in a regular pentagon of corner radius r about (cx, cy), with a corner pointing
    /// the way (cos, sin) gives.
    /// </summary>
    private static bool InPentagon(float x, float y, float cx, float cy, float r, float cos, float sin)
    {
        float dx = (x - cx) / r, dy = (y - cy) / r;
        return Inside(UnitPentagon, dx * cos + dy * sin, -dx * sin + dy * cos);
    }

    private static readonly float[] UnitStar = Regular(10, MathF.PI / 2f, 0.45f);

    /// <summary>A pentagon with a corner on +x.</summary>
    private static readonly float[] UnitPentagon = Regular(5, 0f, 1f);

    /// <summary>Corners of a regular polygon of radius 1 (every second corner at <paramref name="inner"/> for a star).</summary>
    private static float[] Regular(int corners, float turn, float inner)
    {
        var poly = new float[corners * 2];
        for (var k = 0; k < corners; k++)
        {
            var angle = turn + k * 2f * MathF.PI / corners;
            var radius = k % 2 == 1 && inner < 1f ? inner : 1f;
            poly[k * 2] = radius * MathF.Cos(angle);
            poly[k * 2 + 1] = radius * MathF.Sin(angle);
        }
        return poly;
    }
}
