/*
 * Checks what happens when game code writes to an interpolated body or takes it out of
 * interpolation. The tests start from a ball flying along z at a constant speed, so the drawn pose
 * trails the simulated one by a predictable amount. They cover teleports through the body and
 * through the transform, three ways of leaving interpolation, and the return from kinematic to
 * dynamic.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class InterpolationWriteTests
{
    private const float Speed = 20f;

    /// <summary>
    /// Gravity is off so that X and Y stay constant and Z alone shows how far the ball has moved.
    /// </summary>
    private static Rigidbody Flying()
    {
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 5f, 0f));
        ball.useGravity = false;
        ball.interpolation = RigidbodyInterpolation.Interpolate;
        ball.velocity = new Vector3(0f, 0f, Speed);
        return ball;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)] // the round reset: placed on the spot and stopped
    public void A_teleported_body_shows_its_new_place_on_the_next_frame_without_a_pose_in_between(bool viaRigidbody, bool stop)
    {
        using var h = new EngineHarness();
        var ball = Flying();
        h.Frames(3);

        // Each of twelve jumps lands on another phase of the 60 fps / 50 Hz beat (frames with and without a step).
        for (var jump = 1; jump <= 12; jump++)
        {
            // Runs 2, 3 or 1 frames in turn, which shifts the point between two steps at which the
            // jump happens.
            h.Frames(jump % 3 + 1);
            // Spots lie 100 m apart, so a pose blended from the old place would fall far short of
            // the new one and fail the range check.
            var spot = new Vector3(jump, 5f, 100f * jump);
            if (viaRigidbody)
                ball.position = spot;
            else
                ball.transform.position = spot;
            if (stop)
                ball.velocity = Vector3.Zero;

            for (var after = 1; after <= 3; after++)
            {
                h.Frame();
                var shown = ball.transform.position;
                // A 60 fps frame is shorter than a step, so at most one step runs per frame. A
                // moving ball can therefore be 20 × 1 × 0.02 = 0.4 m past the spot after one frame
                // and 1.2 m after three.
                var reach = stop ? 1e-4f : Speed * after * Time.fixedDeltaTime + 1e-3f;
                Assert.Equal(spot.X, shown.X, 4);
                Assert.Equal(spot.Y, shown.Y, 4);
                Assert.InRange(shown.Z, spot.Z - 1e-4f, spot.Z + reach);
            }
            if (!stop)
                ball.velocity = new Vector3(0f, 0f, Speed);
        }
    }

    /// <summary>
    /// The ways in which a body leaves interpolation. The switch below handles Deactivated in its
    /// default branch, so a new value needs its own case there.
    /// </summary>
    public enum Leave
    {
        Kinematic,
        InterpolationOff,
        Deactivated,
    }

    [Theory]
    [InlineData(Leave.Kinematic)]
    [InlineData(Leave.InterpolationOff)]
    [InlineData(Leave.Deactivated)]
    public void A_body_that_stops_being_interpolated_shows_and_keeps_its_simulated_pose(Leave how)
    {
        using var h = new EngineHarness();
        var ball = Flying();
        h.Frames(10); // 1/6 s: two thirds of a step past the last one
        var simulated = ball.position;
        Assert.NotEqual(simulated, ball.transform.position);

        switch (how)
        {
            case Leave.Kinematic:
                ball.isKinematic = true;
                break;
            case Leave.InterpolationOff:
                ball.interpolation = RigidbodyInterpolation.None;
                break;
            default:
                ball.gameObject.SetActive(false);
                break;
        }
        // No frame runs between the change and this check, so the change itself must put the
        // simulated pose into the transform.
        Assert.Equal(simulated, ball.transform.position);
        if (how == Leave.Deactivated)
        {
            ball.gameObject.SetActive(true);
            // Reactivating must not take over a drawn pose either. The frames below concern bodies
            // that stayed active, hence the return.
            Assert.Equal(simulated, ball.position);
            return;
        }

        h.Frames(4);
        if (how == Leave.Kinematic)
            Assert.Equal(simulated, ball.position); // held where it was, not pulled back to the drawn pose
        else
            Assert.Equal(ball.position, ball.transform.position);
    }

    [Fact]
    public void Switching_back_to_dynamic_resumes_interpolation_from_the_held_pose()
    {
        using var h = new EngineHarness();
        var ball = Flying();
        h.Frames(10);
        ball.isKinematic = true;
        h.Frames(5);
        // The body was kinematic for five frames, so this is the pose from which both simulation
        // and drawing must start again.
        var held = ball.position;

        ball.isKinematic = false;
        ball.velocity = new Vector3(0f, 0f, Speed);
        var probe = InterpolationProbe.On(ball);
        for (var frame = 0; frame < 12; frame++)
        {
            h.Frame();
            var shown = ball.transform.position;
            // The ball moves forward only, so the drawn pose must lie between the held pose and
            // the simulated one.
            Assert.InRange(shown.Z, held.Z - 1e-4f, ball.position.Z + 1e-4f);
            // The probe is new, so it has one entry after the first frame and [^2] exists from the
            // second on. It is the pose of the frame before.
            if (frame > 0)
                Assert.True(shown.Z > probe.seenInUpdate[^2].Z, "stalled at frame " + frame);
        }
    }
}
