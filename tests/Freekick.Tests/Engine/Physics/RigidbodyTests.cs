/*
 * Checks how a rigid body responds to forces, gravity, drag, cloning, invalid velocities and
 * changes of hierarchy. Each test opens an EngineHarness, builds its bodies through
 * PhysicsFixtures, and then reads the result, in most cases after running frames. The harness must
 * exist before the bodies are made and is disposed when the test ends. Frames last 1/60 s and
 * physics steps 0.02 s, so a frame may run no step at all; expected values therefore count steps
 * or allow a range.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

using Physics = Freekick.Engine.Physics;

public class RigidbodyTests
{
    private static Rigidbody FloatingBall(EngineHarness h, float mass)
    {
        // Gravity goes off before the frame runs, so the ball is handed back with no falling
        // speed, and later velocity changes come only from the test.
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 5f, 0f));
        ball.useGravity = false;
        ball.mass = mass;
        h.Frame();
        return ball;
    }

    /// <summary>
    /// With mass 2 and amount 10: Force gives 10 / 2 × 0.02 = 0.1, Acceleration ignores the mass
    /// and gives 10 × 0.02 = 0.2, Impulse gives 10 / 2 = 5, and VelocityChange gives 10 as it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 2f, 10f, 0.1f)] // a = F/m over one 0.02 s step
    [InlineData(ForceMode.Acceleration, 2f, 10f, 0.2f)]
    [InlineData(ForceMode.Impulse, 2f, 10f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f, 10f)]
    public void AddForce_modes_change_the_velocity_as_their_units_say(ForceMode mode, float mass, float amount, float expected)
    {
        using var h = new EngineHarness();
        var ball = FloatingBall(h, mass);
        var body = ball.GetComponent<Rigidbody>()!;
        var pusher = ball.gameObject.AddComponent<OneShotForce>();
        pusher.Set(body, new Vector3(amount, 0f, 0f), mode);
        // One frame of 1/60 s runs at most one 0.02 s step.
        for (var i = 0; i < 3 && !pusher.applied; i++)
            h.Frame();
        // One more frame after the push, so that a velocity which kept growing in later steps
        // would show up too.
        h.Frame();
        Assert.Equal(expected, body.velocity.X, 3);
    }

    /// <summary>
    /// Pushes from inside a fixed step, and only once: Force repeated over two steps would give 0.2
    /// instead of 0.1. Set must run before the first FixedUpdate, which uses the body without a
    /// null check.
    /// </summary>
    private sealed class OneShotForce : Behaviour
    {
        private Rigidbody? _body;
        private Vector3 _force;
        private ForceMode _mode;
        public bool applied;

        public void Set(Rigidbody body, Vector3 force, ForceMode mode) => (_body, _force, _mode) = (body, force, mode);

        protected override void FixedUpdate()
        {
            if (applied)
                return;
            _body!.AddForce(_force, _mode);
            applied = true;
        }
    }

    [Fact]
    public void Gravity_set_at_run_time_changes_the_fall()
    {
        using var h = new EngineHarness();
        // Half of the usual 9.81, under which the ball would fall about 4.9 m and miss the range.
        Physics.gravity = new Vector3(0f, -4.905f, 0f);
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 10f, 0f));
        h.AdvanceSeconds(1.0);
        // ½ × 4.905 × 1² ≈ 2.45 m (the step count makes it a little more or less).
        Assert.InRange(10f - ball.position.Y, 2.3f, 2.6f);
    }

    [Fact]
    public void Drag_takes_its_share_of_the_velocity_each_step()
    {
        using var h = new EngineHarness();
        var ball = FloatingBall(h, 1f);
        ball.drag = 5f; // 10 % a step of 0.02 s
        ball.velocity = new Vector3(10f, 0f, 0f);
        var before = Time.fixedTime;
        h.Frames(3);
        // Three frames cover 0.05 s, which can hold two or three steps, so the steps are counted
        // from the fixed clock. Two steps give 10 × 0.9² = 8.1. Rounding absorbs float error in
        // the time difference.
        var steps = (int)MathF.Round((Time.fixedTime - before) / 0.02f);
        Assert.Equal(10f * MathF.Pow(0.9f, steps), ball.velocity.X, 3);
    }

    [Fact]
    public void An_instantiated_body_gets_its_own_physics_and_both_fall()
    {
        using var h = new EngineHarness();
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 5f, 0f));
        var copy = EngineObject.Instantiate(ball.gameObject, new Vector3(3f, 8f, 0f), Quaternion.Identity).GetComponent<Rigidbody>()!;
        // Half a second of free fall is ½ × 9.81 × 0.5² ≈ 1.23 m, taking the ball from 5 to about
        // 3.77 and the copy from 8 to about 6.77.
        h.AdvanceSeconds(0.5);
        Assert.InRange(ball.position.Y, 3.5f, 4.0f);
        Assert.InRange(copy.position.Y, 6.5f, 7.0f);
        Assert.Equal(3f, copy.position.X, 3);
    }

    [Fact]
    public void Bounds_of_a_scaled_rotated_box_enclose_it()
    {
        using var h = new EngineHarness();
        var box = PhysicsFixtures.Box("Box", new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 1f));
        // The scale doubles the local x length from 2 to 4, and the quarter turn about y lays that
        // length along world z. No frame runs before the bounds are read, so they must already
        // reflect the new pose.
        box.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        box.transform.localScale = new Vector3(2f, 1f, 1f);
        var bounds = box.bounds;
        Assert.Equal(new Vector3(1f, 2f, 3f), bounds.center);
        Assert.Equal(1f, bounds.size.X, 4);
        Assert.Equal(4f, bounds.size.Z, 4);
    }

    [Fact]
    public void A_non_finite_velocity_is_refused_and_the_ball_keeps_flying()
    {
        using var h = new EngineHarness();
        var ball = FloatingBall(h, 1f);
        ball.velocity = new Vector3(1f, 0f, 0f);
        // The refused assignment must leave the earlier 1 m/s in place, not zero it.
        ball.velocity = new Vector3(float.NaN, 0f, 0f);
        h.Frames(3);
        Assert.Equal(1f, ball.velocity.X, 4);
        Assert.True(float.IsFinite(ball.position.X));
        Assert.Contains(h.Logged, l => l.type == LogType.Error && l.message.Contains("non-finite velocity"));
    }

    [Fact]
    public void A_static_collider_moved_under_a_rigid_body_becomes_part_of_it()
    {
        using var h = new EngineHarness();
        var carrier = PhysicsFixtures.Ball(new Vector3(0f, 5f, 0f));
        carrier.isKinematic = true;
        var shield = PhysicsFixtures.Box("Shield", new Vector3(10f, 0f, 0f), Vector3.One);
        h.Frame();
        Assert.Null(shield.attachedRigidbody);

        shield.transform.SetParent(carrier.transform, false);
        shield.transform.localPosition = new Vector3(0f, 0f, 1f);
        // Two frames last 1/30 s, longer than one 0.02 s step, so at least one step runs after the
        // change of parent. The link is then checked from both ends.
        h.Frames(2);
        Assert.Same(carrier, shield.attachedRigidbody);
        Assert.Contains(shield, carrier.colliders);
    }
}
