/*
 * Checks how the ball's velocity and the shot's steering react to the net, the keeper, the posts
 * and any other collider. Flying builds a match and gives the ball a known velocity, and Touch
 * then calls the collision handlers directly. No physics step runs between the contact and the
 * assertion, so the velocity read afterwards is the handlers' work alone.
 */
using Freekick.Game.Core;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

public sealed class BallCollisionTests
{
    /// <summary>A contact of the ball with a collider of <paramref name="tag"/>, delivered as the physics would.</summary>
    private static void Touch(GameObject ball, string tag)
    {
        // Only the tag sets this collider apart; the contact has a zero vector and no contact
        // points, so handlers tested here can rely on nothing else.
        var other = new GameObject(tag + " part") { tag = tag }.AddComponent<BoxCollider>();
        var collision = new Collision();
        collision.Fill(other, Vector3.Zero, [], 0, false);
        foreach (var behaviour in ball.GetComponents<Behaviour>())
            behaviour.CallCollisionEnter(collision);
    }

    /// <summary>
    /// The caller owns the returned harness and must dispose it, which each test does with a using
    /// block.
    /// </summary>
    private static (EngineHarness h, BallController ball) Flying(Vector3 velocity)
    {
        var h = new EngineHarness();
        _ = new JudgementRig(h);
        var ball = JudgementRig.Ball;
        ball.SetVelocity(new Vector3(0f, 0f, 20f));
        // SetVelocity sends the ball off as a shot; the body's velocity is then overwritten so
        // that the contact meets exactly the test's value.
        ball.ballRB.velocity = velocity;
        return (h, ball);
    }

    [Fact]
    public void The_net_slows_the_ball_once_per_round()
    {
        var (h, ball) = Flying(new Vector3(5f, 3f, 20f));
        using (h)
        {
            Touch(ball.gameObject, Tags.Net);
            // The net keeps 4 % of the sideways speed and none of the rest: 5 becomes 0.2, and 4
            // becomes 0.16 after the reset.
            AssertNear(new Vector3(0.2f, 0f, 0f), ball.ballRB.velocity);
            ball.ballRB.velocity = new Vector3(4f, 1f, 6f);
            Touch(ball.gameObject, Tags.Net);
            AssertNear(new Vector3(4f, 1f, 6f), ball.ballRB.velocity);
            RoundController.instance!.GameReset();
            // The reset started the next round, which put the ball back on its spot; throw it again.
            ball.ballRB.velocity = new Vector3(4f, 1f, 6f);
            Touch(ball.gameObject, Tags.Net);
            AssertNear(new Vector3(0.16f, 0f, 0f), ball.ballRB.velocity);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, "expected " + expected + ", got " + actual);

    /// <summary>
    /// The outgoing speed is kept between 5 and 7.5 m/s. The first row ends at the root of 29,
    /// about 5.39, so it needs no scaling; the other two end on the lower and the upper limit.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, -1f, 5f, 0f, -2f)]        // already fast enough: only z changes
    [InlineData(0f, 0f, -1f, 0f, 0f, -5f)]        // too slow: raised to 5 m/s
    [InlineData(0f, -10f, 25f, 0f, 7.3214f, -1.6270f)] // toward goal and fast: thrown back, calmed to 7.5 m/s
    public void The_keeper_throws_the_ball_back_toward_the_field(float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var (h, ball) = Flying(new Vector3(vx, vy, vz));
        using (h)
        {
            Touch(ball.gameObject, Tags.Keeper);
            var v = ball.ballRB.velocity;
            Assert.Equal(ex, v.X, 3);
            Assert.Equal(ey, v.Y, 3);
            Assert.Equal(ez, v.Z, 3);
            Assert.InRange(v.Length(), 4.999f, 7.501f);
        }
    }

    [Fact]
    public void A_post_hit_right_after_another_changes_nothing_but_still_stops_the_steering()
    {
        var (h, ball) = Flying(new Vector3(0f, 0f, 25f));
        using (h)
        {
            ball.beginVelocityMagnitude = 25f;
            Touch(ball.gameObject, Tags.GoalPost);
            Assert.Equal(7.5f, ball.ballRB.velocity.Length(), 3);
            h.Frames(3);
            // A fresh speed and a cleared effectBreak make the second contact visible by itself:
            // the speed has to stay at 20, and the flag can only come from this touch.
            ball.ballRB.velocity = new Vector3(0f, 0f, 20f);
            JudgementRig.Shooter.effectBreak = false;
            Touch(ball.gameObject, Tags.GoalPost);
            Assert.Equal(20f, ball.ballRB.velocity.Length(), 3);
            Assert.True(JudgementRig.Shooter.effectBreak);
        }
    }

    [Fact]
    public void Any_contact_stops_the_steering_of_the_shot()
    {
        var (h, ball) = Flying(new Vector3(0f, 0f, 20f));
        using (h)
        {
            JudgementRig.Shooter.effectBreak = false;
            Touch(ball.gameObject, "Untagged");
            Assert.True(JudgementRig.Shooter.effectBreak);
        }
    }
}
