/*
 * Checks how RichText.Parse turns marked-up text into plain text, styled spans and link ids. The
 * local Parse helper supplies fresh output lists, white as the base colour and 40 as the base font
 * size, so the expected spans and size scales are relative to those values.
 */
using System.Text;

namespace Freekick.Tests.Engine;

public sealed class RichTextTests
{
    private static (string plain, List<TextSpan> spans, List<string> links) Parse(string source, bool rich = true)
    {
        var plain = new StringBuilder();
        var spans = new List<TextSpan>();
        var links = new List<string>();
        RichText.Parse(source, Color.white, 40f, rich, plain, spans, links);
        return (plain.ToString(), spans, links);
    }

    [Fact]
    public void Colour_tags_colour_their_part_only()
    {
        var (plain, spans, _) = Parse("Free kick from <color=#FFD54A>12 m</color>!");
        Assert.Equal("Free kick from 12 m!", plain);
        Assert.Equal(3, spans.Count);
        Assert.False(spans[0].colored);
        Assert.True(spans[1].colored);
        // "Free kick from " is 15 characters, so the coloured part starts at index 15 of the plain
        // text, not of the source.
        Assert.Equal((15, 4), (spans[1].start, spans[1].length));
        Assert.Equal(1f, spans[1].color.r, 3);
        Assert.Equal(0xD5 / 255f, spans[1].color.g, 3);
        Assert.False(spans[2].colored);
    }

    /// <summary>
    /// An unknown name, a malformed value or a closing tag without an opening one is kept as text.
    /// An opening tag that is never closed still counts as a tag, so "&lt;b&gt;bold" shows only
    /// "bold".
    /// </summary>
    [Theory]
    [InlineData("<colour=red>x</colour>", "<colour=red>x</colour>")]
    [InlineData("<color=#12>x</color>", "<color=#12>x</color>")]
    [InlineData("a </b> b", "a </b> b")]
    [InlineData("<b>bold", "bold")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>")]
    public void Tags_that_are_not_understood_stay_in_the_text(string source, string shown)
    {
        Assert.Equal(shown, Parse(source).plain);
    }

    [Fact]
    public void Sizes_nest_and_links_carry_their_id()
    {
        var (plain, spans, links) = Parse("<size=50%>small <size=80>big</size></size> <link=terms><b>terms</b></link>");
        Assert.Equal("small big terms", plain);
        Assert.Equal(0.5f, spans[0].sizeScale);
        // The inner size is absolute: 80 over the base 40 gives 2, not multiplied by the 50%
        // around it.
        Assert.Equal(2f, spans[1].sizeScale);
        Assert.Equal(["terms"], links);
        Assert.True(spans[^1].bold);
        // A span's link is an index into the list of ids, here 0 for "terms".
        Assert.Equal(0, spans[^1].link);
    }

    [Fact]
    public void Plain_texts_show_tags_literally()
    {
        Assert.Equal("<b>x</b>", Parse("<b>x</b>", rich: false).plain);
    }
}
