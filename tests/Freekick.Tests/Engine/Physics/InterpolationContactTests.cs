/*
 * Checks that interpolation affects the drawn transform but neither the simulated path nor the
 * contacts. Shoot runs the same shot in a fresh harness for a given mode and returns the path, the
 * probe and the contact log. The test runs it twice and compares the results, then looks at the
 * poses the probe saw inside contact calls.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class InterpolationContactTests
{
    /// <summary>A ball shot through a trigger onto the ground and against a wall; the simulated pose after every frame.</summary>
    private static (List<Vector3> path, InterpolationProbe probe, ContactLog log) Shoot(RigidbodyInterpolation mode)
    {
        var h = new EngineHarness();
        try
        {
            PhysicsFixtures.Ground(bounciness: 0.5f);
            PhysicsFixtures.Box("GoalCheck", new Vector3(0f, 1f, 4f), new Vector3(3f, 2f, 1f), trigger: true);
            PhysicsFixtures.Box("Wall", new Vector3(0f, 1f, 9f), new Vector3(6f, 4f, 0.4f));
            var ball = PhysicsFixtures.Ball(new Vector3(0f, 0.11f, 0f), bounciness: 0.5f);
            ball.interpolation = mode;
            // The ball reaches the trigger's near face at z = 3.5 after about a quarter of a
            // second, still in the air, and then flies on to the wall.
            ball.velocity = new Vector3(0.4f, 4f, 14f);
            var probe = InterpolationProbe.On(ball);
            var log = ball.gameObject.AddComponent<ContactLog>();
            var path = new List<Vector3>();
            for (var frame = 0; frame < 120; frame++)
            {
                h.Frame();
                path.Add(ball.position);
            }
            return (path, probe, log);
        }
        finally
        {
            h.Dispose();
        }
    }

    [Fact]
    public void Interpolation_changes_only_the_drawing_never_the_simulation_or_its_contacts()
    {
        var plain = Shoot(RigidbodyInterpolation.None);
        var drawn = Shoot(RigidbodyInterpolation.Interpolate);

        // The comparison has no tolerance: both runs must give the same floats in every frame.
        Assert.Equal(plain.path, drawn.path);
        // The log entries carry the step number, so this also demands the same calls in the same
        // order and in the same steps.
        Assert.Equal(plain.log.calls, drawn.log.calls);
        Assert.Contains(drawn.log.calls, c => c.StartsWith("TriggerEnter GoalCheck", StringComparison.Ordinal));
        Assert.Contains(drawn.log.calls, c => c.StartsWith("CollisionEnter Wall", StringComparison.Ordinal));
        // Contact calls see the body where the step put it, not where the last frame drew it.
        Assert.NotEmpty(drawn.probe.seenInContacts);
        Assert.All(drawn.probe.seenInContacts, seen => Assert.Equal(seen.simulated, seen.shown));
    }
}
