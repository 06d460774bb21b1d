namespace Freekick.Game.Inventory;

/// <summary>
/// The random draws of the store, behind one seam so that tests can seed or script them. Until the
/// engine's random source is wired in it is a small seedable xorshift generator.
/// </summary>
internal static class ItemRandom
{
    private const uint DefaultSeed = 0x9E3779B9u;
    private static uint state = DefaultSeed;

    /// <summary>Replaces the draws: given (min, max) it must return an integer in [min, max).</summary>
    internal static Func<int, int, int>? source;

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public static int Range(int min, int max)
    {
        if (source != null)
            return source(min, max);
        if (max <= min)
            return min;
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return min + (int)(state % (uint)(max - min));
    }

    internal static void InitState(int seed) => state = seed == 0 ? DefaultSeed : (uint)seed;

    internal static void ResetForTests()
    {
        source = null;
        state = DefaultSeed;
    }
}
