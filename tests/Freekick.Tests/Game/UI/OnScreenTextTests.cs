/*
 * Tests the big on-screen caption: its automatic hide, its grow and shrink clip, and which of two
 * text components shows a language. Each test builds the caption in a fresh engine and runs one
 * frame before using it. Time then passes only through stepped frames, so the checks can sit just
 * before and just after a deadline.
 */
using Freekick.Game.Content;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

public sealed class OnScreenTextTests
{
    [Fact]
    public void An_auto_hiding_caption_leaves_after_a_second_and_a_second_caption_keeps_the_first_hide()
    {
        using var h = new EngineHarness();
        var caption = GameInterface.BuildCaption();
        h.Frame();
        caption.ShowText("GOAL!", OnScreenTextController.Type.positive, true, OnScreenTextController.TextPos.MidUp);
        h.AdvanceSeconds(0.5);
        caption.ShowText("OUT", OnScreenTextController.Type.negative, true, OnScreenTextController.TextPos.Up);
        Assert.Equal(caption.up, caption.GetComponent<RectTransform>()!.anchoredPosition.Y);
        // This makes 0.95 s since the first caption. The next 0.1 s passes the first caption's
        // one-second deadline, though "OUT" has then been up for only 0.55 s.
        h.AdvanceSeconds(0.45);
        Assert.True(caption.isShown);
        h.AdvanceSeconds(0.1);
        Assert.False(caption.isShown);
        Assert.Equal("OUT", caption.text!.text);
        h.AdvanceSeconds(1);
        Assert.False(caption.isShown);
    }

    [Fact]
    public void A_caption_grows_in_with_its_clip_and_shrinks_away()
    {
        using var h = new EngineHarness();
        var caption = GameInterface.BuildCaption();
        h.Frame();
        Assert.Equal(0f, caption.transform.localScale.X);
        caption.ShowText("GOAL!", OnScreenTextController.Type.golden, false, OnScreenTextController.TextPos.MidUp);
        // The margin of 0.05 s, three frames, lets the clip finish before the scale is read.
        h.AdvanceSeconds(UiKit.PanelSeconds + 0.05);
        Assert.Equal(1f, caption.transform.localScale.X, 3);
        // With auto-hide off, even three seconds must not take the caption away.
        h.AdvanceSeconds(3);
        Assert.True(caption.isShown);
        caption.Hide();
        h.AdvanceSeconds(UiKit.PanelSeconds + 0.05);
        Assert.True(caption.transform.localScale.X < 0.05f);
    }

    [Theory]
    [InlineData("ru", true)]
    [InlineData("de", false)]
    public void Languages_the_rich_font_lacks_show_in_the_plain_text(string code, bool alternative)
    {
        using var h = new EngineHarness();
        // Both tables are empty because only the current language code matters here, not the
        // translations.
        Localization.provider = new StringTables([new StringTable("en", "English", new Dictionary<string, string>()), new StringTable(code, code, new Dictionary<string, string>())], code);
        var caption = GameInterface.BuildCaption();
        h.Frame();
        caption.ShowText("X", OnScreenTextController.Type.neutral, false, OnScreenTextController.TextPos.MidUp);
        Assert.Equal(alternative, caption.alternativeText!.enabled);
        Assert.Equal(!alternative, caption.text!.enabled);
    }
}
