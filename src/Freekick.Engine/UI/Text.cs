using System.Numerics;
using System.Text;

namespace Freekick.Engine;

/// <summary>
/// A text drawn in the game's font, with rich-text colour, bold, size and link tags (see
/// <c>RichText</c>). Layout is redone only when the text, its style or its rectangle changes. A click on a
/// &lt;link=ID&gt; part raises <see cref="onLinkClicked"/> with the ID.
/// </summary>
public sealed class Text : Graphic
{
    static Text() => RegisterAnimatedColor<Text>();

    // Caches of the parsed and laid-out text: a copy made by Instantiate starts its own.
    [NonSerialized]
    private readonly StringBuilder plain = new();
    [NonSerialized]
    private readonly List<TextSpan> spans = [];
    [NonSerialized]
    private readonly List<string> links = [];
    [NonSerialized]
    private readonly List<TextRun> runs = [];
    [NonSerialized]
    private bool parsed;
    [NonSerialized]
    private Vector2 laidOutSize = new(-1f, -1f);
    [NonSerialized]
    private bool laidOut;
    private string content = string.Empty;

    /// <summary>The font widths used for layout; the host installs the real font's.</summary>
    public static IFontMetrics fontMetrics { get; set; } = new FixedFontMetrics();

    public string text
    {
        get => content;
        set
        {
            var v = value ?? string.Empty;
            if (v == content)
                return;
            content = v;
            parsed = false;
        }
    }

    /// <summary>Size in canvas units (the height of a line before line spacing).</summary>
    public float fontSize { get; set { if (field != value) { field = value; parsed = false; } } } = 40f;

    public TextAnchor alignment { get; set { field = value; laidOut = false; } } = TextAnchor.UpperLeft;

    public bool richText { get; set { field = value; parsed = false; } } = true;

    /// <summary>Break lines at spaces to stay inside the rectangle's width.</summary>
    public bool wrap { get; set { field = value; laidOut = false; } } = true;

    public float lineSpacing { get; set { field = value; laidOut = false; } } = 1f;

    /// <summary>
    /// Shrinks the font, down to <see cref="resizeTextMinSize"/>, until the text fits its rectangle without
    /// breaking a word: a heading that is long in one language keeps to its box instead of running into the
    /// line below.
    /// </summary>
    public bool resizeTextForBestFit { get; set { field = value; laidOut = false; } }

    public float resizeTextMinSize { get; set { field = value; laidOut = false; } } = 10f;

    /// <summary>The font size the text was last laid out at: <see cref="fontSize"/>, or less when fitted.</summary>
    public float laidOutFontSize { get; private set; }

    public bool bold { get; set; }

    /// <summary>Listeners added by code belong to this text only; a copy starts with none.</summary>
    [field: NonSerialized]
    public UIEvent<string> onLinkClicked { get; } = new();

    /// <summary>The text without its tags.</summary>
    public string plainText
    {
        get
        {
            EnsureParsed();
            return plain.ToString();
        }
    }

    /// <summary>The laid-out runs for a rectangle of <paramref name="size"/> canvas units.</summary>
    internal List<TextRun> Layout(Vector2 size)
    {
        EnsureParsed();
        if (!laidOut || laidOutSize != size)
        {
            var shown = fontSize;
            var fits = TextLayout.Build(plain, spans, shown, size.X, size.Y, wrap, alignment, lineSpacing, fontMetrics, runs);
            // Steps of a few percent: a handful of layouts, and only when the text or its box changes.
            while (resizeTextForBestFit && !fits && shown > resizeTextMinSize)
            {
                shown = MathF.Max(resizeTextMinSize, shown * 0.94f);
                fits = TextLayout.Build(plain, spans, shown, size.X, size.Y, wrap, alignment, lineSpacing, fontMetrics, runs);
            }
            laidOutFontSize = shown;
            laidOutSize = size;
            laidOut = true;
        }
        return runs;
    }

    internal StringBuilder characters
    {
        get
        {
            EnsureParsed();
            return plain;
        }
    }

    /// <summary>The link ID under a point given in canvas units from the rectangle's top-left, or null.</summary>
    internal string? LinkAt(Vector2 fromTopLeft)
    {
        // A click can come before anything drew the text (or after it changed): lay it out as it stands now.
        var laid = rectTransform.rect;
        Layout(new Vector2(laid.width, laid.height));
        for (var i = 0; i < runs.Count; i++)
        {
            var r = runs[i];
            if (r.link >= 0 && fromTopLeft.X >= r.x && fromTopLeft.X <= r.x + r.width && fromTopLeft.Y >= r.top
                && fromTopLeft.Y <= r.top + r.size * TextLayout.LineHeightFactor)
                return links[r.link];
        }
        return null;
    }

    private void EnsureParsed()
    {
        if (parsed)
            return;
        RichText.Parse(content, Color.white, fontSize, richText, plain, spans, links);
        parsed = true;
        laidOut = false;
    }
}
