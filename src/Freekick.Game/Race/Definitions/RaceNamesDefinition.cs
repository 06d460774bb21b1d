namespace Freekick.Game.Race.Definitions;

/// <summary>The JSON shape of assets/Race/race_names.json: the racers' nicknames (one comma-separated list) and the flag table.</summary>
public sealed record RaceNamesDefinition(string nicknamesWithComma, IReadOnlyList<CountryInfo> countries);
