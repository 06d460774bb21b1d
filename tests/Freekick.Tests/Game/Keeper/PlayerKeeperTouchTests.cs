/*
 * Exercises the player's keeper through touches and passing frames rather than direct calls to its
 * rating method. The tests cover which handlers are registered on TouchControl, saves the keeper
 * starts by itself, flicks told apart from drags, and the tutorial's slowed time. Most put a shot
 * in the air with ShotOn and then step the harness, because the keeper compares the shooter's
 * remaining time with its catch time on every frame.
 */
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;
using static Freekick.Tests.Game.Keeper.KeeperShots;
using static Freekick.Tests.Game.Keeper.PlayerKeeper;

namespace Freekick.Tests.Game.Keeper;

/// <summary>The player keeper on the touch layer: its handlers, taps and automatic saves, drags, and the tutorial.</summary>
public sealed class PlayerKeeperTouchTests
{
    /// <summary>
    /// Gives the handlers' method names in the order they are called, so renaming or reordering a
    /// handler breaks the test. An empty delegate is null and would throw here; the lists checked
    /// all keep their default handler.
    /// </summary>
    private static string[] Names(TouchController.TouchAction list) =>
        Array.ConvertAll(list.GetInvocationList(), d => d.Method.Name);

    [Fact]
    public void Its_handlers_are_registered_once_in_their_order_while_it_is_the_players_and_removed_otherwise()
    {
        using var k = new PlayerKeeper();
        var touch = TouchControl.instance!;
        // The player already keeps goal in this fixture, so the call shows that asking again adds
        // no second copy of a handler.
        TheKeeper.ChangeControlType(MainController.ControlType.Player);
        Assert.Equal(["DefaultTouchBegin", "SwipeToControlBegin"], Names(touch.OnTouchBegin));
        Assert.Equal(["DefaultTouchEnd", "SwipeToControlKeeper", "StopMoveKeeper"], Names(touch.OnTouchEnd));
        Assert.Equal(["DefaultTouchMove", "MoveKeeper", "MoveKeeperOnAir"], Names(touch.OnTouchMove));
        Assert.Equal(["DefaultTouchHold", "MoveKeeper", "MoveKeeperOnAir"], Names(touch.OnTouchHold));
        TheKeeper.ChangeControlType(MainController.ControlType.Computer);
        // Repeated on purpose: removing handlers that are already gone must leave the defaults in
        // place.
        TheKeeper.ChangeControlType(MainController.ControlType.Computer);
        Assert.Equal(["DefaultTouchEnd"], Names(touch.OnTouchEnd));
        Assert.Equal(["DefaultTouchMove"], Names(touch.OnTouchMove));
    }

    [Fact]
    public void A_tap_while_the_ball_flies_at_the_middle_makes_an_automatic_catch_rated_AMAZING_once_inside_the_catch_time()
    {
        using var k = new PlayerKeeper();
        var middle = k.f.OnScreen(new Vector3(0f, 1f, 52.4f));
        // The tap comes before the shot is put in the air; tapHappened keeps it until the catch
        // time is reached.
        k.f.h.Touch(middle);
        k.f.h.Release();
        Assert.True(TheKeeper.tapHappened);
        k.ShotOn(new Vector2(2.0f, 1.0f), 0.6f);
        var left = 1f;
        for (var i = 0; i < 60 && !TheKeeper.keeperJumped; i++)
        {
            // Read before the step, so after the loop it holds the time left just before the frame
            // in which the keeper jumped.
            left = k.f.Shooter.shootTimeLeft;
            k.f.h.Frame();
        }
        Assert.True(TheKeeper.keeperJumped);
        // It waited for the catch time (0.41 s at this inner column) and went on the first frame inside it
        // (the time left is read before that frame's step).
        Assert.InRange(left, 0.41f, 0.41f + 1f / 60f + 1e-3f);
        Assert.Equal("AMAZING!", RatingText);
        Assert.True(KeeperAnimator.GetBool(KeeperController.CatchParameter));
        Assert.Equal(1, Me.roundAmazingSaves);
    }

    [Fact]
    public void A_ball_at_the_body_is_caught_without_any_touch_once_less_than_85_percent_of_the_catch_time_is_left()
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(2.5f, 1.5f), 0.6f);
        var left = 1f;
        for (var i = 0; i < 60 && !TheKeeper.keeperJumped; i++)
        {
            left = k.f.Shooter.shootTimeLeft;
            k.f.h.Frame();
        }
        Assert.True(TheKeeper.keeperJumped);
        // 0.85 × 0.41 is 0.3485 s. The upper bound adds one frame and a small tolerance, about
        // 0.366 s, because the time was read before the step.
        Assert.InRange(left, 0.85f * 0.41f, 0.85f * 0.41f + 1f / 60f + 1e-3f);
        Assert.True(KeeperAnimator.GetBool(KeeperController.CatchParameter));
        // Taken by itself: no rating, nothing counted.
        Assert.Equal(0, Me.roundKeeperSaveAttempts);
        Assert.Equal("", RatingText);
    }

    [Fact]
    public void A_real_flick_toward_the_target_on_screen_saves_and_a_slow_drag_steps_the_keeper_sideways()
    {
        using var k = new PlayerKeeper();
        var target = new Vector3(-2.4f, 1.2f, 52.4f);
        // Turns the world point into grid units, the reverse of GoalPoint, so the target marker
        // lands at the x and y that the flick is aimed at.
        k.ShotOn(new Vector2(2.5f - 2.4f / KeeperController.ColumnWidth, 1.2f / KeeperController.RowHeight), 0.45f);
        var from = new Vector2(StadiumFixture.Width * 0.5f, StadiumFixture.Height * 0.3f);
        var towardTarget = Vector2.Normalize(k.f.OnScreen(target) - from);
        // 260 pixels in 4 steps is 65 a step, against 4 a step for the slow drag below.
        k.f.h.Swipe(from, from + towardTarget * 260f, 4);
        Assert.True(TheKeeper.keeperJumped);
        Assert.True(TheKeeper.keeperSwipeWasGoodEnough);
        Assert.Equal("AMAZING!", RatingText);

        using var d = new PlayerKeeper();
        var at = new Vector2(StadiumFixture.Width * 0.5f, StadiumFixture.Height * 0.3f);
        d.f.h.Touch(at);
        // Slow to the right: 4 pixels a frame is far under the flick speed.
        for (var i = 1; i <= 40; i++)
            d.f.h.Touch(at + new Vector2(4f * i, 0f));
        Assert.False(TheKeeper.keeperJumped);
        Assert.True((TheKeeper.keeperState & KeeperController.MovedByPlayer) != 0);
        Assert.True(TheKeeper.keeperMovement > KeeperController.DragDeadZone);
        var blend = KeeperAnimator.GetFloat(KeeperController.KeeperLeftRightParameter);
        // The blend starts from the edge of the dead zone, so the sideways step begins at zero
        // instead of jumping when the drag leaves it.
        Assert.Equal(TheKeeper.keeperMovement - KeeperController.DragDeadZone, blend, 4);
    }

    [Fact]
    public void Let_go_during_a_shot_the_dragged_keeper_drifts_back_at_5_a_second()
    {
        using var k = new PlayerKeeper();
        TheKeeper.keeperMovement = 1f;
        k.f.h.Frames(6);
        // Six frames at 60 a second take off 5 × 0.1 = 0.5.
        Assert.Equal(1f - 5f * 6f / 60f, TheKeeper.keeperMovement, 3);
        // The other half needs 6 more frames; the extra ones check that the drift stops at zero
        // and does not run past it to the other side.
        k.f.h.Frames(20);
        Assert.Equal(0f, TheKeeper.keeperMovement);
        Assert.Equal(0f, KeeperAnimator.GetFloat(KeeperController.KeeperLeftRightParameter));
    }

    [Fact]
    public void The_tutorial_slows_the_ball_shows_the_arrow_and_gives_the_touch_back_then_returns_time_after_the_dive()
    {
        using var k = new PlayerKeeper(tutorialDone: false);
        var guide = k.f.Main.tutorialUI!.transform.GetChild(1).gameObject;
        Assert.True(k.f.Main.TutorialModeEnabled);
        k.f.Round.SetKeeperMode();
        // Touch stays off until the guide appears, so the player can't flick before being shown
        // how.
        Assert.False(TouchControl.instance!.isEnabled);
        // Less than half the flight to go: the ball is about to arrive.
        k.ShotOn(new Vector2(1.5f, 1.5f), 1.2f);
        // Moves the kick 0.7 s into the past, leaving about 0.5 s of 1.2, which is under half the
        // flight.
        k.f.Shooter.shootGameTime -= 0.7f;
        k.f.h.Frame();
        Assert.True(guide.activeSelf);
        Assert.True(TouchControl.instance.isEnabled);
        Assert.True(TheKeeper.slowDownBegin);
        k.f.h.Frames(60);
        Assert.InRange(Time.timeScale, 0f, 0.02f);
        // The arrow points at the target: left and up of the flick's start on screen.
        var arrow = guide.transform.GetChild(0).localEulerAngles.Z;
        Assert.InRange(arrow, 1f, 179f);
        // Goes 240 pixels left and 120 up, the way the arrow points.
        k.f.h.Swipe(new Vector2(540f, 640f), new Vector2(300f, 760f), 4);
        Assert.True(TheKeeper.keeperJumped);
        Assert.True(TheKeeper.normalizeBegin);
        k.f.h.Frames(90);
        // Time must return to exactly 1, or whatever follows the tutorial dive would run slowed.
        Assert.Equal(1f, Time.timeScale);
    }
}
