/*
 * Drives slow motion through the static TimeControl calls and watches Time.timeScale and
 * Time.fixedDeltaTime frame by frame. A TimeController must exist first, since the requests are
 * carried out by TimeControl.instance. A request names a target, a speed and a ControlType, which
 * settles what happens if an easing is already running: the new one is dropped, takes over at once
 * or waits its turn. IsWorking tells when the easing is done, and the loops that wait for it have
 * a frame limit so that one that never ends fails instead of hanging.
 */
using Freekick.Game.Core;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Core;

/// <summary>Slow motion: easing the time scale and the physics step with it.</summary>
public sealed class TimeControlTests
{
    /// <summary>
    /// Adding the component is enough: the tests do not pass it on, because the static calls find
    /// it through TimeControl.instance.
    /// </summary>
    private static TimeController Controller() => new GameObject("Time").AddComponent<TimeController>();

    [Fact]
    public void Easing_down_overshoots_by_at_most_one_step_and_settles_exactly_on_the_target()
    {
        using var h = new EngineHarness();
        Controller();
        TimeControl.SmoothChangeTimeScale(0.04f, 4f, TimeControl.ControlType.StartIfNotWorking);
        var lowest = 1f;
        var previous = 1f;
        var largestStep = 0f;
        for (var i = 0; i < 600 && TimeControl.instance!.IsWorking(); i++)
        {
            h.Frame();
            lowest = MathF.Min(lowest, Time.timeScale);
            // Remembers the largest change within one frame, which is the bound for the overshoot
            // below.
            largestStep = MathF.Max(largestStep, MathF.Abs(previous - Time.timeScale));
            previous = Time.timeScale;
        }
        Assert.False(TimeControl.instance!.IsWorking());
        // Compared without a tolerance: after overshooting, the scale has to be set to the target
        // itself.
        Assert.Equal(0.04f, Time.timeScale);
        Assert.Equal(0.04f * TimeController.NormalFixedDeltaTime, Time.fixedDeltaTime);
        // The step that crosses the target is scaled by the time scale before it, so it undershoots by less than that step.
        Assert.True(lowest < 0.04f && lowest > 0.04f - largestStep, $"lowest {lowest}, largest step {largestStep}");
    }

    [Fact]
    public void After_normalizing_the_physics_step_is_exactly_the_normal_one()
    {
        using var h = new EngineHarness();
        Controller();
        TimeControl.SmoothChangeTimeScale(0.01f, 8f, TimeControl.ControlType.Immediate);
        h.AdvanceSeconds(5);
        Assert.Equal(0.01f, Time.timeScale);
        TimeControl.Normalize(2f, TimeControl.ControlType.AddToQueue);
        // Steps shrink with the time scale, so the climb from 0.01 begins very slowly; the high
        // frame limit leaves room for that.
        for (var i = 0; i < 6000 && TimeControl.instance!.IsWorking(); i++)
            h.Frame();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0.02f, Time.fixedDeltaTime);
    }

    [Fact]
    public void A_second_request_is_dropped_while_one_runs_unless_it_comes_immediately()
    {
        using var h = new EngineHarness();
        Controller();
        TimeControl.SmoothChangeTimeScale(0.5f, 1f, TimeControl.ControlType.StartIfNotWorking);
        h.Frames(3);
        // At speed 100 this request would have pulled the scale to 0.1 quickly, so a scale of 0.5
        // two seconds later shows that it was dropped and not queued.
        TimeControl.SmoothChangeTimeScale(0.1f, 100f, TimeControl.ControlType.StartIfNotWorking);
        h.AdvanceSeconds(2);
        Assert.Equal(0.5f, Time.timeScale);

        // At speed 0.1 this easing is still on its way after three frames, so the next request
        // meets a running one.
        TimeControl.SmoothChangeTimeScale(1f, 0.1f, TimeControl.ControlType.StartIfNotWorking);
        h.Frames(3);
        TimeControl.SmoothChangeTimeScale(0.2f, 4f, TimeControl.ControlType.Immediate);
        h.AdvanceSeconds(3);
        Assert.Equal(0.2f, Time.timeScale);
        Assert.False(TimeControl.instance!.IsWorking());
    }

    [Fact]
    public void A_queued_request_runs_once_the_running_one_is_done()
    {
        using var h = new EngineHarness();
        Controller();
        TimeControl.SmoothChangeTimeScale(0.5f, 2f, TimeControl.ControlType.AddToQueue);
        TimeControl.SmoothChangeTimeScale(1f, 2f, TimeControl.ControlType.AddToQueue);
        var lowest = 1f;
        // The first two frames run whatever IsWorking reports; from then on the loop ends once
        // both requests are done.
        for (var i = 0; i < 600 && (i < 2 || TimeControl.instance!.IsWorking()); i++)
        {
            h.Frame();
            // The lowest scale seen is the evidence for the order: had the second request replaced
            // the first, the scale would not have come down to 0.5.
            lowest = MathF.Min(lowest, Time.timeScale);
        }
        // The first easing reached its target (give or take its last step) before the second took the scale back up.
        Assert.InRange(lowest, 0.5f - 2f * EngineHarness.FrameSeconds * 0.55f, 0.5f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_newer_controller_replaces_the_older_one_and_stopping_ends_the_easing()
    {
        using var h = new EngineHarness();
        var first = Controller();
        var second = Controller();
        h.Frame();
        Assert.Same(second, TimeControl.instance);
        // The local variable still holds a reference, so this uses the engine's own equality, by
        // which a destroyed object equals null.
        Assert.True(first == null);
        TimeControl.SmoothChangeTimeScale(0.1f, 0.5f, TimeControl.ControlType.StartIfNotWorking);
        h.Frames(2);
        second.StopAll();
        // Taken after StopAll, in the middle of an easing: stopping leaves the scale where it was
        // and does not jump to the target 0.1.
        var scale = Time.timeScale;
        h.Frames(10);
        Assert.Equal(scale, Time.timeScale);
        Assert.False(second.IsWorking());
    }
}
