namespace Freekick.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Start values of every particle and the effect's timing.</summary>
    public sealed class MainModule
    {
        public float duration { get; set; } = 5f;
        public bool loop { get; set; } = true;
        public bool playOnAwake { get; set; } = true;
        public float startLifetime { get; set; } = 5f;
        public float startSpeed { get; set; } = 5f;
        public float startSize { get; set; } = 1f;
        public Color startColor { get; set; } = Color.white;

        /// <summary>Multiplies the world gravity (−9.81 m/s² down) acting on the particles.</summary>
        public float gravityModifier { get; set; }

        public int maxParticles { get; set; } = 1000;
        public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;

        internal MainModule Clone() => (MainModule)MemberwiseClone();
    }

    /// <summary>How many particles are born: a steady rate plus bursts at set times of each cycle.</summary>
    public sealed class EmissionModule
    {
        public bool enabled { get; set; } = true;
        public float rateOverTime { get; set; } = 10f;

        /// <summary>Bursts in time order.</summary>
        public List<Burst> bursts { get; private set; } = [];

        public void SetBursts(params Burst[] list)
        {
            bursts.Clear();
            bursts.AddRange(list);
            bursts.Sort(static (a, b) => a.time.CompareTo(b.time));
        }

        internal EmissionModule Clone()
        {
            var copy = (EmissionModule)MemberwiseClone();
            copy.bursts = [.. bursts];
            return copy;
        }
    }

    /// <summary>Where particles start and which way they fly.</summary>
    public sealed class ShapeModule
    {
        public bool enabled { get; set; } = true;
        public ParticleSystemShapeType shapeType { get; set; } = ParticleSystemShapeType.Cone;

        /// <summary>Half-angle of the cone in degrees.</summary>
        public float angle { get; set; } = 25f;

        public float radius { get; set; } = 1f;

        internal ShapeModule Clone() => (ShapeModule)MemberwiseClone();
    }

    /// <summary>Multiplies each particle's start colour by the gradient at its age / lifetime.</summary>
    public sealed class ColorOverLifetimeModule
    {
        public bool enabled { get; set; }
        public Gradient color { get; set; } = new();

        internal ColorOverLifetimeModule Clone() => new()
        {
            enabled = enabled,
            color = new Gradient { colorKeys = [.. color.colorKeys], alphaKeys = [.. color.alphaKeys] },
        };
    }

    /// <summary>
    /// Particles bouncing off a horizontal plane (the ground) in world space: those that reach it from above
    /// come back up with <see cref="bounce"/> of their downward speed and lose <see cref="dampen"/> of their
    /// sideways speed. Off by default.
    /// </summary>
    public sealed class CollisionModule
    {
        public bool enabled { get; set; }
        public float planeHeight { get; set; }
        public float bounce { get; set; } = 0.3f;
        public float dampen { get; set; } = 0.5f;

        internal CollisionModule Clone() => (CollisionModule)MemberwiseClone();
    }

    /// <summary>A number of particles emitted at once, <see cref="time"/> seconds into each cycle.</summary>
    public readonly record struct Burst(float time, int count);
}
