/*
 * Pins the arithmetic of the shot model by calling ShooterController's static functions directly,
 * with no stadium, frames or touches. The cases follow a shot through its stages: gesture speed,
 * flick height, flight time, curve, after-touch and steering in flight. Inputs sit on both sides
 * of each limit, and degenerate ones such as zero time or a line of no length must still give
 * usable results.
 */
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Shot;

/// <summary>The shot model's number rules, each with hand-computed values.</summary>
public sealed class ShotRulesTests
{
    /// <summary>
    /// The slow rows are multiplied by 3.53. From 1.5 up the rows fit 5 + s / 5.16, so 1.5 gives
    /// 5.2907 and 6 gives 6.1628; at 6.2 that would be 6.2016, which the cap of 6.2 cuts.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.765f)]
    [InlineData(1.0f, 3.53f)]
    [InlineData(1.5f, 5.290698f)]
    [InlineData(6.0f, 6.162791f)]
    [InlineData(6.2f, 6.2f)]
    [InlineData(40f, 6.2f)]
    public void Speed_rating_bends_slow_gestures_up_and_caps_fast_ones(float screenHeightsPerSecond, float expected) =>
        Assert.Equal(expected, ShooterController.SpeedRating(screenHeightsPerSecond, 1f, 6.2f), 4);

    [Fact]
    public void Speed_rating_of_a_gesture_with_no_time_since_its_first_swipe_step_is_still_a_number()
    {
        // Zero distance over zero time would be NaN and must rate 0; any distance over zero time
        // would be infinite and must end at the cap.
        Assert.Equal(0f, ShooterController.SpeedRating(0f, 0f, 6.2f));
        Assert.Equal(6.2f, ShooterController.SpeedRating(0.3f, 0f, 6.2f));
    }

    /// <summary>
    /// The remapped heights do not form one range: 6.5 is kept although 5 and 7 on either side are
    /// moved, and so is 8.5 between 7 and 10. When the answer is false, the out value is the input
    /// itself, even below the ground.
    /// </summary>
    [Theory]
    [InlineData(5f, true, 2.231818f)]
    [InlineData(7f, true, 2.8875f)]
    [InlineData(10f, true, 4.319375f)]
    [InlineData(1f, true, 1.148810f)]
    [InlineData(6.5f, false, 6.5f)]
    [InlineData(8.5f, false, 8.5f)]
    [InlineData(2.1f, false, 2.1f)]
    [InlineData(-0.5f, false, -0.5f)]
    public void Flick_height_is_pulled_under_the_bar_or_lifted_clearly_over_it(float h, bool remapped, float expected)
    {
        Assert.Equal(remapped, ShooterController.TryRemapFlickHeight(h, out var result));
        Assert.Equal(expected, result, 4);
    }

    [Fact]
    public void Remapped_flick_slides_back_along_its_direction()
    {
        // h 5 → 2.231818: the target moves 0.6 × 2.768182 / 0.8 = 2.076136 back toward the flick's start.
        var target = ShooterController.RemapFlickTarget(new Vector3(1f, 5f, 52.4f), new Vector2(0.6f, 0.8f));
        Assert.Equal(-1.076136f, target.X, 4);
        Assert.Equal(2.231818f, target.Y, 4);
        Assert.Equal(52.4f, target.Z);
        var unchanged = ShooterController.RemapFlickTarget(new Vector3(1f, 6.5f, 52.4f), new Vector2(0.6f, 0.8f));
        Assert.Equal(new Vector3(1f, 6.5f, 52.4f), unchanged);
    }

    /// <summary>
    /// The time is divided by 0.75 and a penalty adds 0.1. The exception is a very short flight:
    /// 0.15 / 0.75 = 0.2 comes out as 0.6, while 0.25 is kept, so a faster gesture can give a
    /// longer flight.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, 0.6f)]
    [InlineData(0.1875f, false, 0.25f)]
    [InlineData(0.3f, false, 0.4f)]
    [InlineData(0.15f, true, 0.7f)]
    [InlineData(0.3f, true, 0.5f)]
    public void Flight_time_is_slowed_made_readable_and_longer_for_a_penalty(float time, bool penalty, float expected) =>
        Assert.Equal(expected, ShooterController.FlightTime(time, 0.75f, penalty), 5);

    /// <summary>
    /// The impulse equals the sideways offset in pixels, signed: 400 - 500 = -100 and 620 - 500 =
    /// 120. Offsets of -500 and 400 hit the cap of 6 × 20 + 60 = 180.
    /// </summary>
    [Theory]
    [InlineData(0f, -180f)]
    [InlineData(400f, -100f)]
    [InlineData(620f, 120f)]
    [InlineData(900f, 180f)]
    public void Curve_impulse_follows_the_bow_and_is_capped_by_the_effect_power(float bowX, float expected)
    {
        // A straight gesture up the screen at x = 500; its farthest sample at half height.
        var impulse = ShooterController.CurveImpulse(new Vector2(bowX, 700f), new Vector3(500f, 400f, 0f), new Vector3(500f, 1000f, 0f), 6);
        Assert.Equal(expected, impulse!.Value, 3);
    }

    /// <summary>
    /// The sample is 0.005 pixels off the line. Null, not 0, tells the caller there is no curve.
    /// </summary>
    [Fact]
    public void A_gesture_that_hardly_bows_gives_no_curve() =>
        Assert.Null(ShooterController.CurveImpulse(new Vector2(500.005f, 700f), new Vector3(500f, 400f, 0f), new Vector3(500f, 1000f, 0f), 6));

    [Fact]
    public void Nearest_point_projects_onto_the_infinite_line()
    {
        var n = ShooterController.NearestPointOnLine(Vector3.Zero, new Vector3(10f, 0f, 0f), new Vector3(15f, 4f, 0f));
        Assert.Equal(new Vector3(15f, 0f, 0f), n);
        // Start and end coincide, so there is no direction to project on; the start is returned
        // instead of a division by zero.
        Assert.Equal(Vector3.One, ShooterController.NearestPointOnLine(Vector3.One, Vector3.One, new Vector3(3f, 3f, 3f)));
    }

    [Theory]
    [InlineData(1f, 1f, 0.86454f)]
    [InlineData(0.5f, 1f, 0.58168f)]
    [InlineData(0f, 1f, 0.2f)]
    [InlineData(1f, 2f, 0.58168f)]
    public void After_touch_allowance_shrinks_as_the_flight_runs_out(float left, float total, float expected) =>
        Assert.Equal(expected, ShooterController.AfterTouchAllowance(left, total), 4);

    [Fact]
    public void After_touch_movement_is_capped_at_a_tenth_of_the_allowance()
    {
        Assert.Equal(new Vector2(0.05f, 0f), ShooterController.LimitAfterTouch(new Vector2(1f, 0f), 0.5f, 1f / 60f));
        // This movement is about 0.032 long, under the cap of 0.1 × 0.5 = 0.05, so it passes
        // unchanged.
        Assert.Equal(new Vector2(0.03f, 0.01f), ShooterController.LimitAfterTouch(new Vector2(0.03f, 0.01f), 0.5f, 1f / 60f));
        // |m| = 2 over a 1/30 s frame: the unit direction, times the cap, times two frames' worth.
        var limited = ShooterController.LimitAfterTouch(new Vector2(1.2f, 1.6f), 0.5f, 1f / 30f);
        Assert.Equal(0.06f, limited.X, 5);
        Assert.Equal(0.08f, limited.Y, 5);
    }

    [Fact]
    public void Curve_steering_aims_at_the_target_in_the_time_left_and_stops_near_it()
    {
        // 10 m ahead, 1 s left, ball still: 2 × 10 / 1 on z, gravity cancelled on y.
        var a = ShooterController.SteeringAcceleration(new Vector3(0f, 0f, 10f), Vector3.Zero, 1f, -8.5f)!.Value;
        Assert.Equal(new Vector3(0f, 8.5f, 20f), a);
        // Moving 10 m/s straight at it: the reach part is 0 on z, the line part takes the 10 away.
        var b = ShooterController.SteeringAcceleration(new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 10f), 1f, 0f)!.Value;
        Assert.Equal(new Vector3(0f, 0f, -10f), b);
        // The target is about 0.71 m away; null means no push at all, so gravity is not cancelled
        // either.
        Assert.Null(ShooterController.SteeringAcceleration(new Vector3(0f, 0.5f, 0.5f), Vector3.Zero, 1f, -8.5f));
    }
}
