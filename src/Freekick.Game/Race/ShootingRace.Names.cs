using Freekick.Game.Platform;
using Freekick.Game.Race.Definitions;

namespace Freekick.Game.Race;

public sealed partial class ShootingRace
{
    /// <summary>The flag of the player's language; a language without one shows the English flag.</summary>
    public FlagDesign? GetFlagByCurrentLanguage() => FlagOf(countryInfos, Localization.provider.CurrentLanguageCode);

    public static FlagDesign? FlagOf(IReadOnlyList<CountryInfo> table, string language)
    {
        FlagDesign? english = null;
        foreach (var c in table)
        {
            if (c.language == language)
                return c.flag;
            if (c.language == RaceAssets.English)
                english ??= c.flag;
        }
        return english;
    }

    public FlagDesign? GetRandomFlag() => countryInfos.Length == 0 ? null : countryInfos[Random.Range(0, countryInfos.Length)].flag;

    public string GetRandomNickname() => RandomNickname(nicknames_with_comma);

    /// <summary>
    /// A name from the comma-separated list as a player might have typed it: about half the time with a
    /// number from 5 to 14 after it (sometimes behind "_"), and about half the time all in lower case.
    /// </summary>
    public static string RandomNickname(string withComma)
    {
        var names = withComma.Split(',');
        var name = names[Random.Range(0, names.Length)].Trim();
        if (Random.Range(0, 100) > 50)
        {
            if (Random.Range(0, 100) > 50)
                name += "_";
            name += Random.Range(5, 15);
        }
        return Random.Range(0, 100) <= 50 ? name : name.ToLowerInvariant();
    }
}
