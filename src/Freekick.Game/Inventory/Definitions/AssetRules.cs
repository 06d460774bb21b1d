/*
 * Validates payment, category and item definitions after their JSON has been parsed. The three
 * public overloads test their own fields and pass prices, icons and page enums to private helpers,
 * chaining the answers with ?? so that checking stops at the first message. CatalogueAssets.Read
 * calls them through a delegate and turns a message into a failed read.
 */
using System.Globalization;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>The rules one store asset must keep on its own; each check returns the first broken rule or null.</summary>
internal static class AssetRules
{
    public static string? Check(PaymentDefinition payment) =>
        !Enum.IsDefined(payment.paymentType) ? "paymentType " + (int)payment.paymentType + " is not a payment kind"
        : Check(payment.paymentIcon, "paymentIcon");

    public static string? Check(CategoryDefinition category) =>
        CheckPage(category.categoryMain, category.categorySub) ?? Check(category.payment, "payment");

    public static string? Check(ItemDefinition item)
    {
        if (item.itemID < 0)
            return "itemID must not be negative";
        if (string.IsNullOrWhiteSpace(item.itemName))
            return "itemName is empty";
        // The payment check refuses every key price, so an item sold alone for keys could never be bought.
        if (item.soldAlone && item.payment.paymentType == PaymentType.Key)
            return "soldAlone with a key price, which no buy can pay";
        return CheckPage(item.categoryMain, item.categorySub)
            ?? Check(item.payment, "payment")
            ?? Check(item.itemIcon, "itemIcon");
    }

    /// <summary>
    /// Needed although the values are already typed: the JSON may give an enum as a number, and a
    /// number that names no member still parses.
    /// </summary>
    private static string? CheckPage(CategoryMain main, CategorySub sub) =>
        !Enum.IsDefined(main) ? "categoryMain " + (int)main + " is not a main category"
        : !Enum.IsDefined(sub) ? "categorySub " + (int)sub + " is not a sub category"
        : null;

    private static string? Check(PriceDefinition price, string field)
    {
        if (price.required < 0)
            return field + ".required must not be negative";
        // An absent paymentType is null and passes, as does a required of 0; only a kind that is
        // given must be a defined one.
        if (price.paymentType is { } kind && !Enum.IsDefined(kind))
            return field + ".paymentType " + (int)kind + " is not a payment kind";
        return null;
    }

    private static string? Check(IconDefinition icon, string field)
    {
        if (string.IsNullOrWhiteSpace(icon.pattern))
            return field + ".pattern is empty";
        if (!IsColour(icon.primary))
            return field + ".primary \"" + icon.primary + "\" is not a #RRGGBB colour";
        if (!IsColour(icon.secondary))
            return field + ".secondary \"" + icon.secondary + "\" is not a #RRGGBB colour";
        return null;
    }

    /// <summary>
    /// AllowHexSpecifier admits no sign or spaces, so "#1A2B3C" passes, while "#FFF" fails on its
    /// length and "#12 45F" on the space.
    /// </summary>
    private static bool IsColour(string text) =>
        text.Length == 7 && text[0] == '#'
        && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);
}
