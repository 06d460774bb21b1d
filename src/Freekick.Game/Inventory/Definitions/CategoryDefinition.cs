using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>
/// One store page as authored. <paramref name="payment"/> is the price of one random unlock on the page;
/// <paramref name="localizedInfoText"/> is the localization term of the page's information line (empty: none).
/// </summary>
public sealed record CategoryDefinition(
    CategoryMain categoryMain,
    CategorySub categorySub,
    PriceDefinition payment,
    bool randomBuyButton = false,
    bool watchAdButton = false,
    bool showProgressUI = false,
    bool showOpenBag = false,
    string localizedInfoText = "");
