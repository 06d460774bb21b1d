using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The game's one random source (xorshift128), seedable so tests and replays repeat. Integer ranges exclude
/// the upper bound; float ranges and <see cref="value"/> include both ends.
/// </summary>
/// <remarks>Game projects alias it (<c>Random = Freekick.Engine.Random</c>) so it does not clash with System.Random.</remarks>
public static class Random
{
    private static uint s0, s1, s2, s3;

    static Random() => InitState(0);

    /// <summary>The generator's state, to save and restore a sequence.</summary>
    public static State state
    {
        get => new(s0, s1, s2, s3);
        set => (s0, s1, s2, s3) = (value.s0, value.s1, value.s2, value.s3);
    }

    public static void InitState(int seed)
    {
        // The usual Mersenne-style spread of one seed over four words; never all zero.
        var x = (uint)seed;
        s0 = x;
        s1 = x = 1812433253u * x + 1u;
        s2 = x = 1812433253u * x + 1u;
        s3 = 1812433253u * x + 1u;
        if ((s0 | s1 | s2 | s3) == 0)
            s3 = 1u;
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float value => (float)(NextUInt() / (double)uint.MaxValue);

    /// <summary>An integer in [min, max); min when the two are equal; (max, min] when max is below min.</summary>
    public static int Range(int min, int max)
    {
        if (min == max)
            return min;
        if (max < min)
            return max + 1 + (int)Below((uint)((long)min - max));
        return min + (int)Below((uint)((long)max - min));
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>A point inside (or on) the circle of radius 1.</summary>
    public static Vector2 insideUnitCircle
    {
        get
        {
            var angle = value * 2f * MathF.PI;
            var radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <summary>A point inside (or on) the sphere of radius 1.</summary>
    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    /// <summary>A point on the sphere of radius 1.</summary>
    public static Vector3 onUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var angle = value * 2f * MathF.PI;
            var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
            return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    /// <summary>A uniformly distributed rotation.</summary>
    public static Quaternion rotation
    {
        get
        {
            float u1 = value, u2 = value * 2f * MathF.PI, u3 = value * 2f * MathF.PI;
            float a = MathF.Sqrt(1f - u1), b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }

    private static uint NextUInt()
    {
        var t = s0 ^ (s0 << 11);
        s0 = s1;
        s1 = s2;
        s2 = s3;
        s3 = s3 ^ (s3 >> 19) ^ t ^ (t >> 8);
        return s3;
    }

    // Uniform in [0, bound) without modulo bias.
    private static uint Below(uint bound)
    {
        var limit = uint.MaxValue - uint.MaxValue % bound;
        uint r;
        do
            r = NextUInt();
        while (r >= limit);
        return r % bound;
    }

    /// <summary>A saved generator state.</summary>
    public readonly record struct State(uint s0, uint s1, uint s2, uint s3);
}
