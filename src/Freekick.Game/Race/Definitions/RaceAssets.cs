namespace Freekick.Game.Race.Definitions;

/// <summary>
/// Reads the race's names and flags once (assets/Race/race_names.json). A file that cannot be read, or a
/// table without an English row, is logged and replaced by a single guest name and a plain English flag,
/// so a race always has someone to show.
/// </summary>
public static class RaceAssets
{
    public const string NamesFile = "Race/race_names.json";
    public const string English = "en";

    private static RaceNamesDefinition? names;

    static RaceAssets() => EngineLoop.RegisterStaticReset(static () => names = null);

    public static RaceNamesDefinition Names => names ??= Load(GameAssets.Root);

    public static readonly RaceNamesDefinition Fallback = new("Guest",
        [new CountryInfo(English, "England", new FlagDesign(FlagDesign.Layout.Cross, ["#FFFFFF", "#CE1124"]))]);

    public static RaceNamesDefinition Load(string assetRoot)
    {
        var path = Path.Combine(assetRoot, NamesFile);
        if (!Read(path, out var read, out var error))
        {
            Debug.LogError("Race: " + path + " could not be used (" + error + "); the race shows guests under one flag");
            return Fallback;
        }
        return read;
    }

    /// <summary>Reads and checks the file; the first problem is reported.</summary>
    public static bool Read(string path, out RaceNamesDefinition table, out string error)
    {
        table = Fallback;
        if (!GameAssets.TryReadJson(path, RaceJsonContext.Default.RaceNamesDefinition, out var read, out error))
            return false;
        if (read.nicknamesWithComma.Split(',').Any(static n => n.Trim().Length == 0))
        {
            error = "the nickname list holds an empty name";
            return false;
        }
        var english = false;
        foreach (var c in read.countries)
        {
            english |= c.language == English;
            for (var i = 0; i < c.flag.colors.Count; i++)
            {
                if (!FlagDesign.TryParse(c.flag.colors[i], out _))
                {
                    error = $"the flag of '{c.country}' has the colour '{c.flag.colors[i]}' (expected #RRGGBB)";
                    return false;
                }
            }
            if (c.flag.colors.Count < 2)
            {
                error = $"the flag of '{c.country}' needs at least two colours";
                return false;
            }
        }
        if (!english)
        {
            error = "no flag for English, the flag of a language without its own";
            return false;
        }
        table = read;
        return true;
    }
}
