using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A particle effect simulated on the engine side and drawn by the host as camera-facing quads. Modules
/// are reference objects, so <c>ps.main.gravityModifier = 2</c> changes the effect itself. Simulation is in
/// <c>ParticleSystem.Simulation.cs</c>; it runs once per frame after the late update on scaled time.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private Particle[] particles = [];

    public ParticleSystem()
    {
        main = new MainModule();
        emission = new EmissionModule();
        shape = new ShapeModule();
        colorOverLifetime = new ColorOverLifetimeModule();
        collision = new CollisionModule();
    }

    public MainModule main { get; private set; }

    public EmissionModule emission { get; private set; }

    public ShapeModule shape { get; private set; }

    public ColorOverLifetimeModule colorOverLifetime { get; private set; }

    public CollisionModule collision { get; private set; }

    /// <summary>The material the particles are drawn with (colour multiplies each particle's colour).</summary>
    public Material? material { get; set; }

    public bool isPlaying { get; private set; }

    /// <summary>Emitting new particles (playing and not past a non-looping duration).</summary>
    public bool isEmitting => isPlaying && (main.loop || time < main.duration);

    public bool isStopped => !isPlaying && particleCount == 0;

    public bool isPaused { get; private set; }

    /// <summary>Seconds since the effect started playing.</summary>
    public float time { get; private set; }

    public int particleCount { get; private set; }

    /// <summary>Live particles for the host to draw: the first <see cref="particleCount"/> entries.</summary>
    internal ReadOnlySpan<Particle> liveParticles => particles.AsSpan(0, particleCount);

    /// <summary>Whether the particles' positions are in world space (true) or relative to this transform.</summary>
    internal bool worldSpace => main.simulationSpace == ParticleSystemSimulationSpace.World;

    public void Play(bool withChildren = true)
    {
        ForSelfAndChildren(withChildren, static ps =>
        {
            if (!ps.isPlaying || ps.isPaused)
            {
                if (!ps.isPaused)
                {
                    ps.time = 0f;
                    ps.emitAccumulator = 0f;
                    ps.nextBurst = 0;
                }
                ps.isPlaying = true;
                ps.isPaused = false;
            }
        });
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        var clear = stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear;
        ForSelfAndChildren(withChildren, clear ? static ps => ps.StopSelf(true) : static ps => ps.StopSelf(false));
    }

    public void Pause(bool withChildren = true) => ForSelfAndChildren(withChildren, static ps => ps.isPaused = ps.isPlaying);

    public void Clear(bool withChildren = true) => ForSelfAndChildren(withChildren, static ps => ps.particleCount = 0);

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn();
    }

    protected internal override void OnEngineEnable()
    {
        RenderRegistry.Add(RenderRegistry.particleSystems, this);
        if (main.playOnAwake && !isPlaying && !startedOnce)
        {
            startedOnce = true;
            Play(false);
        }
    }

    protected internal override void OnEngineDisable() => RenderRegistry.Remove(RenderRegistry.particleSystems, this);

    protected override void OnInstantiated()
    {
        main = main.Clone();
        emission = emission.Clone();
        shape = shape.Clone();
        colorOverLifetime = colorOverLifetime.Clone();
        collision = collision.Clone();
        particles = [];
        particleCount = 0;
        isPlaying = false;
        startedOnce = false;
    }

    private bool startedOnce;

    private void StopSelf(bool clear)
    {
        isPlaying = false;
        isPaused = false;
        if (clear)
            particleCount = 0;
    }

    private void ForSelfAndChildren(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            ForChildren(transform, action);
    }

    private static void ForChildren(Transform parent, Action<ParticleSystem> action)
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.TryGetComponent<ParticleSystem>(out var ps))
                action(ps);
            ForChildren(child, action);
        }
    }

    /// <summary>One live particle.</summary>
    internal struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float age;
        public float lifetime;
        public float size;
        public Color startColor;
        public Color color;
    }
}
