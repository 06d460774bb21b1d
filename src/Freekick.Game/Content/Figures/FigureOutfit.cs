namespace Freekick.Game.Content.Figures;

/// <summary>The colours of one figure outfit (a skin set).</summary>
public readonly record struct FigureOutfit(Color shirt, Color shorts, Color socks, Color boots, Color skin, Color hair);

/// <summary>
/// The outfits by skin-set ID. It starts with the two team kits of the free kick; the skin sets of the store
/// are added here by ID. An unknown ID falls back to the home kit.
/// </summary>
public static class FigureOutfits
{
    /// <summary>The user's team (the kicker and team-mates).</summary>
    public const int Home = 0;

    /// <summary>The opposing field players.</summary>
    public const int Away = 1;

    /// <summary>The goalkeeper's kit.</summary>
    public const int Keeper = 2;

    private static readonly Dictionary<int, FigureOutfit> Table = [];

    static FigureOutfits()
    {
        Defaults();
        EngineLoop.RegisterStaticReset(Defaults);
    }

    public static FigureOutfit For(int id) => Table.TryGetValue(id, out var outfit) ? outfit : Table[Home];

    public static bool Has(int id) => Table.ContainsKey(id);

    /// <summary>Adds or replaces the outfit of a skin set.</summary>
    public static void Set(int id, FigureOutfit outfit) => Table[id] = outfit;

    private static void Defaults()
    {
        Table.Clear();
        Table[Home] = new FigureOutfit(new Color(0.82f, 0.1f, 0.12f), new Color(0.96f, 0.96f, 0.96f), new Color(0.82f, 0.1f, 0.12f),
            new Color(0.08f, 0.08f, 0.09f), new Color(0.86f, 0.66f, 0.5f), new Color(0.22f, 0.14f, 0.08f));
        Table[Away] = new FigureOutfit(new Color(0.12f, 0.25f, 0.7f), new Color(0.1f, 0.12f, 0.25f), new Color(0.96f, 0.96f, 0.96f),
            new Color(0.95f, 0.95f, 0.95f), new Color(0.55f, 0.38f, 0.27f), new Color(0.05f, 0.05f, 0.05f));
        Table[Keeper] = new FigureOutfit(new Color(0.98f, 0.62f, 0.1f), new Color(0.12f, 0.12f, 0.14f), new Color(0.98f, 0.62f, 0.1f),
            new Color(0.08f, 0.08f, 0.09f), new Color(0.55f, 0.38f, 0.27f), new Color(0.08f, 0.06f, 0.05f));
    }
}
