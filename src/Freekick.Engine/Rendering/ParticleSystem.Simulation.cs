/*
 * Advances a particle effect by one time step. Simulate first ages, moves and recolours the
 * particles already alive, then emits new ones for the step, and moves the effect's clock last.
 * Timed emission and Emit both end in Spawn, which appends to the shared buffer whose first
 * particleCount entries are the live particles. Positions and velocities are held in world or
 * local space depending on worldSpace, so gravity, collision and spawning each convert to match
 * it.
 */
using System.Numerics;

namespace Freekick.Engine;

public sealed partial class ParticleSystem
{
    private float emitAccumulator;
    private int nextBurst;
    /// <summary>
    /// Must not be zero, since xorshift never leaves zero.
    /// </summary>
    private uint randomState = 0x9E3779B9u;

    /// <summary>Ages, moves and emits particles; a paused or inactive effect stands still.</summary>
    internal void Simulate(float deltaTime)
    {
        if (isPaused || deltaTime <= 0f)
            return;
        var gravity = GravityVector() * main.gravityModifier;
        var fade = colorOverLifetime.enabled ? colorOverLifetime.color : null;
        var collide = collision.enabled;
        var n = particleCount;
        // The index advances only for survivors: with n = 5 and particle 1 expired, particle 4
        // moves into slot 1 and that slot is processed next.
        for (var i = 0; i < n;)
        {
            ref var p = ref particles[i];
            p.age += deltaTime;
            if (p.age >= p.lifetime)
            {
                // Swap-remove keeps the live ones packed at the front.
                particles[i] = particles[--n];
                continue;
            }
            p.velocity += gravity * deltaTime;
            p.position += p.velocity * deltaTime;
            if (collide)
                Collide(ref p);
            p.color = fade is null ? p.startColor : p.startColor * fade.Evaluate(p.age / p.lifetime);
            i++;
        }
        particleCount = n;
        // Runs before the clock moves, so bursts are tested against time + deltaTime, and newborns
        // stay at age 0 until the next step.
        if (isEmitting)
            EmitForFrame(deltaTime);
        if (isPlaying)
        {
            time += deltaTime;
            if (main.loop && time >= main.duration && main.duration > 0f)
            {
                // Keeping the overshoot holds the cycle's rhythm: with a duration of 5, 5.02
                // becomes 0.02.
                time -= main.duration;
                nextBurst = 0;
            }
            else if (!main.loop && time >= main.duration && particleCount == 0)
            {
                // A one-shot effect counts as playing until its last particle has died.
                isPlaying = false;
            }
        }
    }

    /// <summary>A particle below the collision plane is put back on it, bouncing.</summary>
    private void Collide(ref Particle p)
    {
        var world = worldSpace ? p.position : transform.TransformPoint(p.position);
        if (world.Y >= collision.planeHeight)
            return;
        var velocity = worldSpace ? p.velocity : transform.TransformDirection(p.velocity);
        // Only downward motion is reflected; a particle already rising is just lifted to the
        // plane. With bounce 0.3 and dampen 0.5, (4, -10, 0) becomes (2, 3, 0).
        if (velocity.Y < 0f)
            velocity = new Vector3(velocity.X * (1f - collision.dampen), -velocity.Y * collision.bounce, velocity.Z * (1f - collision.dampen));
        world.Y = collision.planeHeight;
        p.position = worldSpace ? world : transform.InverseTransformPoint(world);
        p.velocity = worldSpace ? velocity : transform.InverseTransformDirection(velocity);
    }

    private void EmitForFrame(float deltaTime)
    {
        if (!emission.enabled)
            return;
        // Carries fractions between steps: 0.2 particles a step yields about one every fifth step.
        emitAccumulator += emission.rateOverTime * QualitySettings.particleBudget * deltaTime;
        while (emitAccumulator >= 1f)
        {
            emitAccumulator -= 1f;
            Spawn();
        }
        var bursts = emission.bursts;
        // Stops at the first burst not yet due, so the list must be in time order.
        while (nextBurst < bursts.Count && bursts[nextBurst].time <= time + deltaTime)
        {
            var count = QualitySettings.Budgeted(bursts[nextBurst].count);
            for (var i = 0; i < count; i++)
                Spawn();
            nextBurst++;
        }
    }

    private void Spawn()
    {
        var max = Math.Max(1, main.maxParticles);
        if (particleCount >= max)
            return;
        // Grown only when full: an effect of a few particles keeps a small buffer, not one of the cap's size.
        if (particleCount >= particles.Length)
            Array.Resize(ref particles, Math.Min(max, Math.Max(16, particles.Length * 2)));
        var direction = shape.enabled ? ShapeDirection() : Vector3.UnitZ;
        // Starts each particle on its own flight line, up to radius from the emitter.
        var offset = shape.enabled ? direction * shape.radius * NextFloat() : Vector3.Zero;
        Vector3 position = offset, velocity = direction * main.startSpeed;
        if (worldSpace)
        {
            position = transform.TransformPoint(offset);
            velocity = transform.TransformDirection(velocity);
        }
        particles[particleCount++] = new Particle
        {
            position = position,
            velocity = velocity,
            lifetime = MathF.Max(0.01f, main.startLifetime),
            size = main.startSize,
            startColor = main.startColor,
            color = main.startColor,
        };
    }

    /// <summary>A unit direction from the emitter's shape in its local frame (a cone opens along +z).</summary>
    private Vector3 ShapeDirection()
    {
        switch (shape.shapeType)
        {
            case ParticleSystemShapeType.Sphere:
                return RandomUnit();
            case ParticleSystemShapeType.Hemisphere:
                var h = RandomUnit();
                return h with { Z = MathF.Abs(h.Z) };
            default:
                // The clamp keeps the tangent finite. The square root below spreads directions
                // evenly over the cone's disc at z = 1: at 45 degrees spread is 1, and a draw of
                // 0.25 gives r = 0.5.
                var spread = MathF.Tan(Math.Clamp(shape.angle, 0f, 89f) * MathF.PI / 180f);
                var a = NextFloat() * MathF.Tau;
                var r = MathF.Sqrt(NextFloat()) * spread;
                return Vector3.Normalize(new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 1f));
        }
    }

    /// <summary>Gravity in the particles' own space, so local-space effects still fall down.</summary>
    private Vector3 GravityVector()
    {
        var g = new Vector3(0f, -9.81f, 0f);
        return worldSpace ? g : transform.InverseTransformDirection(g);
    }

    private Vector3 RandomUnit()
    {
        // Uniform height plus uniform angle covers the sphere evenly, without crowding the poles.
        var z = NextFloat() * 2f - 1f;
        var a = NextFloat() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
    }

    /// <summary>Effects draw from their own xorshift stream so they never shift the game's random sequence.</summary>
    private float NextFloat()
    {
        randomState ^= randomState << 13;
        randomState ^= randomState >> 17;
        randomState ^= randomState << 5;
        // The top 24 bits fit a float exactly, so the result stays below 1.
        return (randomState >> 8) * (1f / 16777216f);
    }
}
