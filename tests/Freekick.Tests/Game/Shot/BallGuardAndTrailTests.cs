/*
 * Checks two helpers that sit on the ball: PhysicFix, which stops a fast ball from passing through
 * thin colliders, and BallTrailController, which takes over the trail of the current ball look.
 * The guard tests build a bare ball and a wall without a match. Frames have to run before the ball
 * is launched or moved, so that the guard has a position to compare with.
 */
using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

public sealed class BallGuardAndTrailTests
{
    private static (Rigidbody body, PhysicFix guard) FastBall(Vector3 at)
    {
        var ball = new GameObject("Ball");
        // Inactive while it is put together, so the components wake with the place, collider and
        // body settings already final.
        ball.SetActive(false);
        ball.transform.position = at;
        ball.AddComponent<SphereCollider>().radius = 0.1f;
        var body = ball.AddComponent<Rigidbody>();
        body.useGravity = false;
        // Discrete detection leaves the engine itself blind to the wall, so a stop is the guard's
        // doing.
        body.collisionDetectionMode = CollisionDetectionMode.Discrete;
        var guard = ball.AddComponent<PhysicFix>();
        ball.SetActive(true);
        return (body, guard);
    }

    private static void ThinWall(float z)
    {
        var wall = new GameObject("Thin wall");
        wall.transform.position = new Vector3(0f, 0f, z);
        wall.AddComponent<BoxCollider>().size = new Vector3(4f, 4f, 0.02f);
    }

    [Fact]
    public void A_fast_ball_is_stopped_in_front_of_a_thin_wall_it_would_pass_through()
    {
        using var h = new EngineHarness();
        ThinWall(5f);
        var (body, guard) = FastBall(Vector3.Zero);
        h.Frame();
        // At 90 m/s the ball covers 1.5 m in a sixtieth of a second, against a wall 0.02 m thick.
        body.velocity = new Vector3(0f, 0f, 90f);
        h.Frames(10);
        Assert.True(body.position.Z < 5f, "ball at " + body.position);
    }

    [Fact]
    public void A_ball_placed_on_purpose_is_not_pulled_back_through_what_lies_between()
    {
        using var h = new EngineHarness();
        ThinWall(5f);
        var (body, guard) = FastBall(new Vector3(0f, 0f, 8f));
        h.Frames(2);
        body.position = body.transform.position = Vector3.Zero;
        // The move from z 8 to 0 crosses the wall at 5. SyncPosition makes the new place the
        // guard's reference; without it the jump would look like a pass through the wall.
        guard.SyncPosition();
        h.Frames(2);
        Assert.True(body.position.Z < 0.01f, "ball at " + body.position);
    }

    [Fact]
    public void A_ball_look_hands_its_effects_to_the_trail_and_again_after_four_frames()
    {
        using var h = new EngineHarness();
        var ball = new GameObject("Ball");
        var trails = ball.AddComponent<BallTrailController>();
        var look = new GameObject("Look");
        look.SetActive(false);
        look.transform.SetParent(ball.transform, false);
        var lookTrail = new GameObject("Look trail").AddComponent<TrailRenderer>();
        lookTrail.transform.SetParent(look.transform, false);
        var baseOfLook = look.AddComponent<BallBase>();
        baseOfLook.trail = lookTrail;
        look.SetActive(true);
        Assert.Same(lookTrail, trails.trail);
        // Cleared so that the second hand-over can be seen: still empty after three frames, filled
        // again by the fifth.
        trails.trail = null;
        h.Frames(3);
        Assert.Null(trails.trail);
        h.Frames(2);
        Assert.Same(lookTrail, trails.trail);
        trails.PlayTrail();
        Assert.True(lookTrail.enabled);
        trails.StopTrail(true, true);
        Assert.False(lookTrail.enabled);
    }
}
