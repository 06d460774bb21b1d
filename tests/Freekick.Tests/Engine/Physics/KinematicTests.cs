/*
 * Checks how kinematic bodies move and what they do to dynamic ones. A body moved by MovePosition
 * in each step pushes what it meets, while one placed through its transform takes the new pose
 * without sweeping things along. Other tests cover child colliders, forces and gravity, and the
 * switch to dynamic. Changes made between frames are followed by a frame or more where the
 * simulation has to pick them up.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

using Physics = Freekick.Engine.Physics;

public class KinematicTests
{
    /// <summary>Moves its kinematic body a little every physics step.</summary>
    private sealed class Pusher : Behaviour
    {
        public Rigidbody? body;
        public Vector3 step;

        /// <summary>
        /// Starts from the body's simulated position, so the steps add up: 0.04 m in each 0.02 s
        /// step gives 2 m/s.
        /// </summary>
        protected override void FixedUpdate() => body!.MovePosition(body.position + step);
    }

    [Fact]
    public void A_kinematic_body_moved_each_step_pushes_a_dynamic_one()
    {
        using var h = new EngineHarness();
        PhysicsFixtures.Ground();
        var paddle = PhysicsFixtures.Box("Paddle", new Vector3(0f, 0.5f, -1f), new Vector3(1f, 1f, 0.2f));
        var body = paddle.gameObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var pusher = paddle.gameObject.AddComponent<Pusher>();
        pusher.body = body;
        pusher.step = new Vector3(0f, 0f, 0.04f); // 2 m/s
        var box = PhysicsFixtures.Box("Crate", new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        var crate = box.gameObject.AddComponent<Rigidbody>();

        h.AdvanceSeconds(1.5);

        // The paddle travelled 3 m on its own track; the crate was shoved ahead of it.
        Assert.Equal(2f, paddle.transform.position.Z, 1);
        // Touching, the centres are 0.1 + 0.25 = 0.35 m apart. The limit of 0.3 m leaves room for
        // a little overlap.
        Assert.True(crate.position.Z > paddle.transform.position.Z + 0.3f, "crate at " + crate.position.Z);
        // Nobody set this velocity. It follows from the distance moved per step.
        Assert.Equal(2f, body.velocity.Z, 1);
    }

    [Fact]
    public void A_kinematic_body_follows_its_moved_transform_and_its_child_colliders_follow_their_bones()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        figure.AddComponent<Rigidbody>().isKinematic = true;
        var hand = new GameObject("Hand");
        hand.transform.SetParent(figure.transform, false);
        hand.AddComponent<SphereCollider>().radius = 0.1f;
        h.Frame();

        figure.transform.position = new Vector3(2f, 0f, 0f);
        hand.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        // Two frames last 1/30 s, longer than one step of 0.02 s, so at least one step sees the
        // moved transforms.
        h.Frames(2);

        Assert.True(Physics.Raycast(new Vector3(2f, 1.5f, -5f), Vector3.UnitZ, out var hit));
        Assert.Equal("Hand", hit.collider.name);
        // The hand's centre is at (2, 1.5, 0), its parent's position plus its own offset. The ray
        // from z = -5 meets the sphere at z = -0.1.
        Assert.Equal(4.9f, hit.distance, 2);
    }

    [Fact]
    public void Switching_a_body_from_kinematic_to_dynamic_keeps_its_pose_then_it_falls()
    {
        using var h = new EngineHarness();
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 3f, 0f));
        ball.isKinematic = true;
        h.AdvanceSeconds(0.5);
        Assert.Equal(3f, ball.position.Y, 4);

        ball.transform.position = new Vector3(1f, 4f, 0f);
        // Lets the kinematic body take over the moved transform before it turns dynamic.
        h.Frame();
        ball.isKinematic = false;
        Assert.Equal(new Vector3(1f, 4f, 0f), ball.position);
        // The move to (1, 4, 0) must not be left over as speed, or the ball would drift in x and
        // miss the fall range below.
        Assert.Equal(Vector3.Zero, ball.velocity);

        h.AdvanceSeconds(0.5);
        // Free fall from rest: about ½ g t² = 1.2 m in half a second.
        Assert.InRange(ball.position.Y, 4f - 1.35f, 4f - 1.05f);
        // With no sideways speed the fall is straight down.
        Assert.Equal(1f, ball.position.X, 3);
    }

    [Fact]
    public void Kinematic_bodies_ignore_forces_and_gravity()
    {
        using var h = new EngineHarness();
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 2f, 0f));
        ball.isKinematic = true;
        // On a dynamic ball of 0.43 kg this impulse would give more than 200 m/s, so any effect
        // would be plain to see.
        ball.AddForce(new Vector3(0f, 0f, 100f), ForceMode.Impulse);
        h.AdvanceSeconds(0.3);
        Assert.Equal(new Vector3(0f, 2f, 0f), ball.position);
    }

    [Fact]
    public void A_kinematic_figure_placed_far_away_jumps_there_without_sweeping_the_ball_along()
    {
        using var h = new EngineHarness();
        var keeper = PhysicsFixtures.Box("Keeper", new Vector3(0f, 1f, -3f), new Vector3(1f, 2f, 0.4f));
        keeper.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        ball.useGravity = false;
        h.Frame();

        // The move is 6 m in one go. Taken as motion over a step, it would hit the ball at
        // enormous speed.
        keeper.transform.position = new Vector3(0f, 1f, 3f); // straight through the ball's place
        h.Frames(3);

        // Exact zero: even a slight touch on the way would leave some velocity, as gravity is off
        // and nothing else acts on the ball.
        Assert.Equal(Vector3.Zero, ball.velocity);
        Assert.Equal(3f, keeper.attachedRigidbody!.position.Z, 4);
    }
}
