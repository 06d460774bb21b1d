/*
 * Checks what collision calls tell the objects on both sides of a hit, and which objects receive
 * them. A ball without gravity is shot along z at a target, time is advanced past the impact, and
 * ContactLog components attached beforehand are read. The logs must be added before time advances,
 * or the enter call is missed.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class CollisionTests
{
    [Fact]
    public void Hitting_a_tagged_post_reports_the_tag_the_relative_velocity_and_a_normal_pointing_back()
    {
        using var h = new EngineHarness();
        var post = PhysicsFixtures.Post(new Vector3(0f, 1.22f, 3f), 0.06f);
        var postLog = post.gameObject.AddComponent<ContactLog>();
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        ball.useGravity = false;
        ball.velocity = new Vector3(0f, 0f, 20f);
        var ballLog = ball.gameObject.AddComponent<ContactLog>();

        // The ball touches when its centre is at z = 3 - 0.06 - 0.11 = 2.83, after about 0.14 s at
        // 20 m/s, which leaves time for the contact to end.
        h.AdvanceSeconds(0.5);

        Assert.Equal(1, ballLog.Count("CollisionEnter"));
        Assert.Equal("GoalPost", ballLog.otherTags[0]);
        // The post seen from the ball comes at it at 20 m/s; the ball seen from the post, the other way.
        var fromBall = ballLog.relativeVelocities[0];
        // Relative velocity is the other body's minus one's own: 0 - 20 = -20 for the ball and 20
        // - 0 = 20 for the post.
        Assert.Equal(-20f, fromBall.Z, 1);
        Assert.Equal(20f, postLog.relativeVelocities[0].Z, 1);
        Assert.Equal("Ball", postLog.otherTags[0]);
        Assert.True(ballLog.normals[0].Z < -0.9f, "normal " + ballLog.normals[0]);
        Assert.True(postLog.normals[0].Z > 0.9f, "normal " + postLog.normals[0]);
        // The ball went back and the contact ended.
        Assert.True(ball.position.Z < 3f);
        Assert.Equal(1, ballLog.Count("CollisionExit"));
    }

    [Fact]
    public void Collision_calls_also_reach_the_rigid_body_object_of_a_child_collider()
    {
        using var h = new EngineHarness();
        PhysicsFixtures.Ground();
        var figure = new GameObject("Keeper");
        figure.transform.position = new Vector3(0f, 0f, 2f);
        figure.AddComponent<Rigidbody>().isKinematic = true;
        var figureLog = figure.AddComponent<ContactLog>();
        var hand = new GameObject("Hand");
        hand.transform.SetParent(figure.transform, false);
        hand.transform.localPosition = new Vector3(0f, 1f, 0f);
        // The hand has a collider but no Rigidbody of its own, so it belongs to the figure's body.
        // That is why one hit must reach both logs, once each.
        hand.AddComponent<SphereCollider>().radius = 0.1f;
        var handLog = hand.AddComponent<ContactLog>();

        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        ball.useGravity = false;
        ball.velocity = new Vector3(0f, 0f, 10f);
        h.AdvanceSeconds(0.4);

        Assert.Equal(1, handLog.Count("CollisionEnter"));
        Assert.Equal(1, figureLog.Count("CollisionEnter"));
    }
}
