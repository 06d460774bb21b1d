/*
 * Feeds fingers to the touch layer one frame at a time through TouchFixture and checks the events
 * it raises and the measures it keeps. Each sample is first classified as a swipe, tap or hold,
 * and then its phase raises begin, move or end. Begin time, begin position and the queue of the
 * last five samples outlive single frames, so the order of touches, releases and idle frames in a
 * test matters. Many tests clear the event list after their setup, so that only the later frames
 * count.
 */
using Freekick.Game.Shot;
using Type = Freekick.Game.Shot.TouchControl.Type;

namespace Freekick.Tests.Game.Shot;

public sealed class TouchControllerTests
{
    private static readonly Vector2 Start = new(500f, 400f);

    [Fact]
    public void Resting_finger_holds_only_after_the_threshold_then_every_frame()
    {
        using var f = new TouchFixture();
        f.h.Touch(Start);
        f.h.Touch(Start + new Vector2(0f, 30f));
        f.events.Clear();
        // At 60 frames a second the rest lasts 1/60, 2/60 ... s: 4/60 s is still within 0.08 s.
        for (var frame = 1; frame <= 4; frame++)
            f.h.Touch(Start + new Vector2(0f, 30f));
        Assert.Equal(0, f.Count(Type.TouchHold));
        // The fifth resting frame brings the rest to 5/60 = 0.083 s, just past the threshold.
        f.h.Touch(Start + new Vector2(0f, 30f));
        Assert.Equal(1, f.Count(Type.TouchHold));
        f.h.Touch(Start + new Vector2(0f, 30f));
        Assert.Equal(2, f.Count(Type.TouchHold));
    }

    [Fact]
    public void Second_finger_alone_never_raises_events()
    {
        using var f = new TouchFixture();
        f.h.Touch(Start);
        f.h.Touch(Start + new Vector2(0f, 50f), fingerId: 1);
        // Lifting the first finger does not promote the second one: its later moves and its
        // release are ignored. The list is cleared after this release because the release itself
        // raises events.
        f.h.Release(0);
        f.events.Clear();
        f.h.Touch(Start + new Vector2(0f, 100f), fingerId: 1);
        f.h.Touch(Start + new Vector2(0f, 200f), fingerId: 1);
        f.h.Release(1);
        Assert.Empty(f.events);
        Assert.False(TouchControl.IsTouching);
    }

    [Fact]
    public void Touch_begun_over_the_interface_swipes_but_never_moves_or_ends()
    {
        using var f = new TouchFixture();
        // The tester treats the screen above y = 1500 as interface, so only the first sample is
        // over it. Where a touch began decides about move and end; where each sample lies decides
        // about swipe and tap.
        Input.uiHitTester = p => p.Y > 1500f;
        f.h.Touch(new Vector2(500f, 1600f));
        f.h.Touch(new Vector2(500f, 1200f));
        f.h.Touch(new Vector2(500f, 900f));
        f.h.Release();
        Assert.Equal(0, f.Count(Type.TouchBegin));
        Assert.Equal(0, f.Count(Type.TouchMove));
        Assert.Equal(0, f.Count(Type.TouchEnd));
        // Over the game area the samples are still classified: two downward swipes and the release tap.
        Assert.Equal(2, f.Count(Type.SwipeDown));
        Assert.Equal(1, f.Count(Type.Tap));
    }

    /// <summary>
    /// The fed steps are 1.2 and 0.8 pixels. Halved, they give 0.6, above the limit of 0.5, and
    /// 0.4, below it.
    /// </summary>
    [Theory]
    [InlineData(0.6f, Type.SwipeUp)]
    [InlineData(0.4f, Type.Tap)]
    public void At_half_time_scale_the_swipe_limit_is_half_a_pixel_per_frame(float pixelsPerFrame, Type expected)
    {
        using var f = new TouchFixture();
        Time.timeScale = 0.5f;
        f.h.Touch(Start);
        f.events.Clear();
        // The sample's own step is one real frame and the game frame is half of it: v = delta × 0.5.
        f.h.Touch(Start + new Vector2(0f, pixelsPerFrame * 2f));
        Assert.Equal([expected, Type.TouchMove], f.events);
    }

    [Fact]
    public void Events_of_a_frame_come_swipe_first_then_phase_with_the_default_handler_already_run()
    {
        using var f = new TouchFixture();
        var beganAt = float.NaN;
        // This subscriber reads a field that the default handler sets, so it sees the current time
        // only if that handler ran first. The NaN start makes a callback that was not called fail
        // too.
        TouchControl.AddEvent(() => beganAt = TouchControl.instance!.touchBeginTime, Type.TouchBegin);
        f.h.Touch(Start);
        Assert.Equal(Time.time, beganAt);
        f.h.Touch(Start + new Vector2(40f, 5f));
        f.h.Touch(Start + new Vector2(40f, 5f));
        f.h.Release();
        // Two events for each of the four frames. The step of (40, 5) is a swipe to the right
        // because x dominates, and the short rest is still a tap, not a hold.
        Assert.Equal([Type.Tap, Type.TouchBegin, Type.SwipeRight, Type.TouchMove, Type.Tap, Type.Tap, Type.TouchEnd], f.events);
        // The move begins where the first swipe step arrived, not where the finger went down.
        Assert.Equal(Start + new Vector2(40f, 5f), TouchControl.TouchBeginMovePosition);
    }

    [Fact]
    public void Last_five_measures_fade_out_over_five_frames_after_release()
    {
        using var f = new TouchFixture();
        for (var i = 0; i < 8; i++)
            f.h.Touch(Start + new Vector2(0f, 20f * i));
        // Five samples of 20 px each in 5/60 s: 1200 px/s, over a 1920 px screen.
        Assert.Equal(1200f / TouchFixture.Height, TouchControl.TouchScaledMoveSpeedBasedOnLast5, 3);
        // Eight samples went in, so the oldest of the last five is number 3, at 3 × 20 = 60
        // pixels.
        Assert.Equal(Start + new Vector2(0f, 60f), TouchControl.TouchPositionBeginOfLast5);
        f.h.Release();
        var queue = TouchControl.instance!.last5_Position;
        Assert.Equal(5, queue.Count);
        for (var left = 4; left >= 0; left--)
        {
            f.h.Frame();
            Assert.Equal(left, queue.Count);
        }
        // An empty queue gives zeros instead of dividing by no time.
        Assert.Equal(0f, TouchControl.TouchScaledMoveSpeedBasedOnLast5);
        Assert.Equal(Vector2.Zero, TouchControl.TouchPositionBeginOfLast5);
    }

    [Fact]
    public void Disabled_layer_keeps_no_samples_and_does_not_drain()
    {
        using var f = new TouchFixture();
        f.h.Touch(Start);
        f.h.Touch(Start + new Vector2(0f, 30f));
        f.h.Release();
        // Disabled right after the release, since each idle frame with the layer enabled would
        // drop a sample.
        TouchControl.Enabled = false;
        f.events.Clear();
        f.h.Touch(Start);
        f.h.Frames(6);
        Assert.Empty(f.events);
        // The begin empties the queues after its own sample went in: the move and the end remain.
        Assert.Equal(2, TouchControl.instance!.last5_Position.Count);
    }

    [Fact]
    public void Move_speed_uses_whole_pixels_over_the_moving_time_and_is_zero_before_any_move()
    {
        using var f = new TouchFixture();
        f.h.Touch(Start);
        // No moving time has passed yet, so the speed is defined as 0 instead of 0 / 0.
        Assert.Equal(0f, TouchControl.TouchTotalMoveSpeed);
        f.h.Touch(Start + new Vector2(0f, 100.7f));
        f.h.Touch(Start + new Vector2(0f, 200.9f));
        // 200 whole pixels in two moving frames (2/60 s): 200 × 0.001 × 30 = 6.
        Assert.Equal(6f, TouchControl.TouchTotalMoveSpeed, 3);
        // Unlike the speed, this measure keeps the fraction of the 200.9 pixels.
        Assert.Equal(200.9f / TouchFixture.Height, TouchControl.TouchTotalScaledDifference, 5);
    }

    [Fact]
    public void Without_a_swipe_step_the_move_measures_keep_the_earlier_touch()
    {
        using var f = new TouchFixture();
        f.h.Touch(Start);
        f.h.Touch(Start + new Vector2(0f, 300f));
        f.h.Release();
        f.h.Frames(10);
        f.h.Touch(new Vector2(100f, 100f));
        // The new touch has made no swipe step, so the time reads as if the move began at zero,
        // while the distance still runs from the earlier touch's move position. Both measures
        // describe the current touch only after its first swipe step.
        Assert.Equal(Time.time, TouchControl.TimeSinceTouchMove, 5);
        Assert.Equal(Vector2.Distance(new Vector2(100f, 100f), Start + new Vector2(0f, 300f)) / TouchFixture.Height,
            TouchControl.TouchTotalScaledMovement, 5);
    }

    [Fact]
    public void Removing_a_subscriber_needs_an_equal_callback_and_leaves_the_default_first()
    {
        using var f = new TouchFixture();
        var counter = new Counter();
        TouchControl.AddEvent(counter.Hit, Type.TouchBegin);
        // Each use of counter.Hit creates a new delegate, equal to the first by target and method,
        // so removal has to compare by equality and not by reference.
        TouchControl.RemoveEvent(counter.Hit, Type.TouchBegin);
        f.h.Touch(Start);
        Assert.Equal(0, counter.hits);
        Assert.Equal(Start, TouchControl.TouchBeginPosition);
    }

    private sealed class Counter
    {
        public int hits;

        public void Hit() => hits++;
    }
}
