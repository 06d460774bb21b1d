using Freekick.Game.Race.Definitions;

namespace Freekick.Game.Race;

/// <summary>One row of the race's flag table: a language (its code, "en") and the flag shown for its players.</summary>
public sealed record CountryInfo(string language, string country, FlagDesign flag);
