/*
 * Tests the level step bar and the failure panel by building them with ProgressWidgets on a fresh
 * canvas, and the round badges by building them with StadiumBadges. Each test owns its harness and
 * drives time through it, then reads positions, active flags and texts from the built objects. The
 * panel and the badges are reached partly through static members, so they must be built before
 * those are used.
 */
using Freekick.Game.Content;
using Freekick.Game.Progression;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Progression;

public sealed class ProgressWidgetTests
{
    /// <summary>
    /// Reads the label's first child, so the child order of the built widget matters here.
    /// </summary>
    private static string Number(RectTransform label) => label.transform.GetChild(0).GetComponent<Text>()!.text;

    /// <summary>
    /// A marker counts as filled when its first child is switched on, even if the marker itself is
    /// hidden.
    /// </summary>
    private static bool Filled(RectTransform marker) => marker.transform.GetChild(0).gameObject.activeSelf;

    [Fact]
    public void Three_steps_of_level_4_sit_centred_between_4_and_5_and_fill_one_by_one()
    {
        using var h = new EngineHarness();
        var canvas = UIFactory.Canvas("Canvas");
        var widget = ProgressWidgets.BuildLevelStep(canvas.transform);
        widget.gameObject.SetActive(true);
        h.Frame();
        // Level 4 with three steps, one of them already done.
        widget.SetLevel(4, 3, 1);
        Assert.Equal(("4", "5"), (Number(widget.prevLevel!), Number(widget.nextLevel!)));
        // Only active markers are counted, since the list may also hold hidden ones.
        var markers = widget.stepList.Where(m => m.gameObject.activeSelf).ToList();
        Assert.Equal(3, markers.Count);
        Assert.Equal([-ProgressWidgets.StepOffset, 0f, ProgressWidgets.StepOffset], markers.Select(m => m.anchoredPosition.X));
        // The labels move apart by as much as the markers spread.
        Assert.Equal(-100f - ProgressWidgets.StepOffset, widget.prevLevel!.anchoredPosition.X);
        Assert.Equal(100f + ProgressWidgets.StepOffset, widget.nextLevel!.anchoredPosition.X);
        Assert.Equal([true, false, false], markers.Select(Filled));
        widget.NextStep();
        widget.NextStep();
        Assert.Equal([true, true, true], markers.Select(Filled));
        // One call more than there are steps: the count must stay at 3.
        widget.NextStep();
        Assert.Equal(3, widget.currentStep);

        // A shorter level reuses the markers and hides the rest.
        widget.SetLevel(5, 2, 0);
        Assert.Equal(2, widget.stepList.Count(m => m.gameObject.activeSelf));
        Assert.Equal(3, widget.stepList.Count);
        // This covers the hidden third marker too, so SetLevel has to clear the fills left from
        // the longer level.
        Assert.DoesNotContain(widget.stepList, Filled);
    }

    [Fact]
    public void In_the_random_phase_the_number_counts_on_past_the_authored_levels()
    {
        using var h = new EngineHarness();
        PlayerPrefs.SetInt(UILevelStep.LevelExceededKey, 3);
        var widget = ProgressWidgets.BuildLevelStep(UIFactory.Canvas("Canvas").transform);
        widget.SetLevel(1, 2, 0);
        // The number shown is the stored 3 plus the count of authored levels, not the 1 passed to
        // SetLevel. With 20 authored levels it would read 23.
        var expected = 3 + Freekick.Game.Levels.LevelLibrary.Levels.Length;
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Number(widget.prevLevel!));
    }

    [Fact]
    public void A_retry_screen_left_alone_offers_no_thanks_after_a_second_and_gives_up_after_five()
    {
        using var h = new EngineHarness();
        var selector = ProgressWidgets.BuildFailurePanel(UIFactory.Canvas("Canvas").transform);
        Assert.False(selector.noThanks!.activeSelf);
        TryAgainSelector.ShowRetry();
        Assert.True(selector.retryScreen!.activeSelf);
        Assert.False(selector.tryAgainScreen!.activeSelf || selector.raceEndScreen!.activeSelf);
        // The steps below stop at 0.9, 1.1, 2.5, 4.95 and 5.05 seconds, just before and after the
        // two limits, with the halfway point between.
        h.AdvanceSeconds(0.9);
        Assert.False(selector.noThanks.activeSelf);
        h.AdvanceSeconds(0.2);
        Assert.True(selector.noThanks.activeSelf);
        h.AdvanceSeconds(1.4);
        // At 2.5 of 5 seconds the ring is half full; the range allows for frame rounding.
        Assert.InRange(selector.fillImg!.fillAmount, 0.45f, 0.55f);
        h.AdvanceSeconds(2.45);
        Assert.True(selector.retryScreen.activeSelf);
        h.AdvanceSeconds(0.1);
        Assert.True(selector.tryAgainScreen.activeSelf);
        Assert.False(selector.retryScreen.activeSelf);
    }

    [Fact]
    public void No_thanks_and_the_race_end_show_only_their_screen_and_stop_the_countdown()
    {
        using var h = new EngineHarness();
        var selector = ProgressWidgets.BuildFailurePanel(UIFactory.Canvas("Canvas").transform);
        TryAgainSelector.ShowRetry();
        // Past the first second, so the no-thanks button is already on offer, but well short of
        // the fifth.
        h.AdvanceSeconds(1.5);
        selector.NoThanks();
        Assert.True(selector.tryAgainScreen!.activeSelf);
        TryAgainSelector.ShowRaceEnd();
        // Long enough to pass the five-second limit, so a countdown still running would bring the
        // try-again screen back over the race end.
        h.AdvanceSeconds(6);
        Assert.Equal([false, false, true], new[] { selector.retryScreen!, selector.tryAgainScreen, selector.raceEndScreen! }.Select(s => s.activeSelf));
    }

    [Theory]
    [InlineData(false, "RACE OVER")]
    [InlineData(true, "MATCH LOST")]
    public void The_end_screen_is_titled_for_a_race_or_a_lost_VS_match(bool versus, string title)
    {
        using var h = new EngineHarness();
        var selector = ProgressWidgets.BuildFailurePanel(UIFactory.Canvas("Canvas").transform);
        // The mode is set after the panel is built, so the title has to be chosen when the screen
        // is shown.
        Freekick.Game.Core.MainController.TurnBasedMode = versus;
        Freekick.Game.Core.MainController.ShootingRaceMode = !versus;
        TryAgainSelector.ShowRaceEnd();
        Assert.Equal(title, selector.raceEndScreen!.transform.Find("Title")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_levels_failure_screens_name_the_level_rather_than_repeat_their_button()
    {
        using var h = new EngineHarness();
        var selector = ProgressWidgets.BuildFailurePanel(UIFactory.Canvas("Canvas").transform);
        // The level index counts from zero, so index 6 is named LEVEL 7.
        Freekick.Game.Levels.LevelCreator.CurrentLevel = 6;
        TryAgainSelector.ShowRetry();
        Assert.Equal("LEVEL 7 FAILED", selector.retryScreen!.transform.Find("Title")!.GetComponent<Text>()!.text);
        selector.NoThanks();
        Assert.Equal("LEVEL 7 FAILED", selector.tryAgainScreen!.transform.Find("Title")!.GetComponent<Text>()!.text);
    }
}

/// <summary>
/// Tests the row of round dots on the two stadium badges: how the count sets the number of dots and
/// the badge width, and how won and lost rounds use them up. The mode is set before the badges are
/// built, and the badges are then read from UIRound's static members.
/// </summary>
public sealed class RoundBadgeTests
{
    [Fact]
    public void Seven_rounds_on_the_right_badge_grow_left_and_widen_it_by_two_steps()
    {
        using var h = new EngineHarness();
        Freekick.Game.Core.MainController.TurnBasedMode = true;
        StadiumBadges.Build(10);
        var badge = UIRound.UIRoundRight!;
        // Taken before the count is set, because setting it changes the width.
        var width = badge.rectTransform.sizeDelta.X;
        // The distance from one dot to the next: a dot's width plus the gap.
        var step = badge.roundDot!.sizeDelta.X + UIRound.DotGap;
        badge.SetSelfRoundCount(7);
        // A copy, since marking a round removes its dot from the badge's own collection and the
        // dots are still checked afterwards.
        var dots = badge.dots.ToList();
        Assert.Equal(7, dots.Count);
        Assert.Equal(width + 2 * step, badge.rectTransform.sizeDelta.X, 3);
        // Dot i sits i steps to the left of the first, compared to three decimals.
        for (var i = 1; i < 7; i++)
            Assert.Equal(dots[0].anchoredPosition.X - i * step, dots[i].anchoredPosition.X, 3);
        // One more than there are dots: the eighth call finds none waiting and must do nothing.
        for (var i = 0; i < 8; i++)
            badge.AddPositiveDot();
        Assert.All(dots, d => Assert.True(d.transform.GetChild(0).gameObject.activeSelf));
        Assert.Empty(badge.dots);
    }

    [Fact]
    public void No_rounds_still_make_one_dot_and_a_lost_round_shows_its_own_mark()
    {
        using var h = new EngineHarness();
        Freekick.Game.Core.MainController.TurnBasedMode = true;
        StadiumBadges.Build(10);
        var badge = UIRound.UIRoundLeft!;
        badge.SetSelfRoundCount(0);
        var dot = Assert.Single(badge.dots);
        badge.AddNegativeDot();
        // The first child is the mark of a won round and the second that of a lost one; only the
        // second may show.
        Assert.Equal((false, true), (dot.transform.GetChild(0).gameObject.activeSelf, dot.transform.GetChild(1).gameObject.activeSelf));
    }
}
