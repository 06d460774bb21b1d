namespace Freekick.Game.Inventory.Definitions;

/// <summary>
/// An icon described as data: the store draws it from a pattern name and two colours ("#RRGGBB"), so the
/// catalogue ships no images.
/// </summary>
public sealed record IconDefinition(string pattern, string primary, string secondary);
