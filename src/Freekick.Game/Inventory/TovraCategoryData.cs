using Freekick.Game.Inventory.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>One store page: which buttons and widgets it shows and the price of its random unlock.</summary>
public sealed class TovraCategoryData
{
    internal TovraCategoryData(CategoryDefinition definition, TovraPaymentData.Payment payment)
    {
        categoryMain = definition.categoryMain;
        categorySub = definition.categorySub;
        randomBuyButton = definition.randomBuyButton;
        watchAdButton = definition.watchAdButton;
        showProgressUI = definition.showProgressUI;
        showOpenBag = definition.showOpenBag;
        localizedInfoText = definition.localizedInfoText;
        this.payment = payment;
    }

    public CategoryMain categoryMain { get; }

    public CategorySub categorySub { get; }

    public bool randomBuyButton { get; }

    public bool watchAdButton { get; }

    public bool showProgressUI { get; }

    public bool showOpenBag { get; }

    /// <summary>The price of one random unlock on this page.</summary>
    public TovraPaymentData.Payment payment { get; }

    /// <summary>The localization term of the page's information line; empty when the page has none.</summary>
    public string localizedInfoText { get; }
}
