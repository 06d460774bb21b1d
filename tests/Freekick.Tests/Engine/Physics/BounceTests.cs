using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class BounceTests
{
    /// <summary>Drops a ball from 2 m and returns the top of its first rebound (height of its lowest point).</summary>
    private static float Rebound(float ballBounce, float groundBounce, PhysicMaterialCombine combine)
    {
        using var h = new EngineHarness();
        PhysicsFixtures.Ground(groundBounce, combine);
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 2.11f, 0f), bounciness: ballBounce, combine: combine);
        var wasFalling = false;
        var bounced = false;
        var top = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            h.Frame();
            var vy = ball.velocity.Y;
            if (vy < -0.5f)
                wasFalling = true;
            if (wasFalling && vy > 0f)
                bounced = true;
            if (bounced)
                top = MathF.Max(top, ball.position.Y - 0.11f);
            if (bounced && vy < 0f)
                break;
        }
        return top;
    }

    [Theory]
    [InlineData(0.8f, 0.8f, PhysicMaterialCombine.Average, 0.8f)]
    [InlineData(0.5f, 0.5f, PhysicMaterialCombine.Average, 0.5f)]
    [InlineData(0.8f, 0f, PhysicMaterialCombine.Average, 0.4f)]
    [InlineData(0.8f, 0f, PhysicMaterialCombine.Maximum, 0.8f)]
    [InlineData(0.8f, 0.5f, PhysicMaterialCombine.Multiply, 0.4f)]
    public void A_dropped_ball_rebounds_to_the_height_its_combined_bounciness_gives(float ball, float ground,
        PhysicMaterialCombine combine, float combined)
    {
        // h' = h × e², so the bounciness the ball showed is sqrt(h' / h). At 50 steps a second gravity eats
        // a little of a slow rebound, hence the lower margin.
        var top = Rebound(ball, ground, combine);
        var shown = MathF.Sqrt(top / 2f);
        Assert.InRange(shown, combined - 0.045f, combined + 0.02f);
    }

    [Fact]
    public void A_dead_ball_does_not_bounce()
    {
        var top = Rebound(0f, 0f, PhysicMaterialCombine.Average);
        Assert.True(top < 0.02f, "rebound " + top);
    }
}
