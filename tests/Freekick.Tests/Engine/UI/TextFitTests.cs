using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

/// <summary>Shrink-to-fit with the headless metrics: a glyph is half the font size wide, a line 1.2 times it tall.</summary>
public sealed class TextFitTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    private static Text Fitted(string content, float fontSize, float minSize = 10f)
    {
        var text = UIFactory.Text("Heading", new GameObject("Card").transform, content, fontSize, Color.white);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = minSize;
        return text;
    }

    [Theory]
    // Fits as it is: one 90 x 24 line in a 100 x 30 box.
    [InlineData("abcd efgh", 20f, 10f, 20f, 20f)]
    // At 40 it wraps into two lines 96 tall; one line of nine glyphs fits 100 wide at 22.2 or less.
    [InlineData("abcd efgh", 40f, 10f, 20.8f, 22.3f)]
    // A word wider than the box would break between letters: twelve glyphs in 100 need 16.7 or less.
    [InlineData("abcdefghijkl", 20f, 10f, 15.6f, 16.7f)]
    // Never below the smallest size, even when the text still does not fit there.
    [InlineData("abcd efgh", 40f, 30f, 30f, 30f)]
    public void The_font_shrinks_until_the_text_fits_on_whole_words(string content, float fontSize, float minSize, float least, float most)
    {
        var text = Fitted(content, fontSize, minSize);
        var runs = text.Layout(new Vector2(100f, 30f));
        Assert.InRange(text.laidOutFontSize, least, most);
        if (minSize < least)
            Assert.Single(runs);
        Assert.All(runs, r => Assert.Equal(text.laidOutFontSize, r.size, 3));
    }

    [Fact]
    public void An_unwrapped_line_shrinks_to_the_width_of_its_box()
    {
        var text = Fitted("abcd efgh", 40f);
        text.wrap = false;
        var runs = text.Layout(new Vector2(100f, 200f));
        Assert.InRange(text.laidOutFontSize, 20.8f, 22.3f);
        Assert.Single(runs);
    }

    [Fact]
    public void Without_best_fit_a_long_text_keeps_its_size_and_wraps()
    {
        var text = UIFactory.Text("Heading", new GameObject("Card").transform, "abcd efgh", 40f, Color.white);
        var runs = text.Layout(new Vector2(100f, 30f));
        Assert.Equal(40f, text.laidOutFontSize);
        Assert.Equal(2, runs.Count);
    }

    [Fact]
    public void A_wider_box_is_fitted_again()
    {
        var text = Fitted("abcd efgh", 40f);
        text.Layout(new Vector2(100f, 30f));
        var narrow = text.laidOutFontSize;
        text.Layout(new Vector2(400f, 60f));
        Assert.True(text.laidOutFontSize > narrow);
        Assert.Equal(40f, text.laidOutFontSize);
    }
}
