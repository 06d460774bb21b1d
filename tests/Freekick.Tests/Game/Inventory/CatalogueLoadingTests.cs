/*
 * Loads the store catalogue from a small temporary asset folder and checks what is kept and what
 * is logged. The constructor writes one payment, one category page and two items, then points
 * GameAssets.Root at them. Each test adds or redirects files first and only then calls
 * TovraItems.Instance(), which does the loading. Results are read from the catalogue and from the
 * errors that InventoryTestState collects.
 */
using Freekick.Game;
using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;

namespace Freekick.Tests.Game.Inventory;

public sealed class CatalogueLoadingTests : IDisposable
{
    /// <summary>
    /// Payment type 0 is what the items below refer to; the first test looks it up as
    /// PaymentType.Coin.
    /// </summary>
    private const string Coin = """{ "paymentType": 0, "paymentIcon": { "pattern": "coin", "primary": "#FFCC00", "secondary": "#000000" } }""";
    private const string BallPage = """{ "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 1000, "paymentType": 0 } }""";

    private readonly InventoryTestState state = new();
    /// <summary>
    /// The GUID gives each test instance its own folder, so leftovers or parallel runs cannot mix
    /// their files.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "freekick-catalogue-" + Guid.NewGuid().ToString("N"));

    public CatalogueLoadingTests()
    {
        Write(CatalogueAssets.PaymentFolder, "Coin.json", Coin);
        Write(CatalogueAssets.CategoryFolder, "Ball_Common1.json", BallPage);
        Write(CatalogueAssets.ItemFolder, "item_000.json", Ball(0));
        // ID 1 and the name item_001.json are left free, so a test can put its own file between
        // two good ones and see that loading carries on past it.
        Write(CatalogueAssets.ItemFolder, "item_002.json", Ball(2));
        GameAssets.Root = root;
    }

    public void Dispose()
    {
        state.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The page is inserted as raw JSON, so the caller supplies the quotes too: "\"Skin\"" becomes
    /// "categoryMain": "Skin". With the $$ prefix only double braces are filled in, and single ones
    /// stay as JSON.
    /// </summary>
    private static string Ball(int id, string page = "\"Ball\"", string colour = "#FFFFFF") => $$"""
        { "itemID": {{id}}, "itemName": "Ball {{id}}", "categoryMain": {{page}}, "categorySub": "Common1",
          "payment": { "required": 1000, "paymentType": 0 },
          "itemIcon": { "pattern": "ball-panels", "primary": "{{colour}}", "secondary": "#000000" }, "soldAlone": true }
        """;

    /// <summary>
    /// Creating a folder that exists does nothing, and a file of the same name is overwritten.
    /// </summary>
    private void Write(string folder, string file, string json)
    {
        Directory.CreateDirectory(Path.Combine(root, folder));
        File.WriteAllText(Path.Combine(root, folder, file), json);
    }

    [Fact]
    public void Items_load_in_file_name_order_bound_to_their_page_and_payment()
    {
        // Written after item_000 and item_002, so the expected order 0, 1, 2 comes from the file
        // names and not from the order of writing.
        Write(CatalogueAssets.ItemFolder, "item_001.json", Ball(1));

        var items = TovraItems.Instance().GetItemsByCategory(TovraEnums.CategoryMain.Ball, TovraEnums.CategorySub.Common1);

        Assert.Equal([0, 1, 2], items.Select(i => i.itemID));
        // Same, not Equal: the item must hold the very payment object the payment table returns.
        Assert.Same(TovraPayments.Instance().GetPaymentData(TovraEnums.PaymentType.Coin), items[0].payment.paymentData);
        Assert.Empty(state.Errors);
    }

    /// <summary>
    /// The cases in order: broken JSON, a null document, a null icon, a null payment, missing
    /// members, an unknown member (soldAlon), an undefined payment type, a colour that is not in
    /// hex form, a negative ID, and an item sold alone for payment type 1.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{ "itemID": 1, "itemName": "Null icon", "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 1 }, "itemIcon": null }""")]
    [InlineData("""{ "itemID": 1, "itemName": "Null price", "categoryMain": "Ball", "categorySub": "Common1", "payment": null, "itemIcon": { "pattern": "p", "primary": "#FFFFFF", "secondary": "#000000" } }""")]
    [InlineData("""{ "itemID": 1, "itemName": "No page" }""")]
    [InlineData("""{ "itemID": 1, "itemName": "Typo", "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 1 }, "itemIcon": { "pattern": "p", "primary": "#FFFFFF", "secondary": "#000000" }, "soldAlon": true }""")]
    [InlineData("""{ "itemID": 1, "itemName": "Bad kind", "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 1, "paymentType": 3 }, "itemIcon": { "pattern": "p", "primary": "#FFFFFF", "secondary": "#000000" } }""")]
    [InlineData("""{ "itemID": 1, "itemName": "Bad colour", "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 1 }, "itemIcon": { "pattern": "p", "primary": "white", "secondary": "#000000" } }""")]
    [InlineData("""{ "itemID": -4, "itemName": "Negative", "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 1 }, "itemIcon": { "pattern": "p", "primary": "#FFFFFF", "secondary": "#000000" } }""")]
    [InlineData("""{ "itemID": 1, "itemName": "Keys alone", "categoryMain": "Ball", "categorySub": "Common1", "payment": { "required": 30, "paymentType": 1 }, "itemIcon": { "pattern": "p", "primary": "#FFFFFF", "secondary": "#000000" }, "soldAlone": true }""")]
    public void A_bad_item_file_is_logged_with_its_path_and_the_rest_still_load(string json)
    {
        Write(CatalogueAssets.ItemFolder, "item_001.json", json);

        TovraItems.Instance();

        Assert.Equal([0, 2], TovraItems.tovraItem.Keys);
        // Single also fails on a second message, so one bad file must give exactly one error.
        var error = Assert.Single(state.Errors);
        Assert.Contains(Path.Combine(root, CatalogueAssets.ItemFolder, "item_001.json"), error, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the first case item_000.json has already taken ID 0 when item_001.json is read, so the
    /// later file loses. In the second the ID is free, but the only category file written is for
    /// Ball, so a Skin item has no page to go on.
    /// </summary>
    [Theory]
    [InlineData("item_001.json", 0, "\"Ball\"", "has the ID of an earlier item")]
    [InlineData("item_001.json", 1, "\"Skin\"", "which has no category asset")]
    public void An_item_that_clashes_with_the_catalogue_is_left_out(string file, int id, string page, string reason)
    {
        Write(CatalogueAssets.ItemFolder, file, Ball(id, page));

        TovraItems.Instance();

        Assert.Equal([0, 2], TovraItems.tovraItem.Keys);
        Assert.Contains(reason, Assert.Single(state.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_its_folders_the_catalogue_is_empty_and_says_so()
    {
        GameAssets.Root = Path.Combine(root, "nowhere");

        Assert.Empty(TovraItems.Instance().GetItemsByCategory(TovraEnums.CategoryMain.Ball, TovraEnums.CategorySub.Common1));
        // Three matches the number of folders the catalogue is read from: payments, categories and
        // items.
        Assert.Equal(3, state.Errors.Count());
    }
}
