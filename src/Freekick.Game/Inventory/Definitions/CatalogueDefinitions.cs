namespace Freekick.Game.Inventory.Definitions;

/// <summary>Everything the catalogue is built from, in load order.</summary>
public sealed record CatalogueDefinitions(
    IReadOnlyList<PaymentDefinition> payments,
    IReadOnlyList<CategoryDefinition> categories,
    IReadOnlyList<ItemDefinition> items);
