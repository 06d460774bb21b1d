/*
 * Turns the JSON files under an asset root into the three lists that CatalogueDefinitions carries.
 * Each folder loader hands ReadFolder its subfolder and the matching single-file reader, which
 * goes through Read to parse the file and then apply AssetRules. A failure comes back as false
 * with an error text; ReadFolder logs it and goes on, so one bad file does not cost the rest of
 * the folder.
 */
using System.Text.Json.Serialization.Metadata;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>
/// Reads the store's asset folders: one JSON file per payment kind, per store page and per item, loaded in
/// file-name order. A file that cannot be read or breaks a rule is logged with its path and left out.
/// </summary>
public static class CatalogueAssets
{
    public const string ItemFolder = "_TovraItemData";
    public const string CategoryFolder = "_TovraCategoryData";
    public const string PaymentFolder = "_TovraPaymentData";

    public static CatalogueDefinitions Load(string assetRoot) =>
        new(LoadPayments(assetRoot), LoadCategories(assetRoot), LoadItems(assetRoot));

    public static List<PaymentDefinition> LoadPayments(string assetRoot) =>
        ReadFolder<PaymentDefinition>(Path.Combine(assetRoot, PaymentFolder), ReadPayment);

    public static List<CategoryDefinition> LoadCategories(string assetRoot) =>
        ReadFolder<CategoryDefinition>(Path.Combine(assetRoot, CategoryFolder), ReadCategory);

    public static List<ItemDefinition> LoadItems(string assetRoot) =>
        ReadFolder<ItemDefinition>(Path.Combine(assetRoot, ItemFolder), ReadItem);

    /// <summary>
    /// The type info fixes T, and T in turn selects the AssetRules.Check overload for payments.
    /// </summary>
    public static bool ReadPayment(string path, out PaymentDefinition? payment, out string error) =>
        Read(path, InventoryJsonContext.Default.PaymentDefinition, AssetRules.Check, out payment, out error);

    public static bool ReadCategory(string path, out CategoryDefinition? category, out string error) =>
        Read(path, InventoryJsonContext.Default.CategoryDefinition, AssetRules.Check, out category, out error);

    public static bool ReadItem(string path, out ItemDefinition? item, out string error) =>
        Read(path, InventoryJsonContext.Default.ItemDefinition, AssetRules.Check, out item, out error);

    /// <summary>
    /// A delegate type of its own, because Func cannot express out parameters.
    /// </summary>
    private delegate bool Reader<T>(string path, out T? value, out string error);

    private static List<T> ReadFolder<T>(string folder, Reader<T> read)
    {
        var result = new List<T>();
        // A missing folder yields an empty list instead of an exception, so Load still reads the
        // other folders.
        if (!Directory.Exists(folder))
        {
            Debug.LogError("TOVRA STORE: asset folder " + folder + " is missing; it is treated as empty");
            return result;
        }
        foreach (var path in GameAssets.JsonFilesIn(folder))
        {
            if (read(path, out var value, out var error))
                result.Add(value!);
            else
                Debug.LogError("TOVRA STORE: asset " + path + " skipped: " + error);
        }
        return result;
    }

    private static bool Read<T>(string path, JsonTypeInfo<T> typeInfo, Func<T, string?> check, out T? value, out string error)
        where T : class
    {
        if (!GameAssets.TryReadJson(path, typeInfo, out value, out error))
            return false;
        // The rules follow nested prices and icons without null tests; they can because
        // InventoryJsonContext refuses missing required fields and nulls in non-nullable ones.
        var broken = check(value);
        if (broken == null)
            return true;
        // The definition did parse, so it is cleared here to keep a rejected one from reaching the
        // caller; an itemID of -3 ends as null with "itemID must not be negative".
        value = null;
        error = broken;
        return false;
    }
}
