using System.Text;

namespace Freekick.Tests.Engine;

/// <summary>Layout with the headless metrics: every glyph is half the font size wide.</summary>
public sealed class TextLayoutTests
{
    private static List<TextRun> Layout(string text, float width, TextAnchor anchor = TextAnchor.UpperLeft, bool wrap = true, float height = 200f)
    {
        var plain = new StringBuilder();
        var spans = new List<TextSpan>();
        RichText.Parse(text, Color.white, 20f, true, plain, spans, []);
        var runs = new List<TextRun>();
        TextLayout.Build(plain, spans, 20f, width, height, wrap, anchor, 1f, new FixedFontMetrics(), runs);
        return runs;
    }

    /// <summary>
    /// A run's start and length count in the plain text, so the text passed here must hold no tags.
    /// </summary>
    private static string Line(string text, TextRun run) => text.Substring(run.start, run.length);

    [Fact]
    public void Lines_wrap_at_the_last_space_that_fits()
    {
        // 10 px per glyph, 100 px wide: "one two" (70 px) fits, "one two three" does not.
        const string text = "one two three four";
        var runs = Layout(text, 100f);
        // "three four" is ten glyphs, exactly 100 px, so a line that just fills the width still
        // fits. The space at the break belongs to neither run.
        Assert.Equal(["one two", "three four"], runs.Select(r => Line(text, r)));
        Assert.Equal(0f, runs[0].top);
        Assert.Equal(24f, runs[1].top);
    }

    [Fact]
    public void A_word_longer_than_the_width_breaks_between_letters()
    {
        const string text = "abcdefghijkl";
        // Ten letters fill the 100 px and the other two go to the next line.
        Assert.Equal(["abcdefghij", "kl"], Layout(text, 100f).Select(r => Line(text, r)));
    }

    [Fact]
    public void Newlines_always_break_and_no_wrap_keeps_long_lines()
    {
        const string text = "first line is long\nsecond";
        // The first line is 180 px in a width of 50 and stays whole; the newline itself is in no
        // run.
        Assert.Equal(["first line is long", "second"], Layout(text, 50f, wrap: false).Select(r => Line(text, r)));
    }

    /// <summary>
    /// Centred: (100 - 30) / 2 = 35 and (200 - 24) / 2 = 88. Lower right: 100 - 30 = 70 and 200 -
    /// 24 = 176, with top measured downward.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 88f)]
    [InlineData(TextAnchor.LowerRight, 70f, 176f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAnchor anchor, float x, float top)
    {
        // "abc" is 30 px wide and one 24 px line, in a 100 x 200 rectangle.
        var run = Layout("abc", 100f, anchor).Single();
        Assert.Equal((x, top), (run.x, run.top));
    }

    [Fact]
    public void A_smaller_run_sits_on_the_baseline_of_a_larger_one()
    {
        var runs = Layout("Big<size=50%>small</size>", 1000f);
        Assert.Equal(0f, runs[0].top);
        // The half-size run is moved down by the difference in height above the baseline, 10 x
        // 0.78 = 7.8 px.
        Assert.Equal((20f - 10f) * 0.78f, runs[1].top, 4);
    }

    [Fact]
    public void Styled_parts_become_separate_runs_on_the_same_line()
    {
        const string text = "a<color=red>b</color>c";
        var runs = Layout(text, 100f);
        Assert.Equal([0f, 10f, 20f], runs.Select(r => r.x));
        Assert.True(runs[1].colored);
    }
}
