/*
 * Runs particle systems, trails, lines and mesh renderers in the engine and checks the state they
 * expose, such as counts, positions, draw lists and materials. Each test opens an EngineHarness
 * first, sets up a component on a new object, and advances time only where the effect depends on
 * it. Expected numbers follow from rate, lifetime, gravity and the 1/60 s frame, with ranges where
 * a frame more or less may count.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class EffectsTests
{
    [Fact]
    public void Particles_are_born_at_the_rate_and_die_at_their_lifetime()
    {
        using var h = new EngineHarness();
        var ps = new GameObject("Sparks").AddComponent<ParticleSystem>();
        ps.main.startLifetime = 0.5f;
        ps.emission.rateOverTime = 60f;
        h.AdvanceSeconds(0.25);
        // 60 a second for 0.25 s makes 15, and none has reached its 0.5 s lifetime yet.
        Assert.InRange(ps.particleCount, 14, 16);
        h.AdvanceSeconds(1.0);
        Assert.InRange(ps.particleCount, 29, 31); // steady state: rate x lifetime
        // Clearing must take effect within the call, as no frame runs before the count is read.
        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Gravity_modifier_pulls_world_particles_down()
    {
        using var h = new EngineHarness();
        var ps = new GameObject("Turf").AddComponent<ParticleSystem>();
        // With no automatic start, no start speed and no shape, the one emitted particle begins at
        // the origin at rest, so its height shows gravity alone.
        ps.main.playOnAwake = false;
        ps.main.startSpeed = 0f;
        ps.main.gravityModifier = 2f;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.enabled = false;
        ps.Emit(1);
        h.AdvanceSeconds(0.5);
        // Semi-implicit steps of 1/60 s: close to ½·(2·9.81)·0.5².
        Assert.InRange(ps.liveParticles[0].position.Y, -2.6f, -2.35f);
    }

    /// <summary>
    /// Free fall from 1 m would reach about -10 m in 1.5 s, far below the -1 m limit. The plane is
    /// met after about 0.45 s, which leaves a second for the particle to settle on it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Colliding_particles_land_on_the_plane_and_others_fall_through(bool collide)
    {
        using var h = new EngineHarness();
        var ps = new GameObject("Shards").AddComponent<ParticleSystem>();
        ps.transform.position = new Vector3(0f, 1f, 0f);
        ps.main.playOnAwake = false;
        ps.main.startSpeed = 0f;
        ps.main.gravityModifier = 1f;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.enabled = false;
        ps.collision.enabled = collide;
        ps.collision.planeHeight = 0.02f;
        ps.Emit(1);
        h.AdvanceSeconds(1.5);
        if (collide)
            Assert.Equal(0.02f, ps.liveParticles[0].position.Y, 2);
        else
            Assert.True(ps.liveParticles[0].position.Y < -1f);
    }

    [Fact]
    public void A_burst_fires_once_per_cycle()
    {
        using var h = new EngineHarness();
        var ps = new GameObject("Confetti").AddComponent<ParticleSystem>();
        ps.main.duration = 1f;
        // Longer than the 1.5 s run, so the first burst is still counted when the second arrives.
        ps.main.startLifetime = 5f;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleSystem.Burst(0.1f, 20));
        h.AdvanceSeconds(0.5);
        Assert.Equal(20, ps.particleCount);
        // The looping cycle lasts 1 s, so by 1.5 s the burst has fired at 0.1 s and at 1.1 s.
        h.AdvanceSeconds(1.0);
        Assert.Equal(40, ps.particleCount);
    }

    [Fact]
    public void A_small_burst_takes_a_buffer_for_its_particles_not_one_for_the_cap()
    {
        using var h = new EngineHarness();
        var ps = new GameObject("Hit").AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.playOnAwake = false;
        ps.main.maxParticles = 1000;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleSystem.Burst(0f, 50));
        // Counts this thread's allocations only, so tests on other threads don't disturb it. No
        // frame runs in between, so the 50 particles come from Emit and not from the burst. The
        // lower bound of 1 shows that the buffer grows inside the call.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ps.Emit(50);
        var grown = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(50, ps.particleCount);
        // 64 slots at most (the buffer doubles from 16): far below the thousand the cap allows.
        Assert.InRange(grown, 1, 200 * 64);
    }

    [Fact]
    public void A_trail_records_the_path_and_forgets_old_points()
    {
        using var h = new EngineHarness();
        var ball = new GameObject("Ball");
        var trail = ball.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.minVertexDistance = 0.1f;
        // Each step of 0.5 m exceeds the minimum distance of 0.1 m, so each frame adds a point. 30
        // frames take 0.5 s, just the trail's time, so hardly any point has expired, and the
        // newest is at 29 × 0.5 = 14.5.
        for (var i = 0; i < 30; i++)
        {
            ball.transform.position = new Vector3(0f, 0f, i * 0.5f);
            h.Frame();
        }
        Assert.InRange(trail.positionCount, 29, 31);
        Assert.Equal(new Vector3(0f, 0f, 14.5f), trail.GetPosition(trail.positionCount - 1));
        // The ball rests for longer than the trail's 0.5 s, so the points of its path run out.
        h.AdvanceSeconds(0.6);
        Assert.True(trail.positionCount <= 1, "only the point where the ball rests may remain"); // nothing to draw

        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void Line_points_outside_the_count_are_refused_with_a_log_line()
    {
        using var h = new EngineHarness();
        var line = new GameObject("Aim").AddComponent<LineRenderer>();
        line.positionCount = 2;
        // With a count of 2 the valid indices are 0 and 1. The call must log an error and return,
        // not throw.
        line.SetPosition(2, Vector3.One);
        Assert.Contains(h.Logged, l => l.type == LogType.Error && l.message.Contains("index 2"));
        line.positionCount = 40;
        line.SetPosition(39, Vector3.One);
        Assert.Equal(Vector3.One, line.GetPosition(39));
    }

    [Fact]
    public void Disabled_renderers_leave_the_draw_lists()
    {
        using var h = new EngineHarness();
        var go = new GameObject("Box");
        go.AddComponent<MeshFilter>().mesh = PrimitiveMeshes.Cube();
        var renderer = go.AddComponent<MeshRenderer>();
        // The list must follow each change at once, since no frame runs in this test.
        Assert.Contains(renderer, RenderRegistry.meshRenderers);
        renderer.enabled = false;
        Assert.DoesNotContain(renderer, RenderRegistry.meshRenderers);
        // Enabled again first, so that only the inactive object can explain the renderer's absence
        // below.
        renderer.enabled = true;
        go.SetActive(false);
        Assert.DoesNotContain(renderer, RenderRegistry.meshRenderers);
    }

    [Fact]
    public void Asking_for_the_material_gives_this_renderer_its_own_copy()
    {
        using var h = new EngineHarness();
        var shared = new Material(Color.white);
        var a = new GameObject("A").AddComponent<MeshRenderer>();
        var b = new GameObject("B").AddComponent<MeshRenderer>();
        a.sharedMaterial = b.sharedMaterial = shared;
        // Reading material swaps a's shared material for a copy, and the write goes to that copy.
        // b still holds the first material, which must not have gained the property.
        a.material!.SetFloat(Material.OpacityProperty, 0.15f);
        Assert.Equal(0.15f, a.sharedMaterial!.GetFloat(Material.OpacityProperty));
        Assert.False(b.sharedMaterial!.HasProperty(Material.OpacityProperty));
        // A second read must give the same copy again, with the opacity set above, and not a fresh
        // one.
        Assert.Equal(0.15f, a.material!.effectiveAlpha, 4);
    }
}
