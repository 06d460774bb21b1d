/*
 * Feeds flicks straight into SetGoalGridFromPosition, giving the angle off target, the screen
 * direction and the length in grid units. PlayerKeeper.ShotOn first fixes where the ball will
 * cross and how long it has left, so every rating follows from known numbers. Timing is judged by
 * the dive's reaction time divided by the time left, and the angle picks between a catch, a punch
 * and a miss. The tests then read the rating text, the round counters and, a frame later, the dive
 * animation.
 */
using Freekick.Game.Keeper;
using Freekick.Game.UI;
using static Freekick.Tests.Game.Keeper.KeeperShots;
using static Freekick.Tests.Game.Keeper.PlayerKeeper;

namespace Freekick.Tests.Game.Keeper;

/// <summary>The player keeper's flick: aimed and timed against the shot, rated, counted, and the dive it gives.</summary>
public sealed class PlayerKeeperRatingTests
{
    // Straight up the screen; the dives that miss go where it points.
    private static readonly Vector2 Up = new(0f, 1f);

    [Fact]
    public void A_flick_19_degrees_off_with_0_4_s_left_at_an_inner_column_dives_to_the_ball_catching_and_shows_AMAZING()
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(1.5f, 1.5f), 0.4f);
        // 19° is just inside the 20° limit for a catch, and 0.41 ÷ 0.4 is about 1.03, well inside
        // the timing window of 0.75 to 1.75.
        TheKeeper.SetGoalGridFromPosition(19f, Up, 2.5f);
        Assert.True(TheKeeper.keeperJumped);
        Assert.True(TheKeeper.keeperSwipeWasGoodEnough);
        Assert.True(TheKeeper.playerGonnaSave);
        Assert.Equal("AMAZING!", RatingText);
        Assert.True(RatedGreen);
        Assert.True(KeeperAnimator.GetBool(KeeperController.CatchParameter));
        Assert.True(TheKeeper.keeperIKEnabled);
        // The dive state is read after a frame, since the animator has to step before it enters or
        // blends into the new state.
        k.f.h.Frame();
        Assert.Equal("Dive11", DiveState());
        Assert.Equal((1, 1, 1, 0, 0), (Me.roundKeeperSaveAttempts, Me.roundKeeperSaves, Me.roundAmazingSaves, Me.roundGoodSaves, Me.roundKeeperMisses));
    }

    [Theory]
    // 0.41 s of catch time over 0.6 s left is 0.68: too early. Over 0.2 s it is 2.05: too late.
    [InlineData(0.6f, "TOO EARLY!")]
    [InlineData(0.2f, "TOO LATE!")]
    public void An_aimed_flick_out_of_time_is_rated_red_and_dives_where_it_points(float timeLeft, string message)
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(1.5f, 1.5f), timeLeft);
        // Flicked to the screen's right: the keeper's low-x side, from the middle 2.5 grid units across.
        TheKeeper.SetGoalGridFromPosition(10f, new Vector2(1f, 0f), 2.5f);
        Assert.Equal(message, RatingText);
        Assert.False(RatedGreen);
        Assert.False(TheKeeper.keeperSwipeWasGoodEnough);
        Assert.False(TheKeeper.keeperIKEnabled);
        k.f.h.Frame();
        // From the middle (2.5, 1.5) the flick goes 2.5 units down the grid to (0, 1.5), which is
        // column 0, row 1. A dive to the ball would have been Dive11.
        Assert.Equal("Dive01", DiveState());
        Assert.False(KeeperAnimator.GetBool(KeeperController.CatchParameter));
    }

    [Theory]
    // The catch window at an inner column: 0.41 ÷ 1.75 = 0.234 s to 0.41 ÷ 0.75 = 0.547 s left.
    [InlineData(0.236f, true)]
    [InlineData(0.545f, true)]
    [InlineData(0.232f, false)]
    [InlineData(0.549f, false)]
    public void AMAZING_holds_between_0_234_and_0_547_s_left_at_an_inner_column(float timeLeft, bool saves)
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(2.2f, 0.5f), timeLeft);
        TheKeeper.SetGoalGridFromPosition(5f, Up, 2.5f);
        Assert.Equal(saves, TheKeeper.keeperSwipeWasGoodEnough);
        // The 0.3 s only sorts the two failing cases: 0.232 s left is past the window's late end,
        // 0.549 s is before its early end.
        Assert.Equal(saves ? "AMAZING!" : timeLeft < 0.3f ? "TOO LATE!" : "TOO EARLY!", RatingText);
    }

    [Fact]
    public void A_flick_55_degrees_off_shows_no_message_counts_a_miss_and_dives_where_it_points()
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(3.5f, 1.5f), 0.45f);
        // Screen left raises the grid column, because the keeper faces the shooter; a flick to the
        // right lowers it.
        TheKeeper.SetGoalGridFromPosition(55f, new Vector2(-1f, 0f), 2.5f);
        Assert.Equal("", RatingText);
        Assert.False(RatedGreen);
        Assert.Equal((1, 0, 1), (Me.roundKeeperSaveAttempts, Me.roundKeeperSaves, Me.roundKeeperMisses));
        Assert.False(TheKeeper.playerGonnaSave);
        k.f.h.Frame();
        // (2.5 + 2.5, 1.5): the last column.
        Assert.Equal("Dive41", DiveState());
    }

    [Fact]
    public void A_flick_between_20_and_50_degrees_is_GREAT_a_save_that_punches()
    {
        using var k = new PlayerKeeper();
        // Punch time at column 3, row 1: 0.49 s; 0.5 s left is inside the window.
        k.ShotOn(new Vector2(3.5f, 1.5f), 0.5f);
        // 35° lies between the catch limit of 20° and the miss limit of 50°, so the punch time
        // counts: 0.49 ÷ 0.5 = 0.98.
        TheKeeper.SetGoalGridFromPosition(35f, Up, 2.5f);
        Assert.Equal("GREAT!", RatingText);
        Assert.True(RatedGreen);
        Assert.True(TheKeeper.keeperSwipeWasGoodEnough);
        Assert.False(KeeperAnimator.GetBool(KeeperController.CatchParameter));
        Assert.Equal((1, 1, 0, 1), (Me.roundKeeperSaveAttempts, Me.roundKeeperSaves, Me.roundAmazingSaves, Me.roundGoodSaves));
    }

    [Fact]
    public void After_the_dive_has_recovered_a_flick_only_gets_the_keeper_up_and_the_next_is_timed_a_quarter_second_shorter()
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(1.5f, 1.5f), 0.45f);
        TheKeeper.SetGoalGridFromPosition(5f, Up, 2.5f);
        Assert.Equal(1, TheKeeper.keeperJumpCount);
        // Set by hand to stand for a keeper who has recovered, without stepping through the whole
        // dive.
        TheKeeper.readyToMove = true;
        var attempts = Me.roundKeeperSaveAttempts;
        // This flick is spent on getting up: it clears both flags and leaves the attempt counter
        // alone.
        TheKeeper.SetGoalGridFromPosition(5f, Up, 2.5f);
        Assert.False(TheKeeper.keeperJumped);
        Assert.False(TheKeeper.readyToMove);
        Assert.Equal(attempts, Me.roundKeeperSaveAttempts);
        // 0.65 s left alone would be too early (0.41 ÷ 0.65 = 0.63); less the earlier dive's quarter it is 1.025.
        k.ShotOn(new Vector2(1.5f, 1.5f), 0.65f);
        // The jump count has to outlast getting up, because it is what takes the quarter second
        // off: 0.41 ÷ (0.65 − 0.25) = 1.025.
        TheKeeper.SetGoalGridFromPosition(5f, Up, 2.5f);
        Assert.Equal("AMAZING!", RatingText);
    }

    [Fact]
    public void A_short_flick_right_before_the_kick_dives_to_grid_point_0_5_1_5()
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(4f, 2f), 0f, inAir: false);
        // By its length this flick would reach 2.5 − 0.1 = 2.4, still in the middle column, so
        // Dive01 shows that a fixed point is used instead.
        TheKeeper.SetGoalGridFromPosition(0f, new Vector2(1f, 0f), 0.1f);
        Assert.Equal(0, Me.roundKeeperSaveAttempts);
        k.f.h.Frame();
        Assert.Equal("Dive01", DiveState());
        // (0.5, 1.5) is the exact centre of its cell, so both offsets within the cell are zero.
        Assert.Equal(0f, KeeperAnimator.GetFloat(KeeperController.RegionXParameter), 4);
        Assert.Equal(0f, KeeperAnimator.GetFloat(KeeperController.RegionYParameter), 4);
    }

    [Fact]
    public void A_flick_with_no_time_left_for_its_earlier_dives_is_too_late_not_too_early()
    {
        // One earlier dive leaves 0.2 − 0.25 = −0.05 s. Plain division would give −8.2, which is
        // below 0.75 and would read as too early; infinity falls on the late side.
        Assert.Equal(float.PositiveInfinity, KeeperController.TimingRatio(0.41f, 0.2f, 1));
        Assert.Equal(1.025f, KeeperController.TimingRatio(0.41f, 0.65f, 1), 4);
    }

    [Fact]
    public void The_first_save_ends_the_keeper_tutorial_for_good_from_the_next_shot()
    {
        using var k = new PlayerKeeper(tutorialDone: false);
        Assert.True(k.f.Main.TutorialModeEnabled);
        k.ShotOn(new Vector2(2.2f, 0.5f), 0.45f);
        TheKeeper.SetGoalGridFromPosition(5f, Up, 2.5f);
        // The save stores the finished tutorial at once, but the mode stays on for the current
        // shot until SetKeeperMode runs for the next.
        Assert.Equal(1, PlayerPrefs.GetInt(KeeperController.KeeperTutorialKey, 0));
        Assert.True(k.f.Main.TutorialModeEnabled);
        k.f.Round.SetKeeperMode();
        Assert.False(k.f.Main.TutorialModeEnabled);
    }

    [Fact]
    public void A_rating_without_its_text_in_the_scene_still_counts_and_decides()
    {
        using var k = new PlayerKeeper();
        TheKeeper.tooSoonOrLateText = null;
        k.ShotOn(new Vector2(1.5f, 1.5f), 0.4f);
        TheKeeper.SetGoalGridFromPosition(10f, Up, 2.5f);
        Assert.True(TheKeeper.keeperSwipeWasGoodEnough);
        Assert.Equal(1, Me.roundAmazingSaves);
        // Looked up by its term, because RatingText reads the label that this test has set to
        // null.
        Assert.Equal("AMAZING!", Freekick.Game.Platform.Localization.Get(Terms.KeeperAmazing));
    }
}
