namespace Freekick.Game.Content.Scenery;

/// <summary>
/// A fixed scramble of two numbers: the scenery's variations (seats left empty, building heights) are the
/// same every time and draw nothing from the game's random source.
/// </summary>
public static class SceneryHash
{
    public static uint Of(int a, int b)
    {
        var h = (uint)(a * 73856093) ^ (uint)(b * 19349663) ^ 0x9E3779B9u;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        return h ^ (h >> 16);
    }

    /// <summary>A number in [min, max] picked by the scramble of (a, b).</summary>
    public static float Between(int a, int b, float min, float max) => min + (max - min) * (Of(a, b) % 10007 / 10006f);
}
