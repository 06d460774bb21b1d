using System.Globalization;
using System.Text;

namespace Freekick.Engine;

/// <summary>A stretch of characters sharing one style, as indices into the tag-free text.</summary>
/// <remarks><c>colored</c> is false where no colour tag applies: the text's own colour is used there.</remarks>
internal readonly record struct TextSpan(int start, int length, Color color, bool colored, float sizeScale, bool bold, int link);

/// <summary>
/// Reads the rich-text tags texts use: &lt;color=#RRGGBB|name&gt;, &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt;
/// (N in canvas units or N% of the text's size) and &lt;link=ID&gt;, each closed by its &lt;/tag&gt;. A tag
/// that is not one of these, has a bad value or closes nothing is left in the text as written, so
/// mistakes stay visible. Italic is accepted but drawn upright (the game ships one face).
/// </summary>
internal static class RichText
{
    private record struct Style(Color color, bool colored, float sizeScale, int bold, int link);

    private static readonly string[] KnownTags = ["b", "i", "color", "size", "link"];

    // Tags open while parsing; kept between calls so that re-parsing a changed text allocates nothing.
    [ThreadStatic]
    private static List<(string name, Style before)>? openScratch;

    /// <summary>Fills <paramref name="plain"/>, <paramref name="spans"/> and <paramref name="links"/> from <paramref name="source"/>.</summary>
    public static void Parse(string source, Color baseColor, float baseSize, bool enabled, StringBuilder plain,
        List<TextSpan> spans, List<string> links)
    {
        plain.Clear();
        spans.Clear();
        links.Clear();
        var open = openScratch ??= new List<(string name, Style before)>(4);
        open.Clear();
        var style = new Style(baseColor, false, 1f, 0, -1);
        var spanStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            if (enabled && source[i] == '<')
            {
                var close = source.IndexOf('>', i + 1);
                if (close > i && TryTag(source.AsSpan(i + 1, close - i - 1), style, baseSize, open, links, out var next))
                {
                    Emit(plain, spans, ref spanStart, style);
                    style = next;
                    i = close + 1;
                    continue;
                }
            }
            plain.Append(source[i]);
            i++;
        }
        Emit(plain, spans, ref spanStart, style);
    }

    private static void Emit(StringBuilder plain, List<TextSpan> spans, ref int spanStart, Style style)
    {
        if (plain.Length > spanStart)
            spans.Add(new TextSpan(spanStart, plain.Length - spanStart, style.color, style.colored, style.sizeScale, style.bold > 0, style.link));
        spanStart = plain.Length;
    }

    private static bool TryTag(ReadOnlySpan<char> body, Style style, float baseSize, List<(string name, Style before)> open,
        List<string> links, out Style next)
    {
        next = style;
        if (body.Length > 0 && body[0] == '/')
        {
            var name = body[1..].Trim();
            if (open.Count == 0 || !name.Equals(open[^1].name, StringComparison.OrdinalIgnoreCase))
                return false;
            next = open[^1].before;
            open.RemoveAt(open.Count - 1);
            return true;
        }
        var eq = body.IndexOf('=');
        var tag = KnownTag((eq < 0 ? body : body[..eq]).Trim());
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : body[(eq + 1)..].Trim().Trim('"').Trim('\'');
        switch (tag)
        {
            case "b" when eq < 0:
                next = style with { bold = style.bold + 1 };
                break;
            case "i" when eq < 0:
                break;
            case "color" when Color.TryParseHtml(value, out var c):
                next = style with { color = c, colored = true };
                break;
            case "size" when TrySize(value, baseSize, style.sizeScale, out var scale):
                next = style with { sizeScale = scale };
                break;
            case "link" when eq >= 0:
                links.Add(value.ToString());
                next = style with { link = links.Count - 1 };
                break;
            default:
                return false;
        }
        open.Add((tag!, style));
        return true;
    }

    /// <summary>The known tag spelled <paramref name="name"/> in any case (one shared string), or null.</summary>
    private static string? KnownTag(ReadOnlySpan<char> name)
    {
        foreach (var tag in KnownTags)
        {
            if (name.Equals(tag, StringComparison.OrdinalIgnoreCase))
                return tag;
        }
        return null;
    }

    /// <summary>"N%" scales the size in force; a plain N is an absolute size in canvas units.</summary>
    private static bool TrySize(ReadOnlySpan<char> value, float baseSize, float current, out float scale)
    {
        scale = current;
        var percent = value.EndsWith("%");
        var number = percent ? value[..^1] : value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v <= 0f || float.IsInfinity(v))
            return false;
        scale = percent ? current * v / 100f : v / MathF.Max(1f, baseSize);
        return true;
    }
}
