/*
 * Checks the pose that an interpolated body shows between physics steps, at several frame rates
 * and time scales and while paused. InterpolationProbe records the pose at the start of each step
 * and what Update sees. The tests compare these with the body's simulated position and the
 * transform. Frames and steps run at different rates, so some frames hold no step and others hold
 * two.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class InterpolationTests
{
    /// <summary>
    /// Needs a live harness, because it creates the ball in the current scene. From 20 m up the
    /// ball is still falling when the tests end.
    /// </summary>
    private static Rigidbody Dropped(RigidbodyInterpolation mode)
    {
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 20f, 0f));
        ball.interpolation = mode;
        // Already falling, so that the first step moves it too.
        ball.velocity = new Vector3(0f, -1f, 0f);
        return ball;
    }

    [Theory]
    [InlineData(RigidbodyInterpolation.None, false)]
    [InlineData(RigidbodyInterpolation.Interpolate, false)]
    [InlineData(RigidbodyInterpolation.Interpolate, true)] // game code turning the transform each frame
    public void A_falling_body_at_60_fps_over_50_Hz_steps_moves_every_frame_only_when_interpolated(RigidbodyInterpolation mode, bool spin)
    {
        using var h = new EngineHarness();
        var probe = InterpolationProbe.On(Dropped(mode), spin);

        h.Frames(60);

        // One entry per frame. 60 frames last one second and hold about 50 steps, so without
        // interpolation about 10 frames repeat the height before them.
        var heights = probe.seenInUpdate;
        var repeats = 0;
        for (var i = 1; i < heights.Count; i++)
        {
            // Equal heights pass here, since the repeats are counted separately below. A rise
            // would mean that the shown pose jumped back.
            Assert.True(heights[i].Y <= heights[i - 1].Y, "rose at frame " + i);
            if (heights[i].Y == heights[i - 1].Y)
                repeats++;
        }
        if (mode == RigidbodyInterpolation.None)
            Assert.InRange(repeats, 8, 12); // one frame in six shows the same step again
        else
            Assert.Equal(0, repeats);
    }

    [Theory]
    [InlineData(1f / 60f, 1f)]
    [InlineData(1f / 60f, 0.75f)] // the match's slowed flight
    [InlineData(1f / 30f, 1f)] // frames of one or two steps
    [InlineData(1f / 144f, 1f)] // several frames per step
    public void The_shown_pose_is_the_blend_of_the_last_step_and_lies_between_its_ends(float frameSeconds, float timeScale)
    {
        using var h = new EngineHarness();
        PhysicsFixtures.Ground(bounciness: 0.6f);
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f), bounciness: 0.6f);
        ball.interpolation = RigidbodyInterpolation.Interpolate;
        ball.velocity = new Vector3(3f, 6f, 12f);
        var probe = InterpolationProbe.On(ball);
        Time.timeScale = timeScale;

        for (var frame = 0; frame < (int)(2f / frameSeconds); frame++)
        {
            // Drives the loop directly, because the frame length varies by case. With 1/30 s
            // frames a frame may run two steps, and stepStart then holds the start of the later
            // one.
            EngineLoop.Step(frameSeconds);
            var shown = ball.transform.position;
            var start = probe.stepStart;
            var end = ball.position;
            Assert.True(Vector3.Distance(probe.ExpectedShown(), shown) < 1e-4f, $"frame {frame}: {shown} vs {probe.ExpectedShown()}");
            // The margin of 0.01 mm absorbs rounding in the blend. Clamping returns shown
            // unchanged only if it lies inside the box on all three axes.
            var low = Vector3.Min(start, end) - new Vector3(1e-5f);
            var high = Vector3.Max(start, end) + new Vector3(1e-5f);
            Assert.True(Vector3.Clamp(shown, low, high) == shown, $"frame {frame}: {shown} outside {start}..{end}");
            // What Update saw is what is drawn.
            Assert.Equal(shown, probe.seenInUpdate[^1]);
        }
    }

    [Fact]
    public void A_paused_game_leaves_the_shown_pose_still()
    {
        using var h = new EngineHarness();
        var ball = Dropped(RigidbodyInterpolation.Interpolate);
        h.Frames(20);
        var shown = ball.transform.position;
        var simulated = ball.position;

        Time.timeScale = 0f;
        // With a time scale of 0 the frames go on but game time stands still, so no step runs and
        // the blend factor stays the same.
        h.Frames(10);

        Assert.Equal(shown, ball.transform.position);
        Assert.Equal(simulated, ball.position);
        // 20 frames at 60 fps make 16⅔ steps of 0.02 s, not a whole number. Without this check the
        // test could pass with both poses equal and prove nothing.
        Assert.NotEqual(simulated, shown); // it was caught between two steps
    }
}
