using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;

namespace Freekick.Game.Content.Figures;

/// <summary>
/// The outfits by skin-set ID: the two team kits and the keeper's kit of the free kick, and one outfit for every
/// skin set of the store's range. A set the store sells wears its icon's colours and pattern; every other set of
/// the range is made up from its ID alone, the same way each time.
/// </summary>
public static class FigureOutfits
{
    /// <summary>The user's team (the kicker and team-mates).</summary>
    public const int Home = 0;

    /// <summary>The opposing field players.</summary>
    public const int Away = 1;

    /// <summary>The goalkeeper's own kit.</summary>
    public const int Keeper = 2;

    /// <summary>The store's skin sets: 50 up to, not including, 180.</summary>
    public const int FirstSet = 50;
    public const int EndSet = 180;

    private static readonly Dictionary<int, FigureOutfit> Made = [];

    /// <summary>Every skin-set ID a figure carries an outfit for.</summary>
    public static readonly int[] Ids = BuildIds();

    static FigureOutfits() => EngineLoop.RegisterStaticReset(Made.Clear);

    public static bool Has(int id) => id is Home or Away or Keeper || id >= FirstSet && id < EndSet;

    /// <summary>Full suits hide the figure's own body: every tenth made-up set, the 9s of each ten.</summary>
    public static bool IsSuit(int id) => Has(id) && id >= FirstSet && id % 10 == 9 && !IsStoreSkin(id);

    /// <summary>The outfit of a set; an unknown ID wears the home kit.</summary>
    public static FigureOutfit For(int id)
    {
        if (!Has(id))
            id = Home;
        if (!Made.TryGetValue(id, out var outfit))
            Made[id] = outfit = Make(id);
        return outfit;
    }

    private static int[] BuildIds()
    {
        var ids = new List<int> { Home, Away, Keeper };
        for (var id = FirstSet; id < EndSet; id++)
            ids.Add(id);
        return [.. ids];
    }

    private static FigureOutfit Make(int id) => id switch
    {
        Home => new FigureOutfit(Rgb(0xD11A1F), White, Rgb(0xD11A1F), Rgb(0x141417), Skins[1], Hairs[1], White),
        Away => new FigureOutfit(Rgb(0x1F40B3), Rgb(0x1A1F40), White, White, Skins[3], Hairs[0], Rgb(0x1A1F40)),
        Keeper => new FigureOutfit(Rgb(0xFA9E1A), Rgb(0x1F1F24), Rgb(0xFA9E1A), Rgb(0x141417), Skins[3], Hairs[0], Rgb(0x1F1F24),
            KitPattern.Plain, HairStyle.Short, Rgb(0x2E7D32)),
        _ => Generated(id),
    };

    private static bool IsStoreSkin(int id) => StoreIcon(id) is not null;

    private static IconDefinition? StoreIcon(int id) =>
        TovraItems.Instance().GetItemByID(id) is { categoryMain: TovraEnums.CategoryMain.Skin or TovraEnums.CategoryMain.SkinVIP } item
            ? item.itemIcon
            : null;

    /// <summary>A set from its ID: the store icon's colours where the store sells it, else picks from the palettes by a hash of the ID.</summary>
    private static FigureOutfit Generated(int id)
    {
        var h = Hash(id);
        Color shirt, trim;
        KitPattern pattern;
        if (StoreIcon(id) is { } icon && TryColour(icon.primary, out shirt) && TryColour(icon.secondary, out trim))
            pattern = PatternOf(icon.pattern);
        else
        {
            shirt = Kits[h % Kits.Length];
            trim = Kits[(h / 7 + 3) % Kits.Length];
            if (trim == shirt)
                trim = White;
            pattern = (KitPattern)(h / 13 % 6);
        }
        var darkShorts = (h / 17) % 3 == 0;
        var shorts = darkShorts ? Rgb(0x1A1A1F) : (h / 17) % 3 == 1 ? trim : White;
        var socks = (h / 19) % 2 == 0 ? shirt : trim;
        var boots = Boots[h / 23 % Boots.Length];
        var skin = Skins[h / 29 % Skins.Length];
        var hair = Hairs[h / 31 % Hairs.Length];
        var style = (HairStyle)(h / 37 % 6);
        var gloves = Gloves[h / 41 % Gloves.Length];
        return new FigureOutfit(shirt, shorts, socks, boots, skin, hair, trim, pattern, style, gloves, IsSuit(id));
    }

    private static KitPattern PatternOf(string name) => name switch
    {
        "kit-stripes" => KitPattern.Stripes,
        "kit-hoops" => KitPattern.Hoops,
        "kit-halves" => KitPattern.Halves,
        "kit-sash" => KitPattern.Sash,
        "kit-chevron" => KitPattern.Chevron,
        _ => KitPattern.Plain,
    };

    private static int Hash(int id)
    {
        unchecked
        {
            var x = (uint)id * 2654435761u;
            x ^= x >> 15;
            x *= 2246822519u;
            x ^= x >> 13;
            return (int)(x & 0x7FFFFFFF);
        }
    }

    private static bool TryColour(string hex, out Color colour)
    {
        colour = default;
        if (hex.Length != 7 || hex[0] != '#' || !int.TryParse(hex.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var rgb))
            return false;
        colour = Rgb(rgb);
        return true;
    }

    private static Color Rgb(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    private static readonly Color White = new(0.96f, 0.96f, 0.96f);

    private static readonly Color[] Kits =
    [
        Rgb(0xC62828), Rgb(0x1565C0), Rgb(0x2E7D32), Rgb(0xF9A825), Rgb(0x6A1B9A), Rgb(0x00838F), Rgb(0xEF6C00), Rgb(0x212121),
        Rgb(0xAD1457), Rgb(0x4E342E), Rgb(0x0D47A1), Rgb(0x9E9D24), Rgb(0x37474F), Rgb(0x00BFA5), Rgb(0x880E4F), Rgb(0xECEFF1),
    ];

    private static readonly Color[] Boots = [Rgb(0x141417), White, Rgb(0xFFD600), Rgb(0x00E5FF), Rgb(0xFF1744)];
    private static readonly Color[] Skins = [Rgb(0xF1D0B5), Rgb(0xDBA882), Rgb(0xB47B55), Rgb(0x8D5A3B), Rgb(0x5C3A24)];
    private static readonly Color[] Hairs = [Rgb(0x140F0C), Rgb(0x3B2414), Rgb(0x7A4A22), Rgb(0xD8B25A), Rgb(0xA8331E), Rgb(0xBDBDBD)];
    private static readonly Color[] Gloves = [Rgb(0x2E7D32), Rgb(0x1565C0), Rgb(0xFFEB3B), Rgb(0xF4511E), Rgb(0xFAFAFA), Rgb(0x212121)];
}
