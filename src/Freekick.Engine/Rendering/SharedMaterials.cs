namespace Freekick.Engine;

/// <summary>
/// One material per look (colour, lit or not), handed out to every renderer that asks for it, so that a
/// scene of many pieces holds a handful of materials rather than one per piece. A handed-out material is
/// shared: to change the look of one renderer only, assign it another shared look or ask for
/// <see cref="Renderer.material"/>, which gives that renderer its own copy first.
/// </summary>
public static class SharedMaterials
{
    static SharedMaterials() => EngineLoop.RegisterStaticReset(Reset);

    private static readonly Dictionary<(Color color, bool lit), Material> cache = [];

    /// <summary>How many distinct looks have been handed out since the last reset.</summary>
    public static int count => cache.Count;

    /// <summary>The opaque (or, with alpha below 1, transparent) material of <paramref name="color"/>.</summary>
    public static Material Get(Color color, bool lit = true)
    {
        if (!cache.TryGetValue((color, lit), out var material))
        {
            material = new Material(color, lit ? "Shared " + color : "Shared unlit " + color)
            {
                lit = lit,
                transparent = color.a < 1f,
            };
            cache.Add((color, lit), material);
        }
        return material;
    }

    internal static void Reset() => cache.Clear();
}
