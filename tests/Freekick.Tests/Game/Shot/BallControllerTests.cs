/*
 * Checks the ball controller's timing, its number work and its flight rules. The first tests call
 * static methods and need only an engine for time, gravity and random draws. The last two set up a
 * whole match through JudgementRig, because they depend on a real ball, its flight state and the
 * round reset.
 */
using Freekick.Game.Core;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

public sealed class BallControllerTests
{
    [Fact]
    public void A_later_shorter_reset_request_keeps_the_first_one()
    {
        using var h = new EngineHarness();
        // Moves the clock off zero, so the expected time is an offset from now.
        h.Frames(3);
        var now = Time.time;
        BallController.SetReadyToReset(0.9f);
        BallController.SetReadyToReset(0.2f);
        Assert.True(BallController.ReadyToReset);
        Assert.Equal(now + 0.9f, BallController.ReadyToResetTime, 4);
    }

    [Fact]
    public void Twenty_five_metres_a_second_show_as_120_km_h()
    {
        using var h = new EngineHarness();
        // By plain conversion 25 m/s is 90 km/h; the figure shown to the player is a third higher.
        Assert.Equal(120, BallController.ConvertVelocityMagnitudeToKM(25f));
    }

    [Fact]
    public void A_round_set_up_never_sends_a_wall_of_four_or_more()
    {
        using var h = new EngineHarness(seed: 7);
        MainController.WallPlayerEnabled = true;
        var seen = new HashSet<int>();
        // With the seed fixed the 2000 draws repeat exactly, and they are enough for all four
        // counts to turn up.
        for (var i = 0; i < 2000; i++)
            seen.Add(BallController.DrawRoundWallCount());
        Assert.Equal([0, 1, 2, 3], seen.Order());
        MainController.WallPlayerEnabled = false;
        for (var i = 0; i < 50; i++)
            Assert.Equal(0, BallController.DrawRoundWallCount());
    }

    [Fact]
    public void The_trajectory_velocity_reaches_the_target_in_time_under_gravity()
    {
        using var h = new EngineHarness();
        Freekick.Engine.Physics.gravity = new Vector3(0f, -8.5f, 0f);
        var origin = new Vector3(0f, 0.1f, 40f);
        var target = new Vector3(2f, 2f, 52f);
        var v = BallController.CalculateTrajectoryVelocity(origin, target, 0.8f);
        // Start plus velocity times time plus half of gravity times time squared, with 0.64 =
        // 0.8². Here the velocity has to be (2.5, 5.775, 15): the climb of 1.9 m plus 2.72 m lost
        // to gravity, over 0.8 s.
        var landed = origin + v * 0.8f + 0.5f * Freekick.Engine.Physics.gravity * 0.64f;
        Assert.Equal(target.X, landed.X, 4);
        Assert.Equal(target.Y, landed.Y, 4);
        Assert.Equal(target.Z, landed.Z, 4);
    }

    [Fact]
    public void The_curve_force_is_ignored_on_the_ground_and_beyond_z_50()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        var ball = JudgementRig.Ball;
        ball.AddEffectForce(new Vector3(100f, 0f, 0f));
        h.Frames(2);
        Assert.Equal(0f, ball.ballRB.velocity.X, 3);
        // Kinematic while it is moved, with body and transform set together. At 1 m up the ground
        // rule cannot apply, so only z = 50.5 can explain the missing force.
        ball.ballRB.isKinematic = true;
        ball.ballRB.position = ball.transform.position = new Vector3(0f, 1f, 50.5f);
        ball.ballRB.isKinematic = false;
        ball.SetVelocity(Vector3.UnitZ);
        ball.AddEffectForce(new Vector3(100f, 0f, 0f));
        h.Frame();
        Assert.Equal(0f, ball.ballRB.velocity.X, 3);
    }

    [Fact]
    public void A_shot_without_a_result_is_taken_back_after_its_time_out()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        rig.Shoot(new Vector3(0f, 0.1f, 46f));
        // Stops 0.2 s short of the time-out, then steps 0.2 s past it, so the reset has to begin
        // inside that window.
        h.AdvanceSeconds(BallController.FlightTimeout - 0.2f);
        Assert.False(JudgementRig.Ball.ResetBegin);
        h.AdvanceSeconds(0.4f);
        Assert.True(JudgementRig.Ball.ResetBegin);
        // The fade's dark moment puts the ball back on its spot.
        h.AdvanceSeconds(0.5f);
        Assert.False(BallController.IsOnAir);
        Assert.True(Vector3.Distance(JudgementRig.Spot, JudgementRig.Ball.transform.position) < 0.01f);
    }
}
