/*
 * Builds the menu for each pair of screen size and menu scale and measures the rectangles of the
 * four parts in pixels. Size and scale are set before GameMenu.Build, and two frames run before
 * anything is measured, so that the layout is worked out for them.
 */
using Freekick.Game.Content;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Content;

/// <summary>The top bar's picture, counters and level keep clear of one another and of the screen's edges.</summary>
public sealed class TopBarTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    public static TheoryData<int, int, int> Screens()
    {
        var data = new TheoryData<int, int, int>();
        // The index of the scale is passed on, not its value, because SetUiScale takes an index.
        foreach (var (w, hgt) in new[] { (1080, 1920), (720, 1280) })
            for (var i = 0; i < DesktopSettings.UiScales.Length; i++)
                data.Add(w, hgt, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_parts_of_the_top_bar_keep_a_gap_at_every_menu_size(int width, int height, int scaleIndex)
    {
        Screen.Configure(width, height);
        DesktopSettings.SetUiScale(scaleIndex);
        GameMenu.Build();
        h.Frames(2);

        // Used only in the failure message; the limit below leaves the menu scale out.
        var pixelsPerUnit = height / 1920f * DesktopSettings.UiScales[scaleIndex];
        var row = GameObject.Find("Top Bar")!.transform.Find("Row")!;
        // Listed from left to right: the loop below subtracts neighbours, so another order would
        // give negative gaps.
        var parts = new[] { "Profile", "Coins", "Keys", "Level" }
            .Select(name => row.Find(name)!.GetComponent<RectTransform>()!.screenRect).ToArray();
        Assert.True(parts[0].x >= 0f, $"the picture starts at {parts[0].x}");
        Assert.True(parts[^1].x + parts[^1].width <= width, $"the level ends at {parts[^1].x + parts[^1].width} of {width}");
        for (var i = 1; i < parts.Length; i++)
        {
            // Negative when two parts overlap. On a screen 1280 high the limit is 2/3 of 2/3, or
            // 4/9 of TopRowGap in pixels.
            var gap = parts[i].x - (parts[i - 1].x + parts[i - 1].width);
            // At least two thirds of the designed gap, whatever the menu size leaves of the screen's width.
            Assert.True(gap >= GameMenu.TopRowGap * 2f / 3f * height / 1920f, $"gap {i} is {gap} px at {pixelsPerUnit} px a unit");
        }
    }
}
