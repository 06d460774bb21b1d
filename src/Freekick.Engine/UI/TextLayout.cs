using System.Text;

namespace Freekick.Engine;

/// <summary>A piece of one line in one style, placed relative to the text rectangle's top-left, in canvas units.</summary>
internal readonly record struct TextRun(int start, int length, float x, float top, float size, Color color, bool colored, bool bold, int link, float width);

/// <summary>
/// Breaks styled text into lines (at newlines, and at spaces when a line would overflow the width) and
/// places each line by the alignment. One long word wider than the box is broken between letters.
/// Answers whether the text fits its box: every line breaks at a space or a newline and is no wider than
/// the box (an unwrapped line can be), and the lines' height is within the box's.
/// </summary>
internal static class TextLayout
{
    public const float LineHeightFactor = 1.2f;

    /// <summary>Where the baseline sits down a glyph cell, as a share of the font size (typical Latin faces).</summary>
    private const float BaselineFactor = 0.78f;

    // Per-line figures of the text being laid out; kept between calls so that a text that changes every
    // frame (a clock, a counter) does not allocate a list for each layout. The UI runs on one thread.
    [ThreadStatic]
    private static List<(int firstRun, float width, float height)>? lineScratch;

    public static bool Build(StringBuilder plain, List<TextSpan> spans, float fontSize, float width, float height, bool wrap,
        TextAnchor alignment, float lineSpacing, IFontMetrics metrics, List<TextRun> runs)
    {
        var wordBroken = false;
        var widest = 0f;
        runs.Clear();
        var lineStartRun = 0;
        var lineTop = 0f;
        var lineWidth = 0f;
        var lineHeight = 0f;
        var lineWidths = lineScratch ??= new List<(int firstRun, float width, float height)>(8);
        lineWidths.Clear();
        var n = plain.Length;
        var i = 0;
        while (i <= n)
        {
            // Find the end of this line: a newline, the end, or the last space that still fits.
            var lineStart = i;
            var end = lineStart;
            var x = 0f;
            var lastSpace = -1;
            while (end < n && plain[end] != '\n')
            {
                var span = SpanAt(spans, end);
                var advance = metrics.Advance(plain[end], fontSize * span.sizeScale);
                if (wrap && width > 0f && x + advance > width && end > lineStart)
                {
                    if (plain[end] == ' ')
                        break;
                    if (lastSpace > lineStart)
                        end = lastSpace;
                    else
                        wordBroken = true;
                    break;
                }
                if (plain[end] == ' ')
                    lastSpace = end;
                x += advance;
                end++;
            }
            lineStartRun = runs.Count;
            lineWidth = 0f;
            lineHeight = 0f;
            var pos = lineStart;
            while (pos < end)
            {
                var spanIndex = SpanIndexAt(spans, pos);
                var span = spans[spanIndex];
                var runEnd = Math.Min(end, span.start + span.length);
                var size = fontSize * span.sizeScale;
                var w = 0f;
                for (var k = pos; k < runEnd; k++)
                    w += metrics.Advance(plain[k], size);
                runs.Add(new TextRun(pos, runEnd - pos, lineWidth, lineTop, size, span.color, span.colored, span.bold, span.link, w));
                lineWidth += w;
                lineHeight = MathF.Max(lineHeight, size);
                pos = runEnd;
            }
            if (lineHeight == 0f)
                lineHeight = fontSize;
            // Smaller runs sit on the line's baseline rather than hanging from its top.
            for (var r = lineStartRun; r < runs.Count; r++)
                runs[r] = runs[r] with { top = runs[r].top + (lineHeight - runs[r].size) * BaselineFactor };
            lineWidths.Add((lineStartRun, lineWidth, lineHeight));
            widest = MathF.Max(widest, lineWidth);
            lineTop += lineHeight * LineHeightFactor * lineSpacing;
            // Skip the break character (newline or the space the line was wrapped at).
            i = end < n && (plain[end] == '\n' || plain[end] == ' ') ? end + 1 : end;
            if (end >= n)
                break;
        }
        Align(runs, lineWidths, lineTop, width, height, alignment);
        return !wordBroken && (width <= 0f || widest <= width + 0.5f) && (height <= 0f || lineTop <= height + 0.5f);
    }

    private static void Align(List<TextRun> runs, List<(int firstRun, float width, float height)> lines, float totalHeight,
        float width, float height, TextAnchor alignment)
    {
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var dy = row switch { 0 => 0f, 1 => (height - totalHeight) * 0.5f, _ => height - totalHeight };
        for (var l = 0; l < lines.Count; l++)
        {
            var last = l + 1 < lines.Count ? lines[l + 1].firstRun : runs.Count;
            var dx = column switch { 0 => 0f, 1 => (width - lines[l].width) * 0.5f, _ => width - lines[l].width };
            for (var r = lines[l].firstRun; r < last; r++)
                runs[r] = runs[r] with { x = runs[r].x + dx, top = runs[r].top + dy };
        }
    }

    private static TextSpan SpanAt(List<TextSpan> spans, int index) => spans[SpanIndexAt(spans, index)];

    private static int SpanIndexAt(List<TextSpan> spans, int index)
    {
        for (var s = 0; s < spans.Count; s++)
        {
            if (index < spans[s].start + spans[s].length)
                return s;
        }
        return spans.Count - 1;
    }
}
