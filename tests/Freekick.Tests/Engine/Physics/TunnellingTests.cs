using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

/// <summary>
/// A 0.11 m ball at 40 m/s moves 0.8 m per 0.02 s step, more than a post or a panel is thick: without
/// swept contacts it would jump through them.
/// </summary>
public class TunnellingTests
{
    private const float Speed = 40f;
    private const int Phases = 8;

    private enum Target { Post, Panel }

    /// <summary>Fires the ball along +z at the target from a start that puts the step boundaries at a given phase.</summary>
    private static (bool hit, float endZ, float endVz) Shoot(Target target, float lateral, int phase, bool continuous)
    {
        using var h = new EngineHarness();
        Time.fixedDeltaTime = 0.02f;
        if (target == Target.Post)
            PhysicsFixtures.Post(new Vector3(0f, 1.22f, 6f), 0.06f);
        else
            PhysicsFixtures.Box("Panel", new Vector3(0f, 1.22f, 6f), new Vector3(3f, 2.44f, 0.05f));
        var startZ = -phase * (Speed * 0.02f / Phases);
        var ball = PhysicsFixtures.Ball(new Vector3(lateral, 1f, startZ), bounciness: 0.6f, continuous: continuous);
        ball.useGravity = false;
        ball.velocity = new Vector3(0f, 0f, Speed);
        var log = ball.gameObject.AddComponent<ContactLog>();
        h.AdvanceSeconds(0.5);
        return (log.Count("CollisionEnter") == 1, ball.position.Z, ball.velocity.Z);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(-0.14f)]
    [InlineData(0.16f)]
    public void A_fast_ball_always_hits_a_thin_post(float lateral)
    {
        for (var phase = 0; phase < Phases; phase++)
        {
            var (hit, endZ, endVz) = Shoot(Target.Post, lateral, phase, continuous: true);
            Assert.True(hit, "missed the post at x " + lateral + ", phase " + phase);
            // A hit within 0.1 m of the axis turns the ball well away; a grazing one only has to register.
            if (MathF.Abs(lateral) <= 0.1f)
                Assert.True(endVz < 30f, "went through the post: z " + endZ + ", vz " + endVz);
            if (lateral == 0f)
                Assert.True(endZ < 6f && endVz < -8f, "a head-on hit must send the ball back: z " + endZ + ", vz " + endVz);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    public void A_fast_ball_always_hits_a_thin_panel_and_comes_back(float lateral)
    {
        for (var phase = 0; phase < Phases; phase++)
        {
            var (hit, endZ, endVz) = Shoot(Target.Panel, lateral, phase, continuous: true);
            Assert.True(hit, "missed the panel at phase " + phase);
            // Bounciness 0.6 (averaged with the panel's 0): it comes back at about 0.3 × 40 m/s.
            Assert.True(endZ < 6f && endVz < -10f, "went through the panel: z " + endZ + ", vz " + endVz);
        }
    }

    [Fact]
    public void Without_continuous_collision_the_same_shots_can_pass_through()
    {
        var passed = 0;
        for (var phase = 0; phase < Phases; phase++)
            if (Shoot(Target.Post, 0f, phase, continuous: false).endZ > 6f)
                passed++;
        Assert.True(passed > 0);
    }
}
